namespace Game.Framework;

/// <summary>What an <see cref="IvrelAnimation"/> does to its node besides moving it.</summary>
public enum AnimationTypes : byte
{
    None = 0,

    /// <summary>Afterwards, deactivates the node and puts it back at the start.</summary>
    Close = 1,

    /// <summary>First puts the node at the start and activates it.</summary>
    Open = 2,
}
