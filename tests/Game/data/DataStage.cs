/*
 * Sets up the data layer for tests against a local StandInServer. The constructor changes the
 * process's culture and time zone, binds launch settings that point at the server and starts the
 * client environment; Dispose puts culture and zone back. Tests then load files or send requests,
 * and Settle runs frames until no web request is in flight.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Game.Data;
using Game.Shell;
using Server;

namespace Game.Tests;

/// <summary>The data layer alone, pointed at a stand-in server, in a culture and a time zone of their own.</summary>
internal sealed class DataStage : IDisposable
{
    public const string Secret = "0123456789abcdef0123456789abcdef";

    /// <summary>
    /// Field initialisers run before the constructor body, so this and the next field hold the
    /// values from before the change.
    /// </summary>
    private readonly CultureInfo _previousCulture = CultureInfo.CurrentCulture;
    private readonly string? _previousTimeZone = Environment.GetEnvironmentVariable("TZ");

    public DataStage(Func<LaunchSettings, LaunchSettings>? adjust = null)
    {
        // Nepal is 5 hours 45 minutes ahead of UTC, so mixing up local time and UTC shifts a value
        // visibly.
        SetTimeZone("Asia/Kathmandu");
        // Anything formatted with the current culture now shows: 1.5 becomes "1,5" and the minus
        // sign is no longer the ASCII one.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "\u2212" },
            DateTimeFormat = { TimeSeparator = ".", ShortDatePattern = "dd.MM.yyyy" },
        };

        var settings = new LaunchSettings
        {
            Server = Server.Url + "/",
            FilesServer = Server.Url,
            NotificationServer = Server.Url,
            NotificationSecretDist = Secret,
        };
        // Bound before the environment node joins the scene, so the node starts with the adjusted
        // settings.
        Stage.Runtime.Shared.BindInstance(adjust?.Invoke(settings) ?? settings);
        Stage.Scene.Add(new Node("Environment").With(new ClientEnvironmentController()));
        Stage.Step();
    }

    public Stage Stage { get; } = new();

    public StandInServer Server { get; } = StandInServer.Start();

    public WebTraffic Traffic => Stage.Runtime.System<WebTraffic>();

    public static string BuiltIn(string fileName) => BuiltInFiles.Read(ClientEnvironments.Production, fileName);

    public static string Edited(string text, Action<JsonNode> edit)
    {
        var json = JsonNode.Parse(text)!;
        edit(json);
        return json.ToJsonString();
    }

    /// <summary>Runs the loader's scene and unloads it again, as start-up does. Downloads are still to come.</summary>
    public void LoadFiles()
    {
        var completed = false;
        GameLoaderController.GameLoaderOperarionsCompleted += () => completed = true;
        Stage.Runtime.Scenes.LoadNow(Constants.SceneNames.GAME_LOADER, Scenes.GameLoaderScene.Build);
        // One step is all that loading gets, so waiting for a reply would leave completed false.
        Stage.Step();
        Assert.True(completed, "Start-up must not wait for the network");
        SceneManager.Unload(Constants.SceneNames.GAME_LOADER);
    }

    public void Settle() => Stage.RunUntil(() => Traffic.InFlight == 0);

    /// <summary>Sends a request and checks that it is answered once, later, on this thread.</summary>
    public Outcome Ask(Action<TovaHTTPRequest.TovaHTTPResponseDelegate> send)
    {
        var answers = new List<(int Thread, Outcome Outcome)>();
        send((success, serverError, code, text) =>
            answers.Add((Environment.CurrentManagedThreadId, new(success, serverError, code, text))));
        // An answer given inside the call itself would fail here, before any frame has run.
        Assert.Empty(answers);
        Settle();

        var answer = Assert.Single(answers);
        Assert.Equal(Environment.CurrentManagedThreadId, answer.Thread);
        return answer.Outcome;
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _previousCulture;
        SetTimeZone(_previousTimeZone);
        Server.Dispose();
        Stage.Dispose();
    }

    // Windows ignores the variable, and keeps the machine's zone.
    private static void SetTimeZone(string? name)
    {
        // A null name removes the variable. The cached zone must be cleared afterwards, or the old
        // one would stay in use.
        Environment.SetEnvironmentVariable("TZ", name);
        TimeZoneInfo.ClearCachedData();
    }

    public sealed record Outcome(bool IsSuccess, bool HasServerError, ErrorCode Code, string Text = "")
    {
        /// <summary>
        /// Parses the text on each access, so it has to be a JSON reply.
        /// </summary>
        public string this[string member] => JsonRecord.Parse(Text).Text(member);
    }
}
