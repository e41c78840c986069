namespace Game.Framework;

/// <summary>Random order without immediate repetition, for effects and playlists alike.</summary>
internal static class ClipPicker
{
    public static int OtherThan(int previous, int count) => (previous + Dice.Range(1, count)) % count;
}
