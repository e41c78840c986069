using System.Security.Cryptography;

namespace Desktop;

/// <summary>The random key of this installation's protected values. Its file ends in a digest, so that damage shows.</summary>
internal static class InstallKey
{
    private const int Size = 32;

    public static byte[] LoadOrCreate(string path)
    {
        if (File.Exists(path))
        {
            var content = File.ReadAllBytes(path);
            if (content.Length > Size && content.AsSpan(Size).SequenceEqual(SHA256.HashData(content.AsSpan(0, Size))))
                return content[..Size];

            var aside = PrivateFiles.AsideName(path);
            File.Move(path, aside);
            Log.Warning($"The save's key is damaged and was moved to {aside}");
        }

        var key = RandomNumberGenerator.GetBytes(Size);
        PrivateFiles.WriteWhole(path, [.. key, .. SHA256.HashData(key)]);
        return key;
    }
}
