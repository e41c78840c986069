using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml.Linq;

namespace Engine;

/// <summary>
/// Reads the SVG of a rig as XML to cut it into parts and layers. The game's own rigs are cut so when it is built, and a
/// run reads the recording: this is kept apart, and never inlined, so that the XML library is only loaded for art that
/// has none.
/// </summary>
[LeftCold]
internal static class RigSvg
{
    /// <summary>Lays an SVG over what the art holds already.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Cut(RigArt art, string svgText)
    {
        var svg = XElement.Parse(svgText);
        if (art.Parts.Count == 0)
        {
            if (Numbers(svg, "viewBox") is not [var x, var y, var width, var height])
                throw new FormatException("the SVG has no viewBox");

            art.ViewBox = new Rect(x, y, width, height);
            art.Parts.Add(new(0, RigArt.RootName, null, PivotOf(svg) ?? art.ViewBox.Center, 1, true));
        }

        // Layers are drawn in view-box coordinates, and may reach past the box.
        svg.SetAttributeValue("viewBox", null);
        svg.SetAttributeValue("width", art.ViewBox.Width);
        svg.SetAttributeValue("height", art.ViewBox.Height);
        svg.SetAttributeValue("overflow", "visible");
        Cut(art, svg, art.Parts[0], null);
    }

    /// <summary>Each run of plain shapes between the parts inside a group becomes one layer.</summary>
    private static void Cut(RigArt art, XElement group, RigPart part, LayerMask? mask)
    {
        List<XElement> shapes = [];
        foreach (var child in group.Elements().Where(child => !IsDefinition(child)))
        {
            if (!child.DescendantsAndSelf().Any(IsPart))
            {
                shapes.Add(child);
                continue;
            }

            AddLayer(art, group, shapes, part, mask);
            shapes = [];
            var owner = IsPart(child) ? AddPart(art, child, part) : part;
            Cut(art, child, owner, TakeMask(child, owner) ?? mask);
        }

        AddLayer(art, group, shapes, part, mask);
    }

    /// <summary>
    /// Takes the rest pose off the group, so that its layers are drawn in full and clips can show or fade them.
    /// </summary>
    private static RigPart AddPart(RigArt art, XElement group, RigPart parent)
    {
        var part = new RigPart(
            art.Parts.Count,
            group.Attribute("id")!.Value,
            parent,
            PivotOf(group) ?? parent.Pivot,
            RestAlpha: Take(group, "opacity") is { } opacity ? Number(opacity) : 1,
            IsVisibleAtRest: Take(group, "display") != "none");
        art.Parts.Add(part);
        return part;
    }

    private static void AddLayer(RigArt art, XElement group, List<XElement> shapes, RigPart part, LayerMask? mask)
    {
        if (shapes.Count > 0)
            art.Layers.Add(new(part, mask, recorded: null, () => Isolate(group, shapes)));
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
        return new(owner, OutlineOf(outline ?? throw new FormatException($"no clip path {reference}")));
    }

    /// <summary>The shape as SVG path data.</summary>
    private static string OutlineOf(XElement shape)
    {
        float Value(string name) => (float?)shape.Attribute(name) ?? 0;

        string Ellipse(float rx, float ry) => FormattableString.Invariant(
            $"M{Value("cx") - rx} {Value("cy")} a{rx} {ry} 0 1 0 {2 * rx} 0 a{rx} {ry} 0 1 0 {-2 * rx} 0Z");

        return shape.Name.LocalName switch
        {
            "path" => (string?)shape.Attribute("d") ?? throw new FormatException("a clip path has no outline"),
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
