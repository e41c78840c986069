/*
 * Merges the settings file, the environment variables and the flags into one checked record. Read
 * layers the three, binds the result once to HostSettings and once to LaunchSettings, and then
 * checks the addresses and the size. Malformed files, unknown choices and failed bindings are
 * turned into a StartupException whose message names the trouble.
 */
using System.Text.Json;
using Game;
using Microsoft.Extensions.Configuration;

namespace Desktop;

/// <summary>Everything that can be set from outside, checked: the settings file, then variables, then flags.</summary>
/// <param name="Recording">Null unless the frames are to be recorded.</param>
public sealed record Settings(
    string DataFolder,
    WindowSize? Size,
    RendererKind? Renderer,
    Platform Platform,
    LaunchSettings Game,
    RecordingSettings? Recording = null)
{
    private const string VariablePrefix = "ZELVIK_";

    /// <summary>
    /// Next to the executable, so the working directory at the start makes no difference.
    /// </summary>
    public static string DefaultFile => Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <exception cref="StartupException">The file is malformed or a value makes no sense.</exception>
    public static Settings Read(string file, Flags flags)
    {
        // A later source wins: ZELVIK_SIZE replaces the file's size, and --size replaces both.
        // This works because variables lose their underscores and flags their hyphens, which gives
        // one key in all three. An empty variable is dropped, but an empty flag still overrides.
        var sources = new ConfigurationBuilder()
            .AddInMemoryCollection(ReadFile(file))
            .AddInMemoryCollection(ReadVariables())
            .AddInMemoryCollection(flags.Settings)
            .Build();
        var host = Bind<HostSettings>(sources);
        var game = Bind<LaunchSettings>(sources);
        RequireWebAddress(game.Server);
        RequireWebAddress(game.FilesServer);

        // Blank text counts as not set and falls back to the default folder or to null. A script
        // takes effect only together with a file for the frames. DataFolder is qualified because
        // the record's own property hides the type.
        return new(
            string.IsNullOrWhiteSpace(host.DataDir) ? Desktop.DataFolder.DefaultPath : host.DataDir,
            string.IsNullOrEmpty(host.Size) ? null : WindowSize.Parse(host.Size),
            host.Renderer,
            host.Platform,
            game,
            string.IsNullOrEmpty(host.RecordFrames) ? null : new(host.RecordFrames, NullIfEmpty(host.Script)));
    }

    private static string? NullIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    private static IEnumerable<KeyValuePair<string, string?>> ReadFile(string file)
    {
        // A missing file means no settings from it; only one that exists and cannot be read stops
        // the start.
        if (!File.Exists(file))
            return [];

        try
        {
            using var content = File.OpenRead(file);
            // Build reads the whole stream, so parse errors surface inside this try, and the pairs
            // listed later no longer need the open file.
            return new ConfigurationBuilder().AddJsonStream(content).Build().AsEnumerable();
        }
        catch (Exception failure) when (failure is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot read {file}: {failure.Message}");
        }
    }

    // ZELVIK_FILES_SERVER names "filesServer". A double underscore has become a step into a section by now.
    private static IEnumerable<KeyValuePair<string, string?>> ReadVariables() =>
        from variable in new ConfigurationBuilder().AddEnvironmentVariables(VariablePrefix).Build().AsEnumerable()
        where !string.IsNullOrEmpty(variable.Value)
        select KeyValuePair.Create(variable.Key.Replace("_", ""), variable.Value);

    private static T Bind<T>(IConfiguration sources) where T : new()
    {
        // This runs before the binding, so that a wrong choice gets the message that lists the
        // valid ones. Nullable types are unwrapped, or a property such as Renderer would not be
        // seen as an enum.
        foreach (var property in typeof(T).GetProperties())
            RequireChoice(property.Name, Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType, sources);

        try
        {
            // Get returns null when nothing is configured, and a new T then supplies its defaults.
            return sources.Get<T>() ?? new();
        }
        catch (InvalidOperationException failure)
        {
            throw new StartupException($"A setting is wrong: {failure.Message}");
        }
    }

    // The binder alone would take any number for a choice, and would not say which choices there are.
    private static void RequireChoice(string name, Type type, IConfiguration sources)
    {
        // Types other than bool and enums have no choices and pass. For Renderer, "GPU" passes
        // because case is ignored, while "1" is refused with "Gpu, Software".
        string[] choices = type == typeof(bool) ? ["true", "false"] : type.IsEnum ? Enum.GetNames(type) : [];
        if (choices.Length > 0 && sources[name] is { } value && !choices.Contains(value, StringComparer.OrdinalIgnoreCase))
            throw new StartupException($"{name} cannot be '{value}': choose from {string.Join(", ", choices)}.");
    }

    private static void RequireWebAddress(string? address)
    {
        // Null or empty means that no server was named, which is allowed.
        if (!string.IsNullOrEmpty(address) && WebAddress.Parse(address) is null)
            throw new StartupException($"The server '{address}' is not an http or https address.");
    }
}
