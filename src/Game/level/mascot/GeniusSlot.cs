namespace Game.Level;

/// <summary>A square of a layout that borrows a chapter's mascot. The mascot's waist rests on its bottom edge.</summary>
public sealed class GeniusSlot(GeniusShowLocation location) : Component
{
    private const float GrowDelay = 0.825f;
    private const float GrowSeconds = 0.4f;
    private const float ShrinkSeconds = 0.25f;

    /// <summary>The mascot borrowed last, until it is released. Another screen may have taken it over since.</summary>
    public GeniusAnimationManager? Genius { get; private set; }

    private bool HoldsGenius => Genius?.Node.Parent == Node;

    public static Node Build(GeniusShowLocation location, float size, out GeniusSlot slot) =>
        new Node("GeniusLocation").Sized(size, size).With(new GeniusSlot(location), out slot);

    public GeniusAnimationManager Show(int chapterId) => Genius = GeniusController.Instance.GetGenius(chapterId, location, Node);

    /// <summary>Shows the mascot as popups do: it springs up once the popup has landed.</summary>
    public GeniusAnimationManager GrowIn(int chapterId)
    {
        var genius = Show(chapterId);
        GeniusController.Instance.AnimateInCurrentGeniusSkeleton(Vector3.One, GrowSeconds, GrowDelay);
        return genius;
    }

    public void ShrinkOut()
    {
        if (HoldsGenius)
            GeniusController.Instance.AnimateOutCurrentGeniusSkeleton(Vector3.Zero, ShrinkSeconds, 0);
    }

    /// <summary>Gives the mascot back, unless another screen has it by now.</summary>
    public void Release()
    {
        if (HoldsGenius)
            GeniusController.Instance.RecycleGenius(Genius!);
        Genius = null;
    }
}
