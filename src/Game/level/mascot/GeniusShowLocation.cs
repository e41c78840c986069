namespace Game.Level;

/// <summary>Where a borrowed mascot is shown.</summary>
public enum GeniusShowLocation
{
    None = 0,
    StartLevel = 1,
    InGame = 2,
    LevelSuccess = 3,
    LevelFailed = 4,
    TurnGain = 5,
    PlayPage = 6,
    TutorialStartPopup = 7,
    FacebookLogin = 8,
    UseName = 9,
}
