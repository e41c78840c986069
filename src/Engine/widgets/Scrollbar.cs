namespace Engine;

/// <summary>A slider whose handle covers a share of the track and stays within it.</summary>
public sealed class Scrollbar : Slider
{
    /// <summary>The share of the track that the handle covers: that of the content which is in view.</summary>
    public float HandleShare { get; init; } = 0.2f;

    protected override float ValueAt(float share) => MathEx.InverseLerp(HandleShare / 2, 1 - HandleShare / 2, share);

    protected override void Show()
    {
        var start = Value * (1 - HandleShare);
        (Handle.AnchorMin, Handle.AnchorMax) = (new(start, 0), new(start + HandleShare, 1));
    }
}
