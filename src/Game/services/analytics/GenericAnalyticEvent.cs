namespace Game.Services;

/// <summary>The events that a back-end may map to standard events of its own.</summary>
public enum GenericAnalyticEvent
{
    None,
    LevelStart,
    LevelFail,
    LevelComplete,
    LevelQuit,
    TutorialStart,
    TutorialStep,
    TutorialComplete,
    StoreItemClick,
    IAPTransaction,
    AdStart,
    AdComplete,
    AdSkip,
    ScreenVisit,
    SocialShare,
}
