namespace Game.UI;

/// <summary>A panel that slides over a part of the header.</summary>
public interface ISlidingCover
{
    /// <summary>From 0, out of sight, to 1, in place.</summary>
    float Coverage { get; }
}

/// <summary>Fades its node as a cover slides over it, so that nothing peeps out or is drawn only to be hidden.</summary>
public sealed class FadesUnder(ISlidingCover cover) : Component
{
    private AlphaGroup _group = null!;

    protected override void Awake() => _group = Node.Add<AlphaGroup>();

    protected override void LateUpdate() => _group.Alpha = 1 - cover.Coverage;
}
