/*
 * Converts preference values to stored bytes and back. Encode packs a value behind its type letter
 * and seals it if it is protected; Decode undoes these steps in reverse. A failed unsealing yields
 * an empty array, in which Unpack finds no letter, so both kinds of damage end as null. Existing
 * saves depend on the letters and the layout, so a change to either makes stored values
 * unreadable.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Desktop;

/// <summary>
/// Turns a value into the bytes that are stored: a letter for its type, then its content.
/// A protected value is sealed with AES-GCM together with its name, so it can be neither edited nor put under another name.
/// </summary>
internal sealed class PreferenceCodec(byte[] key) : IDisposable
{
    private const byte IntType = (byte)'i';
    private const byte FloatType = (byte)'f';
    private const byte TextType = (byte)'t';
    private const byte BytesType = (byte)'b';
    private const int NonceSize = 12;
    private const int TagSize = 16;
    /// <summary>
    /// Sealed bytes hold the nonce at 0 to 11, the tag at 12 to 27 and the encrypted content from
    /// 28. The text "hi" packs into 3 bytes and seals into 31.
    /// </summary>
    private const int HeaderSize = NonceSize + TagSize;

    private readonly AesGcm _cipher = new(key, TagSize);

    public byte[] Encode(string name, Preference preference) =>
        preference.IsProtected ? Seal(name, Pack(preference.Value)) : Pack(preference.Value);

    /// <returns>Null when the bytes are damaged, forged or sealed under another key.</returns>
    public Preference? Decode(string name, byte[] stored, bool isProtected) =>
        Unpack(isProtected ? Unseal(name, stored) : stored) is { } value ? new(value, isProtected) : null;

    public void Dispose() => _cipher.Dispose();

    /// <summary>
    /// Other types throw, so a caller must convert a bool or a long first.
    /// </summary>
    private static byte[] Pack(object value) => value switch
    {
        int number => PackNumber(IntType, number),
        float number => PackNumber(FloatType, BitConverter.SingleToInt32Bits(number)),
        string text => [TextType, .. Encoding.UTF8.GetBytes(text)],
        byte[] bytes => [BytesType, .. bytes],
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be stored.", nameof(value)),
    };

    private static byte[] PackNumber(byte type, int bits)
    {
        // One letter and four bytes, lowest first on any machine: the int 1 is stored as 'i', 1,
        // 0, 0, 0. A float travels as its raw bits and so returns exactly.
        byte[] packed = [type, 0, 0, 0, 0];
        BinaryPrimitives.WriteInt32LittleEndian(packed.AsSpan(1), bits);
        return packed;
    }

    /// <summary>
    /// A number needs exactly four bytes after its letter, so a truncated one gives null. Text and
    /// bytes may have any length, and a lone 't' is an empty text.
    /// </summary>
    private static object? Unpack(ReadOnlySpan<byte> packed) => packed switch
    {
        [IntType, .. { Length: sizeof(int) } content] => BinaryPrimitives.ReadInt32LittleEndian(content),
        [FloatType, .. { Length: sizeof(float) } content] => BinaryPrimitives.ReadSingleLittleEndian(content),
        [TextType, .. var content] => Encoding.UTF8.GetString(content),
        [BytesType, .. var content] => content.ToArray(),
        _ => null,
    };

    private byte[] Seal(string name, byte[] packed)
    {
        var stored = new byte[HeaderSize + packed.Length];
        var nonce = stored.AsSpan(0, NonceSize);
        // GCM loses its protection if a nonce repeats under one key, so each sealing draws a new
        // one, and equal values are stored as different bytes.
        RandomNumberGenerator.Fill(nonce);
        // The name goes in as associated data: the tag covers it but it is not stored here, so
        // decoding under another name fails.
        _cipher.Encrypt(
            nonce, packed, stored.AsSpan(HeaderSize), stored.AsSpan(NonceSize, TagSize), Encoding.UTF8.GetBytes(name));
        return stored;
    }

    private byte[] Unseal(string name, ReadOnlySpan<byte> stored)
    {
        // Anything shorter cannot hold a nonce and a tag, and the slices below would throw.
        if (stored.Length < HeaderSize)
            return [];

        try
        {
            var packed = new byte[stored.Length - HeaderSize];
            _cipher.Decrypt(
                stored[..NonceSize], stored[HeaderSize..], stored[NonceSize..HeaderSize], packed, Encoding.UTF8.GetBytes(name));
            return packed;
        }
        catch (AuthenticationTagMismatchException)
        {
            // A wrong key, a wrong name and altered bytes all end here, and cannot be told apart.
            return [];
        }
    }
}
