namespace Game.Framework;

/// <summary>
/// Vibrates the device, unless the player has switched that off. A computer binds no vibrator, and stays still.
/// </summary>
public static class TovaVibration
{
    public const string VibrationStatusKey = "VibrationStatusKey";

    public static bool Enabled
    {
        get
        {
            if (!Prefs.HasKey(VibrationStatusKey))
                Enabled = true;
            return Prefs.GetInt(VibrationStatusKey, fallback: 1).ToBool();
        }
        set => Prefs.SetInt(VibrationStatusKey, value.ToInt());
    }

    private static IVibrator? Vibrator => Runtime.Current.Shared.TryResolve<IVibrator>();

    public static bool HasVibrator() => Vibrator is { HasVibrator: true };

    public static void Vibrate(long milliseconds)
    {
        if (Enabled)
            Vibrator?.Vibrate(milliseconds);
    }

    public static void VibratePop(long milliseconds) => Vibrate(milliseconds);

    /// <inheritdoc cref="IVibrator.Vibrate(long[], int)"/>
    public static void Vibrate(long[] pattern, int repeat)
    {
        if (Enabled)
            Vibrator?.Vibrate(pattern, repeat);
    }

    public static void Cancel() => Vibrator?.Cancel();
}
