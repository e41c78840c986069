namespace Game.Level;

/// <summary>Why the player left a level before its end.</summary>
public enum LevelQuitTrigger
{
    None = 0,
    Restart = 1,
    MainMenu = 2,
}
