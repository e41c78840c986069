using System.Text;
using System.Text.Json.Nodes;

namespace Bench;

/// <summary>A spoilt copy of some input, and in words what was done to it.</summary>
internal sealed record Mutant(byte[] Bytes, string Change)
{
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>
    /// Mostly keeps JSON well-formed, since a parser turns nearly all the rest away at the door; and half the time keeps its
    /// shape too, changing only numbers and ids, since that is what the checks behind the parser must catch.
    /// </summary>
    /// <param name="focus">The part of the JSON to change; by default any.</param>
    public static Mutant Of(string text, Random random, Func<JsonNode, JsonNode>? focus = null) =>
        (text is ['{' or '[', ..] ? random.Next(10) switch
        {
            < 5 => SemanticMutations.Apply(text, random, focus),
            < 8 => JsonMutations.Apply(text, random, focus),
            _ => null,
        } : null)
        ?? Of(Encoding.UTF8.GetBytes(text), random);

    public static Mutant Of(byte[] good, Random random)
    {
        var mutant = ByteMutations.Apply(good, random);
        return mutant.Bytes.SequenceEqual(good) ? Of(good, random) : mutant;
    }
}
