using System.Globalization;

namespace Engine;

/// <summary>Everything that decides how a text falls into lines. A side of the box that is zero sets no limit.</summary>
internal readonly record struct TextRequest(
    string Text, FontWeight Weight, float FontSize, float MinFontSize, float LineSpacing, bool Wraps, Vector2 Box);

/// <summary>A text broken into lines at the largest size at which it fits its box.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.96f;
    private const string Ellipsis = "…";

    private readonly TextRequest _request;

    public TextLayout(TextRequest request)
    {
        _request = request;
        FontSize = request.FontSize;
        var canShrink = request.MinFontSize > 0;
        while (!Break() && canShrink && FontSize > request.MinFontSize)
            FontSize = MathF.Max(request.MinFontSize, FontSize * ShrinkStep);
        if (canShrink)
            CutOffOverflow();
    }

    public TextRequest Request => _request;

    public float FontSize { get; }

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size => new(Lines.Max(line => line.Width) * FontSize, HeightOf(Lines.Count));

    private float Room => _request.Box.X > 0 ? _request.Box.X / FontSize + 1e-4f : float.PositiveInfinity;

    private float HeightOf(int lines) => (1 + (lines - 1) * _request.LineSpacing) * FontSize;

    private bool HasRoomFor(int lines) => _request.Box.Y <= 0 || HeightOf(lines) <= _request.Box.Y + 1e-3f;

    private bool Fits(ReadOnlySpan<char> text) => TextLine.Measure(text, _request.Weight) <= Room;

    /// <summary>Returns whether the text fits without a word being split.</summary>
    private bool Break()
    {
        var keptWords = true;
        Lines.Clear();
        foreach (var paragraph in _request.Text.Split('\n'))
        {
            var rest = paragraph.AsSpan();
            while (_request.Wraps && FittingLength(rest) is var length && length < rest.Length)
            {
                var space = rest[..(length + 1)].LastIndexOf(' ');
                keptWords &= space > 0;
                length = space > 0 ? space : length;
                Lines.Add(new TextLine(rest[..length].ToString(), _request.Weight));
                rest = rest[length..].TrimStart(' ');
            }
            Lines.Add(new TextLine(rest.ToString(), _request.Weight));
        }
        return keptWords && HasRoomFor(Lines.Count) && Lines.TrueForAll(line => line.Width <= Room);
    }

    /// <summary>How much of the text fits on a line beside a reserved width: whole characters, and at least one.</summary>
    private int FittingLength(ReadOnlySpan<char> text, float reserved = 0)
    {
        var length = 0;
        for (var width = reserved; length < text.Length;)
        {
            var next = StringInfo.GetNextTextElementLength(text[length..]);
            width += TextLine.Measure(text.Slice(length, next), _request.Weight);
            if (width > Room && length > 0)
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

        for (var i = 0; i < Lines.Count; i++)
        {
            var text = Lines[i].Text;
            if (!Fits(text) || (i == Lines.Count - 1 && Lines.Count < total))
                Lines[i] = new TextLine(text[..FittingLength(text, TextLine.Measure(Ellipsis, _request.Weight))] + Ellipsis, _request.Weight);
        }
    }
}
