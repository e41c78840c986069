namespace Game.Framework;

/// <summary>What becomes of the scenes that are loaded already. The boot scene stays either way.</summary>
public enum LoadSceneMode
{
    /// <summary>They are unloaded first.</summary>
    Single = 0,

    /// <summary>They stay.</summary>
    Additive = 1,
}
