namespace Game.UI;

/// <summary>Where the player wants to go after a win.</summary>
public enum SuccessPopupActionType
{
    None = 0,
    MainMenu = 1,
    Restart = 2,
    Continue = 3,
}
