using Game.UI;

namespace Desktop;

/// <summary>
/// A computer has no share sheet and no apps to aim at, so a picture opens in the system's program for pictures.
/// </summary>
public sealed class SystemShareSheet(Func<Uri, bool> openWithSystem) : IShareSheet
{
    public bool SharePicture(string path, string targetApp)
    {
        var fullPath = Path.GetFullPath(path);
        if (openWithSystem(new Uri(fullPath)))
            return true;

        // The picture is there all the same, and the player may want to take it elsewhere by hand.
        SystemDialog.Unavailable(
            "Picture saved",
            $"No app could open the picture. It is saved in\n{Path.GetDirectoryName(fullPath)}\nas {Path.GetFileName(fullPath)}");
        return false;
    }
}
