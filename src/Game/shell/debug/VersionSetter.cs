namespace Game.Shell;

/// <summary>Writes the build's commit and number into the label on its node.</summary>
public sealed class VersionSetter : Component
{
    private const int CommitLength = 9;

    protected override void Start()
    {
        var version = VersionProvider.Instance;
        var commit = version.Commit[..Math.Min(CommitLength, version.Commit.Length)];
        Node.Get<Label>().Text = $"BuildVersion -> {commit}\nBuildNumber -> {version.BuildNumber}";
    }
}
