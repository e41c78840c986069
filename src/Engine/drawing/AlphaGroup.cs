namespace Engine;

/// <summary>Fades its node's whole subtree, or takes it out of the pointer's way.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set => SceneChanges.Set(ref field, value); } = 1;

    /// <summary>When off, presses pass through the subtree. Alpha has no say in it.</summary>
    public bool BlocksPointer { get; set => SceneChanges.Set(ref field, value); } = true;

    /// <summary>When off, the subtree's controls still take presses but do not act on them.</summary>
    public bool Interactable { get; set; } = true;
}
