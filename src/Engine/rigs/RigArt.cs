namespace Engine;

/// <summary>Cuts SVGs into parts, and into the flat layers that draw them from back to front.</summary>
internal sealed class RigArt
{
    public const string RootName = "root";

    private readonly bool _findsRecordings;
    private readonly List<Func<string>> _sources = [];
    private readonly Lazy<RigArt> _cutFromText;

    /// <param name="findsRecordings">
    /// Whether each SVG is first looked for among the cuts recorded when the game was built, rather than read as XML.
    /// </param>
    public RigArt(bool findsRecordings = true)
    {
        _findsRecordings = findsRecordings;
        _cutFromText = new(() => CutFromText(_sources));
    }

    /// <summary>The root first, and every parent before its children.</summary>
    public List<RigPart> Parts { get; } = [];

    public List<RigLayer> Layers { get; } = [];

    /// <summary>The view box of the first SVG; later ones share its coordinates.</summary>
    public Rect ViewBox { get; internal set; }

    /// <summary>One for each SVG, in the order they were laid.</summary>
    public List<RigArtStep> Steps { get; } = [];

    /// <summary>Lays an SVG over those added before.</summary>
    /// <param name="readSvg">Gives its text: once now, and again only if a recorded layer turns out to need its text.</param>
    public void Add(Func<string> readSvg)
    {
        var svgText = readSvg();

        // What an SVG is cut into depends on those under it, so the key of its recording covers them too.
        var (key, textLength) = Steps is [.., var under]
            ? (ArtRecordings.KeyAfter(under.Key, svgText), under.TextLength + svgText.Length)
            : (ArtRecordings.Key(ArtCut.Rig, svgText), svgText.Length);
        var step = new RigArtStep(key, textLength, Parts.Count, Layers.Count, IsRecorded: false);
        _sources.Add(readSvg);
        if (_findsRecordings && RigRecording.TryRead(this, ArtRecordings.Read(key, textLength)))
        {
            Steps.Add(step with { IsRecorded = true });
            return;
        }

        Steps.Add(step);
        RigSvg.Cut(this, svgText);
    }

    /// <summary>
    /// The text of a recorded layer, should its picture have no recording after all: the SVGs are then cut as XML
    /// once, into layers in the same order.
    /// </summary>
    internal Func<string> TextOfLayer(int index) => () => _cutFromText.Value.Layers[index].WriteSvg();

    private static RigArt CutFromText(List<Func<string>> sources)
    {
        var art = new RigArt(findsRecordings: false);
        foreach (var readSvg in sources)
            art.Add(readSvg);
        return art;
    }
}

/// <summary>Where the parts and layers cut from one SVG begin, and the key of its recording.</summary>
internal readonly record struct RigArtStep(ulong Key, int TextLength, int FirstPart, int FirstLayer, bool IsRecorded);
