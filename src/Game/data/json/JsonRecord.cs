using System.Text.Json;

namespace Game.Data;

/// <summary>
/// Reads the members of one JSON object. A value of the wrong type reads as 0, false or the empty text. Whatever cannot be
/// read at all (bad text, a missing member, a bad date, no list where one must be) throws a <see cref="JsonException"/>.
/// Inside <see cref="Strictly"/> a value of the wrong type throws too.
/// </summary>
public readonly struct JsonRecord
{
    private const int ShownLength = 40;

    [ThreadStatic]
    private static bool _isStrict;

    private readonly JsonElement _element;

    public JsonRecord(JsonElement element) =>
        _element = element.ValueKind == JsonValueKind.Object
            ? element
            : throw new JsonException($"Expected an object but found {element.ValueKind}.");

    public static JsonRecord Parse(string text) => new(JsonElement.Parse(text));

    /// <summary>
    /// Runs a read in which every value must have its member's type: a text, a bool, a number that fits, a whole number
    /// where one is meant, and a list or null where a list may be left out. Saves are read leniently, so that an odd value
    /// costs the player nothing; a downloaded file is read so, since a stored or built-in copy can take its place.
    /// </summary>
    public static T Strictly<T>(Func<T> read)
    {
        var wasStrict = _isStrict;
        _isStrict = true;
        try
        {
            return read();
        }
        finally
        {
            _isStrict = wasStrict;
        }
    }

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

    public byte Byte(string key)
    {
        var number = Int(key);
        return !_isStrict || number is >= byte.MinValue and <= byte.MaxValue
            ? (byte)number
            : throw new JsonException($"\"{key}\" is {number}, which does not fit in a byte.");
    }

    public float Float(string key) => AsFloat(Member(key));

    public bool Bool(string key) => Member(key) switch
    {
        { ValueKind: JsonValueKind.True } => true,
        { ValueKind: JsonValueKind.False } => false,
        _ when !_isStrict => false,
        var other => throw WrongType(other, "true or false"),
    };

    public string Text(string key) => AsText(Member(key));

    public string Text(string key, string whenAbsent) => TryGet(key, out var value) ? AsText(value) : whenAbsent;

    public DateTime Date(string key) => AsDate(Member(key), key);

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

    /// <inheritdoc cref="RecordsOrEmpty"/>
    public DateTime[] DatesOrEmpty(string key) => IsList(key) ? AsArray(Member(key), AsDate) : [];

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

    private bool IsList(string key) => Member(key).ValueKind switch
    {
        JsonValueKind.Array => true,
        JsonValueKind.Null => false,
        _ when !_isStrict => false,
        _ => throw WrongType(Member(key), "a list or null"),
    };

    private static DateTime AsDate(JsonElement value) => AsDate(value, "a list item");

    private static DateTime AsDate(JsonElement value, string name)
    {
        try
        {
            return ZelvikUtil.ConvertDatabaseDateToLocalDate(AsText(value));
        }
        catch (FormatException failure)
        {
            throw new JsonException($"\"{name}\" is not a date.", failure);
        }
    }

    private static T AsRecord<T>(JsonElement value) where T : BaseJSONWrapper, new()
    {
        var record = new T();
        record.Read(new(value));
        return record;
    }

    private static int AsInt(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var whole) ? whole
        : _isStrict ? throw WrongType(value, "a whole number that fits in 32 bits")
        : (int)Math.Clamp(Math.Truncate(AsNumber(value)), int.MinValue, int.MaxValue);

    // Infinity has no JSON form, so a value that held it could never be written back.
    private static float AsFloat(JsonElement value) =>
        !_isStrict || Math.Abs(AsNumber(value)) <= float.MaxValue
            ? (float)Math.Clamp(AsNumber(value), float.MinValue, float.MaxValue)
            : throw WrongType(value, "a number that fits in 32 bits");

    private static double AsNumber(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) ? number
        : _isStrict ? throw WrongType(value, "a number")
        : 0;

    private static string AsText(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString()!
                : _isStrict ? throw WrongType(value, "a text")
                : "";
        }
        catch (InvalidOperationException failure)
        {
            throw BrokenText(failure);
        }
    }

    private static JsonException WrongType(JsonElement value, string expected)
    {
        var text = value.GetRawText();
        return new($"{(text.Length > ShownLength ? text[..ShownLength] + "..." : text)} is not {expected}.");
    }

    // The parser lets half a surrogate pair through and only objects when the text is unescaped.
    private static JsonException BrokenText(Exception cause) => new("A text is not valid Unicode.", cause);
}
