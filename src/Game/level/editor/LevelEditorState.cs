namespace Game.Level;

/// <summary>What a press on a cell does. The last four are commands, which fall back to <see cref="Empty"/> at once.</summary>
public enum LevelEditorState
{
    None = 0,
    Empty = 1,
    PlaceTile = 2,
    ChangeTile = 3,
    PlaceDigit = 4,
    SetLevelId = 5,
    SaveLevel = 6,
    LoadLevel = 7,
    NextLevel = 8,
    PrevLevel = 9,
}
