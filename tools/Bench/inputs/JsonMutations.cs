/*
 * Changes a few members of a JSON text and returns the new text with a description. Apply parses
 * the text and repeats two steps on the one tree: PickMember chooses a member and Change edits it
 * in place, so later edits see earlier ones. If the text ends up the same, the null result makes
 * Mutant.Of fall back to ByteMutations.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

using static Bench.JsonEdits;

namespace Bench;

/// <summary>The mistakes that editors and other versions make: the text still parses, but says something else.</summary>
internal static class JsonMutations
{
    private const int LongText = 20_000;
    private const int LongList = 200;

    private static readonly string[] OtherTypes = ["null", "true", "false", "7", "\"7\"", "[]", "{}", "[null]", "[{}]", "[[1]]"];

    /// <summary>
    /// These are parsed as JSON, not as C# numbers, so even 1e999, too large for a double, is
    /// written out as it stands. An entry listed twice is drawn twice as often.
    /// </summary>
    private static readonly string[] Numbers =
    [
        "0", "0", "-1", "-1", "1", "2", "6", "8", "99", "101", "731", "9999", "-9999", "0.5", "1000000",
        "2147483647", "2147483647", "-2147483648", "9223372036854775808", "1e308", "-1e308", "1e999",
    ];

    private static readonly string[] Texts =
    [
        "", " ", "unknown", "NaN", "Guest", "{0} <b> %s", "../..", "\0\n", "ゆき😀", "http://[", new('W', LongText),
        "0001-01-01T00:00:00.000Z", "9999-12-31T23:59:59.999Z", "2040-01-01T00:00:00.000Z",
    ];

    /// <summary>Null if nothing came out different.</summary>
    public static Mutant? Apply(string text, Random random, Func<JsonNode, JsonNode>? focus)
    {
        var root = JsonNode.Parse(text)!;
        // The focus has to return a node of this very tree, since only edits below root reach the
        // output.
        var part = focus?.Invoke(root) ?? root;
        var changes = new List<string>();
        // Members are gathered afresh for each edit, because the last one may have removed some;
        // the loop ends early when none are left. The path is read before the change, while the
        // member still has its place.
        for (var left = random.Pick([1, 1, 2, 4]); left > 0 && PickMember(part, random) is { } member; left--)
            changes.Add($"{member.GetPath()} {Change(member, random)}");

        // Both sides go through the same writer, so spacing in the original text does not count as
        // a change.
        var mutated = root.ToJsonString();
        return mutated == JsonNode.Parse(text)!.ToJsonString()
            ? null
            : new(Encoding.UTF8.GetBytes(mutated), string.Join("; ", changes));
    }

    /// <summary>Every kind of member is as likely as any other, however many of it a list holds.</summary>
    private static JsonNode? PickMember(JsonNode part, Random random)
    {
        var kinds = Below(part).GroupBy(PathWithoutIndexes).ToList();
        return kinds.Count == 0 ? null : random.Pick([.. random.Pick(kinds)]);
    }

    /// <summary>
    /// For example, $.Levels[0].LId and $.Levels[7].LId both become $.Levels[].LId and form one
    /// group.
    /// </summary>
    private static string PathWithoutIndexes(JsonNode member) => Regex.Replace(member.GetPath(), @"\[\d+\]", "[]");

    private static IEnumerable<JsonNode> Below(JsonNode parent) =>
        Children(parent).SelectMany(child => Below(child).Prepend(child));

    /// <summary>
    /// Rolls 0 to 2 ignore the member's type, but a 2 without twins falls through to the cases by
    /// type. An object has no case of its own there and is removed.
    /// </summary>
    private static string Change(JsonNode member, Random random) => (random.Next(10), member.GetValueKind()) switch
    {
        (0, _) => Remove(member),
        (1, _) => Replace(member, JsonNode.Parse(random.Pick(OtherTypes))),
        (2, _) when Twins(member) is [_, ..] twins => Replace(member, random.Pick(twins).DeepClone()),
        (_, JsonValueKind.Number) => Replace(member, JsonNode.Parse(random.Pick(Numbers))),
        (_, JsonValueKind.String) => Replace(member, random.Pick(Texts)),
        (_, JsonValueKind.True or JsonValueKind.False) => Replace(member, !(bool)member),
        (_, JsonValueKind.Array) => Replace(member, Rearranged(member.AsArray(), random)),
        _ => Remove(member),
    };

    private static JsonArray Rearranged(JsonArray list, Random random)
    {
        // An empty list can only roll 0, as list[0] would throw.
        var items = random.Next(list.Count == 0 ? 1 : 5) switch
        {
            0 => [],
            1 => list.Take(1),
            2 => list.Reverse(),
            3 => list.Concat(list),
            _ => Enumerable.Repeat(list[0], LongList),
        };
        // A node can have only one parent, and these still belong to the old list, so each is
        // cloned.
        return [.. items.Select(item => item?.DeepClone())];
    }

}
