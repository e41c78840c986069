/*
 * Damages a copy of some bytes and says in words what was done. Apply draws a range and some noise
 * before it picks the kind of damage, and the input array itself is never written to. The result
 * can by chance equal the input, for instance when zeros are zeroed; Mutant.Of then tries again.
 */
namespace Bench;

/// <summary>The damage that disks and connections do.</summary>
internal static class ByteMutations
{
    public static Mutant Apply(byte[] good, Random random)
    {
        // Files keep their structure near the start, and a uniform choice would seldom hit it.
        var start = random.Next(Math.Min(good.Length, random.Pick([128, 16_384, int.MaxValue, int.MaxValue])));
        // With 100 bytes, a start of 90 and a length of 64, the range is cut to 90..100.
        var end = Math.Min(good.Length, start + random.Pick([1, 4, 64, 4096]));
        var (head, tail) = (good[..start], good[end..]);
        var noise = new byte[end - start];
        random.NextBytes(noise);

        // Empty input can only be appended to: the noise is empty too, but the brace still makes a
        // difference.
        return random.Next(good.Length == 0 ? 1 : 12) switch
        {
            0 => new([.. good, .. noise, (byte)'}'], "rubbish appended"),
            1 => new(head, $"cut off at {start}"),
            2 => new([.. head, .. tail], $"bytes {start}..{end} removed"),
            3 => new([.. good[..end], .. good[start..]], $"bytes {start}..{end} repeated"),
            4 => new([.. head, .. new byte[end - start], .. tail], $"bytes {start}..{end} zeroed"),
            5 => new([.. head, .. noise, .. tail], $"bytes {start}..{end} scrambled"),
            6 => random.Next(2) == 0 ? new([], "emptied") : new(noise, "replaced with rubbish"),
            < 10 => FlipBits(good, [start], random),
            _ => FlipBits(good, [.. Enumerable.Range(0, random.Next(2, 20)).Select(_ => random.Next(good.Length))], random),
        };
    }

    private static Mutant FlipBits(byte[] good, int[] places, Random random)
    {
        byte[] bytes = [.. good];
        foreach (var place in places)
            bytes[place] ^= (byte)(1 << random.Next(8));
        return new(bytes, $"a bit flipped at {string.Join(", ", places)}");
    }
}
