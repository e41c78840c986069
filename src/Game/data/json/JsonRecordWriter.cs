/*
 * Builds JSON text by handing one Utf8JsonWriter down through callbacks. ObjectText and ListText
 * open the output through Text, and the callback they are given adds the content. The Add methods
 * write a key with its value, so they need an open object, while the WriteNumber, WriteString and
 * WriteText helpers write bare list items. The struct holds only the writer reference, so its
 * copies all append to the same output in the order of the calls.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Game.Data;

/// <summary>Writes the members of a JSON object in the order in which they are added.</summary>
internal readonly struct JsonRecordWriter(Utf8JsonWriter writer)
{
    // The text never lands in a web page, so names in any script can stay readable.
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The braces are written here, so the callback adds members only; one that adds nothing gives
    /// {}.
    /// </summary>
    public static string ObjectText(Action<JsonRecordWriter> addMembers) => Text(json => json.WriteObject(addMembers));

    /// <summary>A bare list with one object for each item.</summary>
    public static string ListText<T>(IEnumerable<T> items, Action<T, JsonRecordWriter> addMembers) =>
        Text(json => json.WriteList(items, (list, item) => list.WriteObject(members => addMembers(item, members))));

    public static string ListText(IEnumerable<string> items) => Text(json => json.WriteList(items, WriteText));

    public void Add(string key, int value) => writer.WriteNumber(key, value);

    /// <summary>
    /// NaN and the infinities make Utf8JsonWriter throw, because JSON has no number for them.
    /// </summary>
    public void Add(string key, float value) => writer.WriteNumber(key, value);

    public void Add(string key, bool value) => writer.WriteBoolean(key, value);

    /// <summary>
    /// A null is written as an empty text, since a JSON null would be rejected when the member is
    /// read back as text under Strictly.
    /// </summary>
    public void Add(string key, string? value) => writer.WriteString(key, value ?? "");

    public void Add(string key, DateTime value) => Add(key, ZelvikUtil.ConvertLocalDateToDatabaseDate(value));

    /// <summary>
    /// The nested record writes straight into this writer, with no text of its own in between.
    /// </summary>
    public void Add(string key, BaseJSONWrapper record) => Add(key, record.Write);

    public void Add(string key, Action<JsonRecordWriter> addMembers)
    {
        writer.WritePropertyName(key);
        WriteObject(addMembers);
    }

    public void Add(string key, IEnumerable<int> values) => AddList(key, values, (json, value) => json.WriteNumber(value));

    public void Add(string key, IEnumerable<float> values) => AddList(key, values, (json, value) => json.WriteNumber(value));

    public void Add(string key, IEnumerable<string> values) => AddList(key, values, WriteText);

    public void Add(string key, IEnumerable<DateTime> values) =>
        AddList(key, values, (json, value) => json.WriteString(ZelvikUtil.ConvertLocalDateToDatabaseDate(value)));

    public void Add(string key, IEnumerable<BaseJSONWrapper> records) =>
        AddList(key, records, (json, record) => json.WriteObject(record.Write));

    private static string Text(Action<JsonRecordWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes its last bytes into the buffer, so the text may be decoded
        // only after this block.
        using (var writer = new Utf8JsonWriter(buffer, Options))
            write(new(writer));
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteText(JsonRecordWriter json, string value) => json.WriteString(value);

    private void AddList<T>(string key, IEnumerable<T> items, Action<JsonRecordWriter, T> writeItem)
    {
        writer.WritePropertyName(key);
        WriteList(items, writeItem);
    }

    /// <summary>
    /// No items give []. The items are enumerated once, while the list is already open.
    /// </summary>
    private void WriteList<T>(IEnumerable<T> items, Action<JsonRecordWriter, T> writeItem)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            writeItem(this, item);
        writer.WriteEndArray();
    }

    private void WriteObject(Action<JsonRecordWriter> addMembers)
    {
        writer.WriteStartObject();
        addMembers(this);
        writer.WriteEndObject();
    }

    private void WriteNumber(int value) => writer.WriteNumberValue(value);

    private void WriteNumber(float value) => writer.WriteNumberValue(value);

    private void WriteString(string value) => writer.WriteStringValue(value);
}
