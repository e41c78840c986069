namespace Game.UI;

/// <summary>Pulls its node's top and bottom edges in on screens of certain proportions, to clear a notch or a home bar.</summary>
public sealed class PhoneRectResizer : Component
{
    public float TopOffset { get; init; }

    public float BottomOffset { get; init; }

    public float MinApplicableAspectRatio { get; init; }

    public float MaxApplicableAspectRatio { get; init; }

    public static float AspectRatio => Screen.Aspect;

    protected override void Awake()
    {
        if (AspectRatio < MinApplicableAspectRatio || AspectRatio > MaxApplicableAspectRatio)
            return;

        Node.OffsetMax = Node.OffsetMax with { Y = -TopOffset };
        Node.OffsetMin = Node.OffsetMin with { Y = BottomOffset };
    }
}
