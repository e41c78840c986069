namespace Engine;

/// <summary>
/// The running game's preferences. A change is seen at once and reaches the disk soon after, in order; one whose write fails
/// is logged and written again with the next. What must not happen before the disk holds a change waits for
/// <see cref="Flush"/> or <see cref="WhenSaved"/>.
/// </summary>
public static class Prefs
{
    /// <summary>The same operations, for values that are encrypted and authenticated on disk.</summary>
    public static PreferenceView Protected => Current.Protected;

    private static PreferenceView Plain => Current.Plain;

    private static Preferences Current => Runtime.Current.System<Loaded>().Preferences;

    /// <inheritdoc cref="Preferences.Transaction"/>
    public static void Transaction(Action writes) => Current.Transaction(writes);

    public static void DeleteAll() => Current.DeleteAll();

    /// <inheritdoc cref="Preferences.Saved"/>
    /// <remarks>For work off the main thread, as its continuations may run on the writer's; the game waits with
    /// <see cref="WhenSaved"/>, or blocks with <see cref="Flush"/>.</remarks>
    public static Task<bool> Saved() => Current.Saved();

    /// <inheritdoc cref="Preferences.Flush"/>
    public static bool Flush() => Current.Flush();

    /// <summary>
    /// Calls back with whether everything committed so far is on the disk: at once if it is, or else in the first frame that
    /// finds the write ended. Callbacks run in the order they were asked for.
    /// </summary>
    public static void WhenSaved(Action<bool> then) => Runtime.Current.System<Loaded>().WhenSaved(then);

    /// <inheritdoc cref="Preferences.WaitForWrites"/>
    public static void WaitForWrites() => Current.WaitForWrites();

    public static bool HasKey(string key) => Plain.HasKey(key);

    public static void DeleteKey(string key) => Plain.DeleteKey(key);

    public static int GetInt(string key, int fallback = 0) => Plain.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Plain.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Plain.GetString(key, fallback);

    public static bool GetBool(string key, bool fallback = false) => Plain.GetBool(key, fallback);

    public static byte[] GetBytes(string key) => Plain.GetBytes(key);

    public static void SetInt(string key, int value) => Plain.SetInt(key, value);

    public static void SetFloat(string key, float value) => Plain.SetFloat(key, value);

    public static void SetString(string key, string? value) => Plain.SetString(key, value);

    public static void SetBool(string key, bool value) => Plain.SetBool(key, value);

    public static void SetBytes(string key, ReadOnlySpan<byte> value) => Plain.SetBytes(key, value);

    /// <summary>Reads the host's store on first use. A runtime that was given none forgets everything when it ends.</summary>
    private sealed class Loaded : IFrameSystem, IDisposable
    {
        private readonly Queue<(Task<bool> Saved, Action<bool> Then)> _waiting = [];

        public Preferences Preferences { get; } =
            new(Runtime.Current.Shared.TryResolve<IPreferenceStore>() ?? new MemoryPreferenceStore());

        public void WhenSaved(Action<bool> then)
        {
            var saved = Preferences.Saved();
            if (saved.IsCompleted && _waiting.Count == 0)
                then(saved.Result);
            else
                _waiting.Enqueue((saved, then));
        }

        public void Step()
        {
            while (_waiting.TryPeek(out var next) && next.Saved.IsCompleted)
            {
                _waiting.Dequeue();
                next.Then(next.Saved.Result);
            }
        }

        public void Dispose() => Preferences.Dispose();
    }
}
