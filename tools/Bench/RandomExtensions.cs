/*
 * Picks one list element at random; an empty list throws.
 */
namespace Bench;

internal static class RandomExtensions
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
