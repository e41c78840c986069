using System.Globalization;

namespace Engine;

/// <summary>
/// Everything that decides how a text falls into lines. A side of the box that is zero sets no limit. Text that wraps only
/// as a last resort takes more lines only when one line at the smallest size is still too wide.
/// </summary>
internal readonly record struct TextRequest(
    string Text, FontWeight Weight, float FontSize, float MinFontSize, float LineSpacing, bool Wraps, Vector2 Box, bool Balances,
    bool WrapsLast = false);

/// <summary>A text broken into lines at the largest size at which it fits its box.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.96f;
    private const float NarrowingStep = 0.97f;
    private const string Ellipsis = "…";

    /// <summary>More than any box shows. A server may send a name of megabytes, which would take minutes to fit.</summary>
    private const int LongestFittedText = 4096;

    private readonly TextRequest _request;
    private readonly string _text;
    private readonly bool _wraps;

    public TextLayout(TextRequest request)
    {
        _request = request;
        var canShrink = request.MinFontSize > 0;
        var isBoxedIn = canShrink && request.Box.X > 0 && (request.Box.Y > 0 || !request.Wraps);
        _text = isBoxedIn && request.Text.Length > LongestFittedText ? request.Text[..LongestFittedText] : request.Text;
        _wraps = request.Wraps && !request.WrapsLast;
        if (!Fit(canShrink) && request.Wraps && !_wraps)
        {
            _wraps = true;
            Fit(canShrink);
        }
        if (canShrink)
            CutOffOverflow();
    }

    public TextRequest Request => _request;

    public float FontSize { get; private set; }

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size => new(Lines.Max(line => line.Width) * FontSize, HeightOf(Lines.Count));

    private float Room => _request.Box.X > 0 ? _request.Box.X / FontSize + 1e-4f : float.PositiveInfinity;

    private float HeightOf(int lines) => (1 + (lines - 1) * _request.LineSpacing) * FontSize;

    private bool HasRoomFor(int lines) => _request.Box.Y <= 0 || HeightOf(lines) <= _request.Box.Y + 1e-3f;

    private bool Fits(ReadOnlySpan<char> text) => TextLine.Measure(text, _request.Weight) <= Room;

    /// <summary>Shrinks the text from its full size for as long as it does not fit and may shrink.</summary>
    private bool Fit(bool canShrink)
    {
        FontSize = _request.FontSize;
        bool fits;
        while (!(fits = Break()) && canShrink && FontSize > _request.MinFontSize)
            FontSize = MathF.Max(_request.MinFontSize, FontSize * ShrinkStep);
        return fits;
    }

    /// <summary>Returns whether the text fits without a word being split.</summary>
    private bool Break()
    {
        var keptWords = true;
        Lines.Clear();
        foreach (var paragraph in _text.Split('\n'))
        {
            var (lines, isWhole) = Wrap(paragraph, Room);
            keptWords &= isWhole;

            // A word split as a last resort is split evenly, rather than leaving its last letter alone on a line.
            if (lines.Count > 1 && ((_request.Balances && isWhole) || _request.WrapsLast))
                lines = Balanced(paragraph, lines, mustKeepWords: isWhole);
            foreach (var line in lines)
                Lines.Add(new TextLine(line, _request.Weight));
        }
        return keptWords && HasRoomFor(Lines.Count) && Lines.TrueForAll(line => line.Width <= Room);
    }

    private (List<string> Lines, bool KeptWords) Wrap(string paragraph, float room)
    {
        var (lines, keptWords) = (new List<string>(), true);
        var rest = paragraph.AsSpan();
        while (_wraps && FittingLength(rest, room) is var length && length < rest.Length)
        {
            var space = rest[..(length + 1)].LastIndexOf(' ');
            keptWords &= space > 0;
            length = space > 0 ? space : length;
            lines.Add(rest[..length].ToString());
            rest = rest[length..].TrimStart(' ');
        }
        lines.Add(rest.ToString());
        return (lines, keptWords);
    }

    /// <summary>Narrows the paragraph for as long as that takes no more lines and splits no word that was whole.</summary>
    private List<string> Balanced(string paragraph, List<string> lines, bool mustKeepWords)
    {
        for (var room = Room * NarrowingStep; room > Room / 2; room *= NarrowingStep)
        {
            var (narrower, keptWords) = Wrap(paragraph, room);
            if ((mustKeepWords && !keptWords) || narrower.Count > lines.Count)
                break;
            lines = narrower;
        }
        return lines;
    }

    /// <summary>How much of the text fits in the room: whole characters, and at least one.</summary>
    private int FittingLength(ReadOnlySpan<char> text, float room)
    {
        var length = 0;
        for (var width = 0f; length < text.Length;)
        {
            var next = StringInfo.GetNextTextElementLength(text[length..]);
            width += TextLine.Measure(text.Slice(length, next), _request.Weight);
            if (width > room && length > 0)
                break;
            length += next;
        }
        return length;
    }

    private void CutOffOverflow()
    {
        var total = Lines.Count;
        while (Lines.Count > 1 && !HasRoomFor(Lines.Count))
            Lines.RemoveAt(Lines.Count - 1);

        var roomBesideEllipsis = Room - TextLine.Measure(Ellipsis, _request.Weight);
        for (var i = 0; i < Lines.Count; i++)
        {
            var text = Lines[i].Text;
            if (!Fits(text) || (i == Lines.Count - 1 && Lines.Count < total))
                Lines[i] = new TextLine(text[..FittingLength(text, roomBesideEllipsis)] + Ellipsis, _request.Weight);
        }
    }
}
