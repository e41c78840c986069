/*
 * Wraps the store on disk so that whoever reads the console output can tell which contents a
 * killed process may have left behind. Each write goes to a copy in memory first, whose
 * fingerprint is printed before the disk is touched; a second line follows once the disk write
 * returns.
 */
using System.Security.Cryptography;
using System.Text;

namespace Bench;

/// <summary>Says before each write what the whole save will hold, and afterwards that the write has returned.</summary>
internal sealed class AnnouncingStore : IPreferenceStore
{
    public const string Saving = "saving";
    public const string Saved = "saved";

    private readonly IPreferenceStore _disk;
    private readonly MemoryPreferenceStore _expected = new();

    public AnnouncingStore(IPreferenceStore disk)
    {
        _disk = disk;
        _expected.Put(disk.Load());
    }

    /// <summary>A digest of every key and value.</summary>
    public static string Fingerprint(IPreferenceStore store)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // Sorted by key, so that stores with equal contents get equal digests whatever order they
        // load in.
        foreach (var (key, (value, isProtected)) in store.Load().OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            var content = value is byte[] bytes ? Convert.ToHexString(bytes) : value;
            hash.AppendData(Encoding.UTF8.GetBytes($"{key} {isProtected} {content}\n"));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    public bool WaitsForDisk => _disk.WaitsForDisk;

    public IReadOnlyDictionary<string, Preference> Load() => _disk.Load();

    public void Write(IReadOnlyDictionary<string, Preference?> changes)
    {
        // The fingerprint has to be out before the disk write starts, or a kill during it could
        // leave a save that no line announced.
        _expected.Write(changes);
        Console.WriteLine($"{Saving} {Fingerprint(_expected)}");
        _disk.Write(changes);
        Console.WriteLine(Saved);
    }
}
