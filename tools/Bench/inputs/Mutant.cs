using System.Text;
using System.Text.Json.Nodes;

namespace Bench;

/// <summary>A spoilt copy of some input, and in words what was done to it.</summary>
internal sealed record Mutant(byte[] Bytes, string Change)
{
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Mostly keeps JSON well-formed, since a parser turns nearly all the rest away at the door.</summary>
    /// <param name="focus">The part of the JSON to change; by default any.</param>
    public static Mutant Of(string text, Random random, Func<JsonNode, JsonNode>? focus = null) =>
        (text is ['{' or '[', ..] && random.Next(5) > 0 ? JsonMutations.Apply(text, random, focus) : null)
        ?? Of(Encoding.UTF8.GetBytes(text), random);

    public static Mutant Of(byte[] good, Random random)
    {
        var mutant = ByteMutations.Apply(good, random);
        return mutant.Bytes.SequenceEqual(good) ? Of(good, random) : mutant;
    }
}
