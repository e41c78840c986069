/*
 * Checks that an installation's id lives in its data folder: a second identity on the same folder
 * stands for a restart and must read the same id.
 */
namespace Desktop.Tests;

public sealed class InstallationIdentityTests
{
    [Fact]
    public void EachInstallationKeepsAnIdOfItsOwn()
    {
        using var folder = new TemporaryFolder();
        using var otherFolder = new TemporaryFolder();

        var id = new InstallationIdentity(folder.FullPath).UniqueId;

        Assert.Equal(id, new InstallationIdentity(folder.FullPath).UniqueId);
        Assert.NotEqual(id, new InstallationIdentity(otherFolder.FullPath).UniqueId);
    }

    [Fact]
    public void ADamagedIdIsReplacedForGood()
    {
        using var folder = new TemporaryFolder();
        // An empty file stands for the damage; the second read below proves that the replacement
        // was saved too.
        File.WriteAllText(folder["device-id"], "");

        var id = new InstallationIdentity(folder.FullPath).UniqueId;

        Assert.NotEmpty(id);
        Assert.Equal(id, new InstallationIdentity(folder.FullPath).UniqueId);
    }

    [Fact]
    public void AnIdReadAheadIsOnTheDiskWhenItIsHandedOut()
    {
        using var folder = new TemporaryFolder();
        var identity = new InstallationIdentity(folder.FullPath);

        identity.ReadAhead();
        var id = identity.UniqueId;

        // The file is read directly, so an id held only in memory would fail.
        Assert.Equal(id, File.ReadAllText(folder["device-id"]));
        Assert.Equal(id, new InstallationIdentity(folder.FullPath).UniqueId);
    }
}
