using System.Globalization;
using System.Text.Json.Nodes;

namespace Server;

/// <summary>The data-file server. Every environment is served the built-in files, until newer ones are published.</summary>
public sealed class DataFiles
{
    private const string Versioning = "versioning";
    private const string DateFormat = "MM-dd-yyyy HH:mm";

    private readonly Dictionary<string, string> _texts = Directory
        .EnumerateFiles(BuiltInFolder, "*.json")
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path), File.ReadAllText);

    /// <summary>The secret that the data requests must carry. Without one, any is accepted.</summary>
    public string? Secret { get; set; }

    internal (string, Func<Request, Reply>)[] Routes =>
    [
        ("/data/getCommonDataFile", Fetch),
        ("/data/getGameDataFile", Fetch),
        ("/data/updateCommonDataFile", Update),
        ("/data/updateGameDataFile", Update),
    ];

    private static string BuiltInFolder => Path.Combine(AppContext.BaseDirectory, "Data", "Production");

    /// <summary>A file's text. Setting it leaves its version date alone.</summary>
    public string this[string name]
    {
        get => _texts[name];
        set => _texts[name] = value;
    }

    /// <summary>Replaces a file and dates it a day later, so that the game downloads it.</summary>
    public void Publish(string name, string text)
    {
        var versions = JsonNode.Parse(this[Versioning])!;
        var date = (string?)versions[name] is { } known
            ? DateTime.ParseExact(known, DateFormat, CultureInfo.InvariantCulture)
            : DateTime.UnixEpoch;
        versions[name] = date.AddDays(1).ToString(DateFormat, CultureInfo.InvariantCulture);
        this[Versioning] = versions.ToJsonString();
        this[name] = text;
    }

    internal static JsonObject ReadBuiltIn(string name) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(BuiltInFolder, name + ".json")))!.AsObject();

    internal Reply Get(string path) =>
        path.Split('/') is ["", "game", "zelvik", "Data", "Local" or "Development" or "Production", var file]
        && Path.GetExtension(file) == ".json"
        && _texts.TryGetValue(Path.GetFileNameWithoutExtension(file), out var text)
            ? new(200, text)
            : new(404);

    private Reply Fetch(Request request) =>
        _texts.TryGetValue(CheckedName(request), out var text)
            ? Reply.Ok(new() { ["fileData"] = text })
            : throw new Refusal(RefusalCode.InvalidFileName);

    private Reply Update(Request request)
    {
        Publish(CheckedName(request), Refusal.Require(request["fileData"], RefusalCode.MissingFileData));
        return Reply.Ok();
    }

    private string CheckedName(Request request)
    {
        Refusal.CheckSecret(request["secret"], Secret);
        return Refusal.Require(request["fileName"], RefusalCode.MissingFileName);
    }
}
