using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>What a graphic, or a piece of one, puts on the canvas: a digest of how it looks, and the pixels that it may touch.</summary>
internal readonly record struct Footprint(int Digest, SKRectI Pixels);

/// <summary>
/// Remembers what was last drawn on a canvas, so that only what has changed is drawn and shown again, and nothing at all
/// when nothing has. On most screens that is a mascot and little else.
/// </summary>
public sealed class RetainedFrame
{
    /// <summary>Each area is a pass over all graphics, so beyond this many one large area is cheaper.</summary>
    public const int MostAreas = 8;

    private readonly List<SKRectI> _changed = new(MostAreas + 1);
    private List<Footprint> _shown = [];
    private List<Footprint> _next = [];

    /// <param name="keepsPixels">False for a canvas whose pixels are lost once shown, such as an OpenGL window's: a frame
    /// that changes at all is then drawn whole.</param>
    public RetainedFrame(bool keepsPixels = true) => KeepsPixels = keepsPixels;

    public bool KeepsPixels { get; }

    /// <summary>Where the last frame was drawn, none overlapping: all that needs showing anew. Empty when it did not change.</summary>
    public ReadOnlySpan<SKRectI> Changed => CollectionsMarshal.AsSpan(_changed);

    /// <summary>How many footprints at the back look and lie as they did in the last frame.</summary>
    internal int Unchanged { get; private set; }

    /// <summary>What lies behind the graphic that keeps changing, kept so that it need not be drawn again each frame.</summary>
    internal Backdrop Backdrop { get; } = new();

    /// <summary>For when something else has touched the canvas: the next frame is drawn whole.</summary>
    public void Forget()
    {
        _shown.Clear();
        Backdrop.Forget();
    }

    internal void Note(Footprint footprint) => _next.Add(footprint);

    /// <summary>
    /// Makes the noted footprints the frame's, and returns the areas, none overlapping, where it differs from the last.
    /// </summary>
    /// <param name="whole">The whole canvas, which is the one area when the canvas does not keep its pixels.</param>
    internal ReadOnlySpan<SKRectI> Turn(SKRectI whole)
    {
        _changed.Clear();
        Compare(CollectionsMarshal.AsSpan(_shown), CollectionsMarshal.AsSpan(_next));
        (_shown, _next) = (_next, _shown);
        _next.Clear();
        if (!KeepsPixels && _changed.Count > 0)
        {
            _changed.Clear();
            _changed.Add(whole);
        }

        // Art may reach past the canvas, where there is nothing to draw or to show.
        for (var i = _changed.Count - 1; i >= 0; i--)
        {
            _changed[i] = SKRectI.Intersect(_changed[i], whole);
            if (_changed[i].IsEmpty)
                _changed.RemoveAt(i);
        }
        return Changed;
    }

    /// <summary>Takes these areas, none overlapping, which hold those that <see cref="Turn"/> returned, in their place.</summary>
    internal ReadOnlySpan<SKRectI> Widen(ReadOnlySpan<SKRectI> areas)
    {
        _changed.Clear();
        _changed.AddRange(areas);
        return Changed;
    }

    private void Compare(ReadOnlySpan<Footprint> before, ReadOnlySpan<Footprint> after)
    {
        // Without the common end, what lies in front of a graphic that came or went would be compared out of step.
        while (!before.IsEmpty && !after.IsEmpty && before[^1] == after[^1])
        {
            before = before[..^1];
            after = after[..^1];
        }

        Unchanged = after.Length;
        for (var i = 0; i < Math.Max(before.Length, after.Length); i++)
        {
            var (was, now) = (i < before.Length ? before[i] : default, i < after.Length ? after[i] : default);
            if (was != now)
            {
                Unchanged = Math.Min(Unchanged, i);
                Include(_changed, was.Pixels);
                Include(_changed, now.Pixels);
            }
        }
    }

    /// <summary>Adds an area to ones that do not overlap, merging it with those it meets, and all of them past the most.</summary>
    internal static void Include(List<SKRectI> areas, SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas.Count < MostAreas && !areas[i].IntersectsWith(area))
                continue;

            // The grown area may now reach ones that it had missed.
            area = SKRectI.Union(area, areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }
        areas.Add(area);
    }
}
