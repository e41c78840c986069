namespace Game.Framework;

/// <summary>Walking a collection that may change, and searching a node's descendants.</summary>
public static class GenericExtensionMethods
{
    /// <summary>
    /// Walks by position and reads the count afresh at each step, so the action may change the collection: removing the
    /// current element skips the next one, and appended elements are visited too.
    /// </summary>
    public static IEnumerable<T> ForEvery<T>(this IEnumerable<T> source, Action<T> action)
    {
        if (source is null)
            throw new ArgumentNullException(nameof(source), "The sequence is null and contains no elements.");

        for (var index = 0; index < source.Count(); index++)
            action(source.ElementAt(index));
        return source;
    }

    /// <summary>The matches on the node's active descendants, at any depth, without those on the node itself.</summary>
    public static T[] GetComponentsInJustChildren<T>(this Node root) where T : class =>
        [.. root.Children.Where(child => child.ActiveSelf).SelectMany(child => child.FindAllInChildren<T>())];

    public static T GetComponentInJustChildren<T>(this Node root) where T : class =>
        root.GetComponentsInJustChildren<T>().First();
}
