namespace Engine;

/// <summary>Tweens of one group can be cancelled without touching those of the other.</summary>
public enum TweenGroup
{
    /// <summary>Eases out-quad unless told otherwise.</summary>
    Main,

    /// <summary>Small touches on widgets. Linear unless told otherwise.</summary>
    Light,
}
