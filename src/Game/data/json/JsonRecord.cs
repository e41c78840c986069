using System.Text.Json;

namespace Game.Data;

/// <summary>
/// Reads the members of one JSON object. A value of the wrong type reads as 0, false or the empty text. Whatever cannot be
/// read at all (bad text, a missing member, a bad date, no list where one must be) throws a <see cref="JsonException"/>.
/// </summary>
public readonly struct JsonRecord
{
    private readonly JsonElement _element;

    public JsonRecord(JsonElement element) =>
        _element = element.ValueKind == JsonValueKind.Object
            ? element
            : throw new JsonException($"Expected an object but found {element.ValueKind}.");

    public static JsonRecord Parse(string text) => new(JsonElement.Parse(text));

    public static bool TryParse(string text, out JsonRecord record)
    {
        try
        {
            record = Parse(text);
            return true;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    public bool Has(string key) => TryGet(key, out _);

    /// <summary>The member as it stands, for callers to whom its exact type matters.</summary>
    public bool TryGet(string key, out JsonElement value)
    {
        try
        {
            return _element.TryGetProperty(key, out value);
        }
        catch (InvalidOperationException failure)
        {
            throw BrokenText(failure);
        }
    }

    /// <summary>The number with its fraction dropped.</summary>
    public int Int(string key) => AsInt(Member(key));

    public int Int(string key, int whenAbsent) => TryGet(key, out var value) ? AsInt(value) : whenAbsent;

    public byte Byte(string key) => (byte)Int(key);

    public float Float(string key) => AsFloat(Member(key));

    public bool Bool(string key) => Member(key).ValueKind == JsonValueKind.True;

    public string Text(string key) => AsText(Member(key));

    public string Text(string key, string whenAbsent) => TryGet(key, out var value) ? AsText(value) : whenAbsent;

    public DateTime Date(string key)
    {
        try
        {
            return ZelvikUtil.ConvertDatabaseDateToLocalDate(Text(key));
        }
        catch (FormatException failure)
        {
            throw new JsonException($"\"{key}\" is not a date.", failure);
        }
    }

    public DateTime Date(string key, DateTime whenAbsent) => Has(key) ? Date(key) : whenAbsent;

    public JsonRecord Object(string key) => new(Member(key));

    public T Record<T>(string key) where T : BaseJSONWrapper, new() => AsRecord<T>(Member(key));

    public int[] Ints(string key) => AsArray(Member(key), AsInt);

    public float[] Floats(string key) => AsArray(Member(key), AsFloat);

    public T[] Records<T>(string key) where T : BaseJSONWrapper, new() => AsRecords<T>(Member(key));

    /// <summary>The member must be there, but null or any other value that is not a list reads as an empty one.</summary>
    public T[] RecordsOrEmpty<T>(string key) where T : BaseJSONWrapper, new() => IsList(key) ? Records<T>(key) : [];

    /// <inheritdoc cref="RecordsOrEmpty"/>
    public string[] TextsOrEmpty(string key) => IsList(key) ? AsArray(Member(key), AsText) : [];

    public JsonElement Member(string key) =>
        TryGet(key, out var value) ? value : throw new JsonException($"\"{key}\" is missing.");

    public override string ToString() => _element.GetRawText();

    internal static T[] AsRecords<T>(JsonElement list) where T : BaseJSONWrapper, new() => AsArray(list, AsRecord<T>);

    internal static T[] AsArray<T>(JsonElement list, Func<JsonElement, T> read)
    {
        if (list.ValueKind != JsonValueKind.Array)
            throw new JsonException($"Expected a list but found {list.ValueKind}.");

        var items = new T[list.GetArrayLength()];
        var index = 0;
        foreach (var item in list.EnumerateArray())
            items[index++] = read(item);
        return items;
    }

    private bool IsList(string key) => Member(key).ValueKind == JsonValueKind.Array;

    private static T AsRecord<T>(JsonElement value) where T : BaseJSONWrapper, new()
    {
        var record = new T();
        record.Read(new(value));
        return record;
    }

    private static int AsInt(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var whole) ? whole : (int)AsNumber(value);

    // Infinity has no JSON form, so a value that held it could never be written back.
    private static float AsFloat(JsonElement value) => (float)Math.Clamp(AsNumber(value), float.MinValue, float.MaxValue);

    private static double AsNumber(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) ? number : 0;

    private static string AsText(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
        }
        catch (InvalidOperationException failure)
        {
            throw BrokenText(failure);
        }
    }

    // The parser lets half a surrogate pair through and only objects when the text is unescaped.
    private static JsonException BrokenText(Exception cause) => new("A text is not valid Unicode.", cause);
}
