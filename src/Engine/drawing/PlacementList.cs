using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Flattens what cameras see into one list, back to front. Drawing and hit-testing both read it, so they cannot disagree
/// about what is on top.
/// </summary>
internal sealed class PlacementList
{
    /// <summary>Enough for the sort to partition as well as to insert, as it does for a whole screen.</summary>
    private const int RehearsedPlacements = 64;

    private readonly List<Placement> _placements = [];

    public ReadOnlySpan<Placement> Items => CollectionsMarshal.AsSpan(_placements);

    public void Clear() => _placements.Clear();

    public void Add(Camera camera)
    {
        var first = _placements.Count;
        var above = camera.Root.Parent;
        Walk(camera.Root, new Placement
        {
            Camera = camera,
            Rect = above?.Rect ?? default,
            Matrix = (above?.WorldMatrix ?? Matrix3x2.Identity) * camera.WorldToScreenMatrix,
            Clip = Screen.Bounds,
            Alpha = 1,
            TakesPointer = true,
        });
        // Most frames find the tree in drawing order already, and a sort would still move every placement about.
        var placed = CollectionsMarshal.AsSpan(_placements)[first..];
        if (!IsInOrder(placed))
            Sort(placed);
    }

    /// <summary>
    /// Sorts placements that are out of order, as a node lifted over the others leaves them. The runtime compiles the sort
    /// for this type when it first runs, which cost the first such frame 2 ms: running it once here does that early.
    /// </summary>
    internal static void RehearseSort()
    {
        var placed = new Placement[RehearsedPlacements];
        for (var i = 0; i < placed.Length; i++)
            (placed[i].Order, placed[i].Z, placed[i].TreeIndex) = (placed.Length - i, i % 3, i);
        Sort(placed);
    }

    private static void Sort(Span<Placement> placed) => placed.Sort(static (x, y) => Compare(x, y));

    private static int Compare(in Placement x, in Placement y) =>
        x.Order != y.Order ? x.Order.CompareTo(y.Order) : x.Z != y.Z ? y.Z.CompareTo(x.Z) : x.TreeIndex - y.TreeIndex;

    private static bool IsInOrder(ReadOnlySpan<Placement> placed)
    {
        for (var i = 1; i < placed.Length; i++)
        {
            if (Compare(in placed[i - 1], in placed[i]) > 0)
                return false;
        }
        return true;
    }

    private void Walk(Node node, in Placement parent)
    {
        if (!node.ActiveInHierarchy || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;

        var placement = parent;
        var matters = node.BlocksPointer;
        foreach (var component in node.Components)
        {
            if (component is Canvas && component != parent.Camera)
                return;

            if (component is AlphaGroup { Enabled: true } group)
            {
                placement.Alpha *= group.Alpha;
                placement.TakesPointer &= group.BlocksPointer;
            }
            else
            {
                matters |= component is Graphic or Collider;
            }
        }

        placement.Node = node;
        placement.Rect = node.RectWithin(parent.Rect);
        placement.Matrix = node.LocalMatrix(parent.Rect) * parent.Matrix;
        placement.Order = node.DrawOrder ?? parent.Order;
        placement.TreeIndex = _placements.Count;
        if (parent.Camera is not Canvas)
            placement.Z += node.LocalZ;
        if (node.Clips)
            placement.Clip = parent.Clip.Intersect(placement.Rect.Transformed(placement.Matrix));
        if (placement.Clip.IsEmpty)
            return;

        if (matters)
            _placements.Add(placement);
        foreach (var child in node.ChildSpan)
            Walk(child, placement);
    }
}
