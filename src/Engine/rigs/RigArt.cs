using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Engine;

/// <summary>Cuts SVGs into parts, and into the flat layers that draw them from back to front.</summary>
internal sealed class RigArt
{
    private const string RootName = "root";

    /// <summary>The root first, and every parent before its children.</summary>
    public List<RigPart> Parts { get; } = [];

    public List<RigLayer> Layers { get; } = [];

    /// <summary>The view box of the first SVG; later ones share its coordinates.</summary>
    public Rect ViewBox { get; private set; }

    /// <summary>Lays an SVG over those added before.</summary>
    public void Add(string svgText)
    {
        var svg = XElement.Parse(svgText);
        if (Parts.Count == 0)
        {
            if (Numbers(svg, "viewBox") is not [var x, var y, var width, var height])
                throw new FormatException("the SVG has no viewBox");

            ViewBox = new Rect(x, y, width, height);
            Parts.Add(new(0, RootName, null, PivotOf(svg) ?? ViewBox.Center, 1, true));
        }

        // Layers are drawn in view-box coordinates, and may reach past the box.
        svg.SetAttributeValue("viewBox", null);
        svg.SetAttributeValue("width", ViewBox.Width);
        svg.SetAttributeValue("height", ViewBox.Height);
        svg.SetAttributeValue("overflow", "visible");
        Cut(svg, Parts[0], null);
    }

    /// <summary>Each run of plain shapes between the parts inside a group becomes one layer.</summary>
    private void Cut(XElement group, RigPart part, LayerMask? mask)
    {
        List<XElement> shapes = [];
        foreach (var child in group.Elements().Where(child => !IsDefinition(child)))
        {
            if (!child.DescendantsAndSelf().Any(IsPart))
            {
                shapes.Add(child);
                continue;
            }

            AddLayer(group, shapes, part, mask);
            shapes = [];
            var owner = IsPart(child) ? AddPart(child, part) : part;
            Cut(child, owner, TakeMask(child, owner) ?? mask);
        }

        AddLayer(group, shapes, part, mask);
    }

    /// <summary>
    /// Takes the rest pose off the group, so that its layers are drawn in full and clips can show or fade them.
    /// </summary>
    private RigPart AddPart(XElement group, RigPart parent)
    {
        var part = new RigPart(
            Parts.Count,
            group.Attribute("id")!.Value,
            parent,
            PivotOf(group) ?? parent.Pivot,
            RestAlpha: Take(group, "opacity") is { } opacity ? Number(opacity) : 1,
            IsVisibleAtRest: Take(group, "display") != "none");
        Parts.Add(part);
        return part;
    }

    private void AddLayer(XElement group, List<XElement> shapes, RigPart part, LayerMask? mask)
    {
        if (shapes.Count > 0)
            Layers.Add(new(part, mask, () => Isolate(group, shapes)));
    }

    /// <summary>An SVG of the shapes alone, inside empty copies of their ancestors so that they inherit what they did.</summary>
    private static string Isolate(XElement group, IEnumerable<XElement> shapes)
    {
        var copy = new XElement(group.Name, group.Attributes(), group.Elements().Where(IsDefinition), shapes);
        return group.Parent is { } parent ? Isolate(parent, [copy]) : copy.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>A clip path around moving parts cannot be baked into their pictures: it is applied while drawing.</summary>
    private static LayerMask? TakeMask(XElement group, RigPart owner)
    {
        if (Take(group, "clip-path") is not { } reference)
            return null;

        var outline = group.AncestorsAndSelf().Last().Descendants()
            .FirstOrDefault(element => $"url(#{element.Attribute("id")?.Value})" == reference)?.Elements().FirstOrDefault();
        return new(owner, PathOf(outline ?? throw new FormatException($"no clip path {reference}")));
    }

    private static SKPath PathOf(XElement shape)
    {
        float Value(string name) => (float?)shape.Attribute(name) ?? 0;

        SKPath Ellipse(float rx, float ry) => SKPath.ParseSvgPathData(FormattableString.Invariant(
            $"M{Value("cx") - rx} {Value("cy")} a{rx} {ry} 0 1 0 {2 * rx} 0 a{rx} {ry} 0 1 0 {-2 * rx} 0Z"));

        return shape.Name.LocalName switch
        {
            "path" => SKPath.ParseSvgPathData((string?)shape.Attribute("d")),
            "ellipse" => Ellipse(Value("rx"), Value("ry")),
            "circle" => Ellipse(Value("r"), Value("r")),
            _ => throw new FormatException("a clip path around parts must be a path, an ellipse or a circle"),
        };
    }

    private static bool IsPart(XElement element) => element.Name.LocalName == "g" && element.Attribute("id") != null;

    private static bool IsDefinition(XElement element) =>
        element.Name.LocalName is "defs" or "linearGradient" or "radialGradient" or "clipPath" or "filter" or "style";

    private static Vector2? PivotOf(XElement element) => Numbers(element, "data-pivot") is [var x, var y] ? new(x, y) : null;

    private static string? Take(XElement element, string attribute)
    {
        var value = (string?)element.Attribute(attribute);
        element.SetAttributeValue(attribute, null);
        return value;
    }

    private static float[]? Numbers(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Number).ToArray();

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
