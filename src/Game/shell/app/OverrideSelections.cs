namespace Game.Shell;

/// <summary>Which of two accounts the player wants to go on with.</summary>
public enum OverrideSelections : byte
{
    None = 0,
    OldAccount = 1,
    CurrentAccount = 2,
}
