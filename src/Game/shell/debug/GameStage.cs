namespace Game.Shell;

/// <summary>How settled the game is. Each stage includes those before it.</summary>
public enum GameStage
{
    /// <summary>
    /// Starting or restarting: there may be no game scene, and the user data in memory are not yet the player's.
    /// </summary>
    StartingUp,

    /// <summary>The player is known.</summary>
    LoggedIn,

    /// <summary>The main menu is at rest with nothing over it, so no flow waits for the screen or the board.</summary>
    InMainMenu,
}
