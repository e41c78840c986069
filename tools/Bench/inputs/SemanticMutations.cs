using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

using static Bench.JsonEdits;

namespace Bench;

/// <summary>
/// What a careless editor or a faulty server sends: the text is well-formed and of the right shape, but a number or an id in
/// it lies at or past the edge of what it may be. Every numeric field, and every list of ids, is as likely as any other.
/// </summary>
internal static class SemanticMutations
{

    /// <summary>Edges of every range: nothing, one below, the largest and smallest whole numbers, and far beyond them.</summary>
    private static readonly string[] Edges =
    [
        "0", "-1", "1", "2147483647", "-2147483648", "2147483648", "1000000000000", "1e308", "-1e308",
    ];

    /// <summary>Values of another type than the number that is meant.</summary>
    private static readonly string[] OtherTypes = ["\"7\"", "\"\"", "null", "true", "[]", "{}", "[1]"];

    /// <summary>Null if nothing came out different.</summary>
    /// <param name="focus">The part of the JSON to change; by default any.</param>
    public static Mutant? Apply(string text, Random random, Func<JsonNode, JsonNode>? focus = null)
    {
        var root = JsonNode.Parse(text)!;
        var fields = Fields(focus?.Invoke(root) ?? root).GroupBy(Kind).ToList();
        var changes = new List<string>();
        for (var left = random.Pick([1, 1, 1, 2, 3]); left > 0 && fields.Count > 0; left--)
        {
            var field = random.Pick([.. random.Pick(fields)]);
            if (field.Parent is not null)
                changes.Add($"{field.GetPath()} {Change(field, random)}");
        }

        var mutated = root.ToJsonString();
        return changes.Count == 0 || mutated == JsonNode.Parse(text)!.ToJsonString()
            ? null
            : new(Encoding.UTF8.GetBytes(mutated), string.Join("; ", changes));
    }

    /// <summary>Every number, and every list of numbers such as the levels of a chapter.</summary>
    private static IEnumerable<JsonNode> Fields(JsonNode parent) => Children(parent).SelectMany(child =>
        child.GetValueKind() == JsonValueKind.Number || IsListOfNumbers(child) ? Fields(child).Prepend(child) : Fields(child));

    private static bool IsListOfNumbers(JsonNode node) =>
        node is JsonArray { Count: > 0 } list && list.All(item => item?.GetValueKind() == JsonValueKind.Number);

    /// <summary>The member's name, or its list's, so that a long list counts as one kind of field.</summary>
    private static string Kind(JsonNode field) => field.Parent switch
    {
        JsonObject => field.GetPropertyName(),
        JsonArray { Parent: JsonObject } list => list.GetPropertyName() + "[]",
        _ => "[]",
    };

    private static string Change(JsonNode field, Random random)
    {
        if (field is JsonArray ids)
            return Repeat(ids, random);

        var number = field.GetValue<double>();
        return random.Next(12) switch
        {
            0 => Remove(field),
            1 => Replace(field, JsonNode.Parse(random.Pick(OtherTypes))),
            2 when Twins(field) is [_, ..] twins => Replace(field, random.Pick(twins).DeepClone()),
            3 => Replace(field, JsonValue.Create(number + 0.5)),
            4 => Replace(field, JsonValue.Create(-Math.Abs(number) - 1)),
            5 => Replace(field, JsonValue.Create(Math.Clamp(number * 1000, -1e308, 1e308))),
            _ => Replace(field, JsonNode.Parse(random.Pick(Edges))),
        };
    }

    /// <summary>One id twice in the list: in another's place, or once more.</summary>
    private static string Repeat(JsonArray ids, Random random)
    {
        var (copied, place) = (random.Next(ids.Count), random.Next(ids.Count));
        var id = ids[copied]!.DeepClone();
        if (random.Next(2) == 0 && place != copied)
            ids[place] = id;
        else
            ids.Insert(place, id);
        return string.Create(CultureInfo.InvariantCulture, $"holds {id.ToJsonString()} twice");
    }

}
