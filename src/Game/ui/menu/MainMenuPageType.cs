namespace Game.UI;

/// <summary>The pages of the main menu, from left to right.</summary>
public enum MainMenuPageType
{
    None = 0,
    Store = 1,
    Reward = 2,
    Play = 3,
    Profile = 4,
    Share = 5,
}
