using System.Security.Cryptography;
using System.Text;

namespace Game.Framework;

/// <summary>Keeps one RSA key pair for each name in the data folder, readable by its owner only.</summary>
internal static class KeyContainers
{
    private const int KeyBits = 2048;

    public static RSA Open(string name)
    {
        // Named by a hash, so that no name can reach outside the folder.
        var fileName = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name))) + ".pem";
        var path = Path.Combine(Application.DataFolder, "key-containers", fileName);
        if (!File.Exists(path))
            Create(path);

        var keyPair = RSA.Create();
        keyPair.ImportFromPem(File.ReadAllText(path));
        return keyPair;
    }

    private static void Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var keyPair = RSA.Create(KeyBits);
        PrivateFiles.WriteWhole(path, Encoding.ASCII.GetBytes(keyPair.ExportPkcs8PrivateKeyPem()));
    }
}
