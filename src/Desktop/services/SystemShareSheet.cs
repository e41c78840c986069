using Game.UI;

namespace Desktop;

/// <summary>
/// A computer has no share sheet and no apps to aim at, so a picture opens in the system's program for pictures.
/// </summary>
public sealed class SystemShareSheet(Func<Uri, bool> openWithSystem) : IShareSheet
{
    public bool SharePicture(string path, string targetApp) => openWithSystem(new Uri(Path.GetFullPath(path)));
}
