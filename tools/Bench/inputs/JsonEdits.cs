using System.Text.Json.Nodes;

namespace Bench;

/// <summary>The edits that the mutations of JSON share: each says what it did, for the seed's description.</summary>
internal static class JsonEdits
{
    private const int ShownLength = 40;

    public static IEnumerable<JsonNode> Children(JsonNode parent) =>
        (parent is JsonObject members ? members.Select(member => member.Value) : parent as JsonArray ?? []).OfType<JsonNode>();

    /// <summary>The same member in the list's other records: a value that makes an id occur twice, or fits elsewhere.</summary>
    public static List<JsonNode> Twins(JsonNode member) => member.Parent switch
    {
        JsonArray list => [.. Children(list).Where(item => item != member)],
        JsonObject { Parent: JsonArray list } own =>
            [.. list.OfType<JsonObject>().Except([own]).Select(record => record[member.GetPropertyName()]).OfType<JsonNode>()],
        _ => [],
    };

    public static string Remove(JsonNode member)
    {
        if (member.Parent is JsonObject owner)
            owner.Remove(member.GetPropertyName());
        else
            member.Parent!.AsArray().Remove(member);
        return "removed";
    }

    public static string Replace(JsonNode member, JsonNode? value)
    {
        var text = value?.ToJsonString() ?? "null";
        if (member.Parent is JsonObject owner)
            owner[member.GetPropertyName()] = value;
        else
            member.Parent![member.GetElementIndex()] = value;
        return text.Length <= ShownLength ? $"= {text}" : $"= {text[..ShownLength]}... ({text.Length} characters)";
    }
}
