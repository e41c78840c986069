namespace Game.Shell;

/// <summary>Lists an int property or a parameterless method of <see cref="DebugPanelOptions"/> in the options panel.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class DebugOptionAttribute(string category, string displayName) : Attribute
{
    public string Category => category;

    public string DisplayName => displayName;

    /// <summary>Within a category, lower comes first.</summary>
    public int SortPriority { get; init; }

    /// <summary>Short of this stage the panel neither reads the option nor lets it be used.</summary>
    public GameStage Needs { get; init; } = GameStage.LoggedIn;
}
