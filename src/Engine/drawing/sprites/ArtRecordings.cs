using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Engine;

/// <summary>How a recording was cut from its SVG text.</summary>
internal enum ArtCut : byte
{
    /// <summary>To its view box.</summary>
    Whole = 1,

    /// <summary>To what it paints.</summary>
    Trimmed = 2,

    /// <summary>Into the parts, masks and layers of a rig, laid over the art before it: see <see cref="RigRecording"/>.</summary>
    Rig = 3,
}

/// <summary>
/// The game's own art, recorded when the game is built, so that a run need not parse SVG text, which takes a large
/// parser and a quarter of a second on first use. A recording is found by a hash of the text it was made from, so that
/// text which has none, or has changed since, is parsed as before.
/// </summary>
internal static class ArtRecordings
{
    /// <summary>Beside the art, inside the assets folder.</summary>
    public const string FileName = "art.recordings";

    private const uint Magic = 0x5a524543;

    private const int HeaderBytes = 8;

    private const int EntryBytes = 24;

    private const ulong Prime = 0x100000001b3;

    private static readonly Lazy<Pack?> Shipped = new(() => Pack.Open(Application.AssetPath(FileName)));

    /// <summary>Null when the text was not recorded so.</summary>
    public static SKPicture? Find(ArtCut cut, string svgText) => Find(Key(cut, svgText), svgText.Length);

    public static SKPicture? Find(ulong key, int textLength) => Shipped.Value?.Find(key, textLength);

    /// <summary>The bytes recorded under the key, or null.</summary>
    public static byte[]? Read(ulong key, int textLength) => Shipped.Value?.Read(key, textLength);

    /// <summary>A 64-bit FNV-1a hash of the cut and the text: stable from one run and build to the next.</summary>
    public static ulong Key(ArtCut cut, string svgText) => Hash((0xcbf29ce484222325 ^ (ulong)cut) * Prime, svgText);

    /// <summary>
    /// Goes on from an earlier key, for a recording made from several texts in turn. A mark that no letter can be comes
    /// between them, so that no two ways of splitting the same letters meet.
    /// </summary>
    public static ulong KeyAfter(ulong earlier, string svgText) => Hash((earlier ^ 0x10000) * Prime, svgText);

    private static ulong Hash(ulong hash, string svgText)
    {
        foreach (var letter in svgText)
            hash = (hash ^ letter) * Prime;
        return hash;
    }

    /// <summary>Writes recordings, each with its key and the length of its text, in the order of their keys.</summary>
    public static void Write(Stream output, IEnumerable<(ulong Key, int TextLength, byte[] Recording)> recordings)
    {
        var sorted = recordings.DistinctBy(entry => entry.Key).OrderBy(entry => entry.Key).ToList();
        var header = new byte[HeaderBytes + EntryBytes * sorted.Count];
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), sorted.Count);
        long offset = header.Length;
        for (var i = 0; i < sorted.Count; i++)
        {
            var entry = header.AsSpan(HeaderBytes + EntryBytes * i, EntryBytes);
            BinaryPrimitives.WriteUInt64LittleEndian(entry, sorted[i].Key);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], sorted[i].TextLength);
            BinaryPrimitives.WriteInt64LittleEndian(entry[12..], offset);
            BinaryPrimitives.WriteInt32LittleEndian(entry[20..], sorted[i].Recording.Length);
            offset += sorted[i].Recording.Length;
        }

        output.Write(header);
        foreach (var entry in sorted)
            output.Write(entry.Recording);
    }

    /// <summary>The index is read once; each recording is read from the file when it is first asked for.</summary>
    internal sealed class Pack(SafeFileHandle file, Dictionary<ulong, (int TextLength, long Offset, int Length)> index)
    {
        public static Pack? Open(string path)
        {
            if (!File.Exists(path))
                return null;

            var file = File.OpenHandle(path);
            Span<byte> header = stackalloc byte[HeaderBytes];
            if (RandomAccess.Read(file, header, 0) != HeaderBytes || BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic)
            {
                file.Dispose();
                return null;
            }

            // A damaged file is passed over whole: the art is then parsed, as it is when no file was shipped. Nothing in it
            // is trusted for the size of what is read until it is seen to lie inside the file.
            var length = RandomAccess.GetLength(file);
            var count = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
            var entries = count >= 0 && count <= (length - HeaderBytes) / EntryBytes ? new byte[EntryBytes * count] : null;
            var index = entries is not null && RandomAccess.Read(file, entries, HeaderBytes) == entries.Length
                ? IndexOf(entries, HeaderBytes + entries.Length, length) : null;
            if (index is null)
            {
                Log.Warning($"The art's recordings in {path} are damaged; the art is parsed instead");
                file.Dispose();
                return null;
            }

            return new Pack(file, index);
        }

        /// <summary>Null unless every recording lies between the index and the end of the file.</summary>
        private static Dictionary<ulong, (int, long, int)>? IndexOf(byte[] entries, long start, long end)
        {
            var index = new Dictionary<ulong, (int, long, int)>(entries.Length / EntryBytes);
            for (var at = 0; at < entries.Length; at += EntryBytes)
            {
                var entry = entries.AsSpan(at, EntryBytes);
                var (offset, length) = (BinaryPrimitives.ReadInt64LittleEndian(entry[12..]), BinaryPrimitives.ReadInt32LittleEndian(entry[20..]));
                if (offset < start || length <= 0 || offset > end - length)
                    return null;

                index[BinaryPrimitives.ReadUInt64LittleEndian(entry)] = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), offset, length);
            }

            return index;
        }

        public SKPicture? Find(ulong key, int textLength) => Read(key, textLength) is { } recording ? SKPicture.Deserialize(recording) : null;

        public byte[]? Read(ulong key, int textLength)
        {
            if (!index.TryGetValue(key, out var entry) || entry.TextLength != textLength)
                return null;

            var recording = new byte[entry.Length];
            return RandomAccess.Read(file, recording, entry.Offset) == entry.Length ? recording : null;
        }
    }
}
