using System.Globalization;
using System.Reflection;

namespace Game.Shell;

/// <summary>Which build this is. The project file stamps both values into the assembly.</summary>
public sealed class VersionProvider
{
    private const string NoCommit = "none-auto";

    public static VersionProvider Instance => field ??= Of(typeof(VersionProvider).Assembly);

    public string Commit { get; set; } = NoCommit;

    public int BuildNumber { get; set; } = 1;

    /// <summary>A value that is missing keeps its default, as the commit does in a build made outside a checkout.</summary>
    public static VersionProvider Of(Assembly assembly)
    {
        var version = new VersionProvider();
        foreach (var stamp in assembly.GetCustomAttributes<AssemblyMetadataAttribute>())
        {
            if (stamp is { Key: nameof(Commit), Value.Length: > 0 })
                version.Commit = stamp.Value;
            else if (stamp.Key == nameof(BuildNumber) && int.TryParse(stamp.Value, CultureInfo.InvariantCulture, out var number))
                version.BuildNumber = number;
        }
        return version;
    }
}
