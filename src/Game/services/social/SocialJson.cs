using System.Text.Json;
using Game.Data;

namespace Game.Services;

/// <summary>Forgiving readers for the network's replies, in which any member may be missing or of another kind.</summary>
internal static class SocialJson
{
    /// <summary>Null unless the text is an object with members.</summary>
    public static JsonRecord? Parse(string text)
    {
        try
        {
            return AsObject(JsonElement.Parse(text));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    extension(JsonRecord record)
    {
        /// <summary>Null unless the member is an object with members.</summary>
        public JsonRecord? Child(string key) => record.TryGet(key, out var value) ? AsObject(value) : null;

        /// <summary>The objects with members in a list; null unless the member is a list with elements.</summary>
        public List<JsonRecord>? Children(string key) =>
            record.TryGet(key, out var list) && list.ValueKind == JsonValueKind.Array && list.GetArrayLength() > 0
                ? [.. list.EnumerateArray().Select(AsObject).OfType<JsonRecord>()]
                : null;

        /// <summary>Null unless the member is a text.</summary>
        public string? String(string key) =>
            record.TryGet(key, out var value) && value.ValueKind == JsonValueKind.String ? Spell(value) : null;

        /// <summary>A member of any kind as text; null when it is absent.</summary>
        public string? Spelled(string key) => record.TryGet(key, out var value) ? Spell(value) : null;
    }

    private static JsonRecord? AsObject(JsonElement value) =>
        value.ValueKind == JsonValueKind.Object && value.GetPropertyCount() > 0 ? new JsonRecord(value) : null;

    private static string Spell(JsonElement value)
    {
        try
        {
            return value.ToString();
        }
        catch (InvalidOperationException)
        {
            // Half of a surrogate pair is valid JSON, but no text.
            return "";
        }
    }
}
