using System.Buffers.Binary;
using System.Text;

namespace Engine;

/// <summary>
/// What a rig cuts from one SVG, written down when the game is built, so that a run finds the parts, masks and layers
/// without reading the SVG as XML. The pictures of the layers are kept among the art's recordings, under keys written
/// here. A recording that does not hold together is refused whole, and the SVG is read instead.
/// </summary>
/// <remarks>
/// Little-endian: the view box (4 floats); the parts (a count, then each one's parent or -1, pivot, rest alpha,
/// visibility at rest and name); the masks (a count, then each one's part and outline); the layers (a count, then each
/// one's part, mask or -1, and the key and text length of its picture). Parts are numbered on from those of the SVGs
/// under it; texts are a byte count and UTF-8.
/// </remarks>
internal static class RigRecording
{
    private const int PartBytes = 4 + 4 * 3 + 1 + 4;

    private const int MaskBytes = 4 + 4;

    private const int LayerBytes = 4 + 4 + 8 + 4;

    /// <summary>The parts and layers that the step of the art added.</summary>
    public static byte[] Write(RigArt art, int step)
    {
        var (from, to) = (art.Steps[step], step + 1 < art.Steps.Count ? art.Steps[step + 1] : default(RigArtStep?));
        var parts = art.Parts[from.FirstPart..(to?.FirstPart ?? art.Parts.Count)];
        var layers = art.Layers[from.FirstLayer..(to?.FirstLayer ?? art.Layers.Count)];
        var masks = layers.Select(layer => layer.Mask).OfType<LayerMask>().Distinct<LayerMask>(ReferenceEqualityComparer.Instance).ToList();

        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        output.Write(art.ViewBox.Min.X);
        output.Write(art.ViewBox.Min.Y);
        output.Write(art.ViewBox.Width);
        output.Write(art.ViewBox.Height);
        output.Write(parts.Count);
        foreach (var part in parts)
        {
            output.Write(part.Parent?.Index ?? -1);
            output.Write(part.Pivot.X);
            output.Write(part.Pivot.Y);
            output.Write(part.RestAlpha);
            output.Write(part.IsVisibleAtRest);
            WriteText(output, part.Name);
        }

        output.Write(masks.Count);
        foreach (var mask in masks)
        {
            output.Write(mask.Part.Index);
            WriteText(output, mask.Outline);
        }

        output.Write(layers.Count);
        foreach (var layer in layers)
        {
            output.Write(layer.Part.Index);
            output.Write(layer.Mask is { } mask ? masks.IndexOf(mask) : -1);
            var (key, textLength) = layer.Recording;
            output.Write(key);
            output.Write(textLength);
        }

        output.Flush();
        return stream.ToArray();
    }

    /// <summary>Lays what was recorded over the art, or leaves the art as it is and says why in the log.</summary>
    public static bool TryRead(RigArt art, byte[]? recording)
    {
        if (recording is null)
            return false;

        try
        {
            Read(art, recording);
            return true;
        }
        catch (Exception fault) when (fault is InvalidDataException or FormatException)
        {
            Log.Warning($"A recorded cut of a rig's art is damaged ({fault.Message}); its SVG is read instead");
            return false;
        }
    }

    /// <summary>Takes in nothing until the whole of it is seen to hold together.</summary>
    private static void Read(RigArt art, byte[] recording)
    {
        var input = new Reader(recording);
        var viewBox = new Rect(input.Number(), input.Number(), input.Number(), input.Number());
        var isFirst = art.Parts.Count == 0;
        var parts = new RigPart[input.Count(PartBytes)];
        if (isFirst && parts.Length == 0)
            throw new InvalidDataException("no root");

        RigPart PartAt(int index) => index < art.Parts.Count ? art.Parts[index] : parts[index - art.Parts.Count];

        for (var i = 0; i < parts.Length; i++)
        {
            var index = art.Parts.Count + i;
            var parentIndex = index == 0 ? input.Index(-1, 0) : input.Index(0, index);
            var (pivot, restAlpha, isVisible) = (new Vector2(input.Number(), input.Number()), input.Number(), input.Flag());
            parts[i] = new(index, input.Text(), parentIndex < 0 ? null : PartAt(parentIndex), pivot, restAlpha, isVisible);
        }

        var partCount = art.Parts.Count + parts.Length;
        var masks = new LayerMask[input.Count(MaskBytes)];
        for (var i = 0; i < masks.Length; i++)
            masks[i] = new(PartAt(input.Index(0, partCount)), input.Text());

        var layers = new RigLayer[input.Count(LayerBytes)];
        for (var i = 0; i < layers.Length; i++)
        {
            var part = PartAt(input.Index(0, partCount));
            var mask = input.Index(-1, masks.Length) is var at and >= 0 ? masks[at] : null;
            var picture = (input.Key(), input.Index(0, int.MaxValue));
            layers[i] = new(part, mask, picture, art.TextOfLayer(art.Layers.Count + i));
        }

        if (!input.IsAtEnd)
            throw new InvalidDataException("bytes past its end");

        if (isFirst)
            art.ViewBox = viewBox;
        art.Parts.AddRange(parts);
        art.Layers.AddRange(layers);
    }

    private static void WriteText(BinaryWriter output, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        output.Write(bytes.Length);
        output.Write(bytes);
    }

    /// <summary>Reads a recording from the front, never past its end, and never takes a count larger than what is left.</summary>
    private ref struct Reader(ReadOnlySpan<byte> recording)
    {
        private ReadOnlySpan<byte> _left = recording;

        public readonly bool IsAtEnd => _left.IsEmpty;

        public float Number()
        {
            var number = BinaryPrimitives.ReadSingleLittleEndian(Take(4));
            return float.IsFinite(number) ? number : throw new InvalidDataException($"a number {number}");
        }

        public bool Flag() => Take(1)[0] switch
        {
            0 => false,
            1 => true,
            var flag => throw new InvalidDataException($"a flag {flag}"),
        };

        public ulong Key() => BinaryPrimitives.ReadUInt64LittleEndian(Take(8));

        /// <summary>At least the least, and below the end.</summary>
        public int Index(int least, int end)
        {
            var index = BinaryPrimitives.ReadInt32LittleEndian(Take(4));
            return index >= least && index < end ? index : throw new InvalidDataException($"{index} is not from {least} to below {end}");
        }

        /// <summary>A count of things that each take at least so many bytes.</summary>
        public int Count(int leastBytesEach) => Index(0, _left.Length / leastBytesEach + 1);

        public string Text() => Encoding.UTF8.GetString(Take(Index(0, _left.Length + 1)));

        private ReadOnlySpan<byte> Take(int count)
        {
            if (count > _left.Length)
                throw new InvalidDataException("it ends early");

            var taken = _left[..count];
            _left = _left[count..];
            return taken;
        }
    }
}
