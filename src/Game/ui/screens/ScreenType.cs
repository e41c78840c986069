/*
 * Lists the keys of the controller's screen table; None, the default value, stands for no current
 * screen and is what a reverse lookup yields for an unknown one.
 */
namespace Game.UI;

/// <summary>Every popup and panel that <see cref="ScreenUiController"/> opens.</summary>
public enum ScreenType
{
    None = 0,
    FacebookLogin = 1,
    RateUs = 2,
    NoInternet = 3,
    Settings = 4,
    LifeGain = 5,
    TurnGain = 6,
    StartLevel = 7,
    ExitLevel = 8,
    LevelSuccess = 9,
    LevelFailed = 10,
    InGame = 11,
    LevelEditor = 12,
    Store = 13,
    UserName = 14,
    FacebookOverride = 15,
    GuestOverride = 16,
    TutorialLevelSuccess = 17,
    TutorialEnd = 18,
    TutorialLevelStart = 19,
    PrivacyPolicy = 20,
    Notification = 21,
}
