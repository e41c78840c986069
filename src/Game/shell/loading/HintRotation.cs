namespace Game.Shell;

/// <summary>Picks the hints: each once in order, then at random but never the same twice running. The device remembers.</summary>
public static class HintRotation
{
    private const string HintShowStatusKey = "HintShowStatusKey";
    private const string LastOpenedHintKey = "LastOpenedHintKey";

    public static int GetHintIndex(int hintCount)
    {
        // The stored flags may be from a version with more or fewer hints.
        var shown = Prefs.GetBytes(HintShowStatusKey);
        Array.Resize(ref shown, hintCount);

        var index = Array.IndexOf(shown, (byte)0);
        if (index < 0)
        {
            var last = Prefs.GetInt(LastOpenedHintKey, -1);
            index = Dice.Pick([.. Enumerable.Range(0, hintCount).Where(other => other != last).DefaultIfEmpty()]);
        }

        shown[index] = 1;
        Prefs.Transaction(() =>
        {
            Prefs.SetBytes(HintShowStatusKey, shown);
            Prefs.SetInt(LastOpenedHintKey, index);
        });
        return index;
    }

    public static void Reset()
    {
        Prefs.DeleteKey(HintShowStatusKey);
        Prefs.DeleteKey(LastOpenedHintKey);
    }
}
