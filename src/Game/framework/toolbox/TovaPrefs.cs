/*
 * Forwards each call unchanged to Prefs.Protected and holds no state. Values are therefore shared
 * with code that uses that store directly, such as the volumes of AudioControllerLight. The
 * getters take no fallback, so use HasKey where an absent value matters.
 */
namespace Game.Framework;

/// <summary>A short way to the protected preferences.</summary>
public static class TovaPrefs
{
    public static bool HasKey(string key) => Prefs.Protected.HasKey(key);

    public static string GetString(string key) => Prefs.Protected.GetString(key);

    public static void SetString(string key, string value) => Prefs.Protected.SetString(key, value);

    public static float GetFloat(string key) => Prefs.Protected.GetFloat(key);

    public static void SetFloat(string key, float value) => Prefs.Protected.SetFloat(key, value);

    public static int GetInt(string key) => Prefs.Protected.GetInt(key);

    public static void SetInt(string key, int value) => Prefs.Protected.SetInt(key, value);

    public static bool GetBool(string key) => Prefs.Protected.GetBool(key);

    public static void SetBool(string key, bool value) => Prefs.Protected.SetBool(key, value);
}
