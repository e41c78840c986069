namespace Engine;

/// <summary>The one source of randomness, so that a seed replays a whole run.</summary>
public static class Dice
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : Runtime.Current.Random.Next(min, maxExclusive);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(Span<T> items) => Runtime.Current.Random.Shuffle(items);
}
