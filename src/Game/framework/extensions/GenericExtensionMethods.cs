namespace Game.Framework;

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
}
