namespace Game.UI;

public sealed partial class StarIndicatorView
{
    public static readonly Template ParticleTemplate =
        new(() => Kit.Icon("star-on", 60).Named("StarParticle"), startsActive: false);

    private const float StarSize = 108;
    private const float BarHeight = 50;

    /// <summary>Darker than the stars, which would otherwise melt into it.</summary>
    private static readonly Color Amber = Color.Hex("#FFB52E");

    private readonly List<Image> _starImages = [];
    private ProgressBar _fillBar = null!;

    /// <summary>The last star sits on the end of the track, and each star on the fill at which it lights.</summary>
    public Node BuildLayout(float width)
    {
        var trackWidth = width - (StarSize - BarHeight) / 2;
        return Kit.Area(width, StarSize,
                Kit.ProgressBar(trackWidth, Amber, BarHeight).Keep(out _fillBar).Pinned(Anchor.Left, 0, -4))
            .Holding(StarFillValues.Select(mark => Star().At(Anchor.Left, BarHeight / 2 + mark * (trackWidth - BarHeight), 0)))
            .Named("StarIndicator")
            .With(this);
    }

    private Node Star() => Kit.Icon("star-off", StarSize).Do(star => _starImages.Add(star.Get<Image>()));
}
