namespace Game.Shell;

/// <summary>The views of the loading overlay: the splash, or a hint.</summary>
public enum LoadingType
{
    None = 0,
    Splash = 1,
    InGame = 2,
}
