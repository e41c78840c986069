namespace Game.Shell;

/// <summary>Picks the hints: each once in order, then at random but never the same twice running. The device remembers.</summary>
public static class HintRotation
{
    private const string HintShowStatusKey = "HintShowStatusKey";
    private const string LastOpenedHintKey = "LastOpenedHintKey";
    private const byte NotShown = 0;
    private const byte Shown = 1;

    public static int GetHintIndex(int hintCount)
    {
        var shown = GetHintShowStatus(hintCount);
        var index = IsAllHintsShowed(shown) ? PickAnother(hintCount) : Array.IndexOf(shown, NotShown);
        Prefs.Transaction(() =>
        {
            SetHintShowStatus(shown, index, Shown);
            Prefs.SetInt(LastOpenedHintKey, index);
        });
        return index;
    }

    /// <summary>The hint that <see cref="GetHintIndex"/> would give now, unless it would pick one at random.</summary>
    public static int? PeekHintIndex(int hintCount)
    {
        var shown = GetHintShowStatus(hintCount);
        return IsAllHintsShowed(shown) ? null : Array.IndexOf(shown, NotShown);
    }

    public static void Reset()
    {
        Prefs.DeleteKey(HintShowStatusKey);
        Prefs.DeleteKey(LastOpenedHintKey);
    }

    /// <summary>One flag for each hint. The stored ones may be from a version with more or fewer.</summary>
    private static byte[] GetHintShowStatus(int hintCount)
    {
        var shown = Prefs.GetBytes(HintShowStatusKey);
        Array.Resize(ref shown, hintCount);
        return shown;
    }

    private static void SetHintShowStatus(byte[] shown, int index, byte status)
    {
        shown[index] = status;
        Prefs.SetBytes(HintShowStatusKey, shown);
    }

    private static bool IsAllHintsShowed(byte[] shown) => !shown.Contains(NotShown);

    /// <summary>Any hint but the last one shown, unless that is the only one.</summary>
    private static int PickAnother(int hintCount)
    {
        var last = Prefs.GetInt(LastOpenedHintKey, -1);
        return Dice.Pick([.. Enumerable.Range(0, hintCount).Where(other => other != last).DefaultIfEmpty()]);
    }
}
