namespace Tools.Levels;

/// <summary>Ways of choosing from a list at random.</summary>
internal static class RandomPicks
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Picks an item with a chance in proportion to its weight; false when no item has any.</summary>
    public static bool TryPick<T>(this Random random, IEnumerable<T> items, Func<T, double> weigh, out T picked)
    {
        picked = default!;
        var total = 0.0;
        foreach (var item in items)
        {
            var weight = weigh(item);
            total += weight;
            if (weight > 0 && random.NextDouble() * total < weight)
                picked = item;
        }

        return total > 0;
    }
}
