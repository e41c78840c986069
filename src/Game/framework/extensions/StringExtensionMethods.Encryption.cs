using System.Security.Cryptography;
using System.Text;

namespace Game.Framework;

public static partial class StringExtensionMethods
{
    /// <summary>Encrypts a short text for this installation, as hexadecimal bytes joined by dashes.</summary>
    /// <param name="key">The name of a key pair, which is made on first use. It is no secret itself.</param>
    public static string Encrypt(this string? stringToEncrypt, string? key)
    {
        if (string.IsNullOrEmpty(stringToEncrypt))
            throw new ArgumentException("An empty string value cannot be encrypted.");
        if (string.IsNullOrEmpty(key))
            throw new ArgumentException("Cannot encrypt using an empty key. Please supply an encryption key.");

        using var keyPair = KeyContainers.Open(key);
        return BitConverter.ToString(keyPair.Encrypt(Encoding.UTF8.GetBytes(stringToEncrypt), RSAEncryptionPadding.OaepSHA256));
    }

    public static string Decrypt(this string? stringToDecrypt, string? key)
    {
        if (string.IsNullOrEmpty(stringToDecrypt))
            throw new ArgumentException("An empty string value cannot be decrypted.");
        if (string.IsNullOrEmpty(key))
            throw new ArgumentException("Cannot decrypt using an empty key. Please supply a decryption key.");

        var cipher = Array.ConvertAll(stringToDecrypt.Split('-'), digits => Convert.ToByte(digits, 16));
        using var keyPair = KeyContainers.Open(key);
        return Encoding.UTF8.GetString(keyPair.Decrypt(cipher, RSAEncryptionPadding.OaepSHA256));
    }
}
