namespace Game.UI;

/// <summary>Counts from 1, apart for each type.</summary>
public static class UniqueID<T>
{
    private static int _last;

    public static int NextUID => ++_last;
}
