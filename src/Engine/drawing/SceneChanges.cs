namespace Engine;

/// <summary>
/// Counts the changes to whatever decides what a frame shows: the tree, the places of its nodes, the looks of its graphics,
/// the cameras and the rasters. A frame that finds the count where the last one left it would collect the same graphics and
/// trace the same footprints, bar those of graphics that change by themselves, so it need not walk the tree to find that out.
/// </summary>
/// <remarks>Every setter that matters notes a change only when the value differs, so that a tween or a layout that writes
/// the same value each frame leaves a still page still.</remarks>
internal static class SceneChanges
{
    public static long Count { get; private set; }

    public static void Note() => Count++;

    public static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        Count++;
    }
}
