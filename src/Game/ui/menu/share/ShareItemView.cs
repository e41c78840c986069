/*
 * Shows one quote picture and hands it on as a PNG file. A press turns the sprite into a texture,
 * writes it under the data folder and passes the path to the share sheet; a failed write is
 * reported through the page above. Construct must supply the sheet and the settings, and Setup the
 * sprite, before a press.
 */
using Game.Shell;

namespace Game.UI;

/// <summary>One quote picture and the button that shares it.</summary>
public sealed partial class ShareItemView : Component
{
    private const string CacheFolder = "cache";
    private const string FileName = "ZelvikShareImage.png";

    private IShareSheet _shareSheet = null!;
    private LaunchSettings _settings = null!;

    private SharePageView? Page => Node.FindInParents<SharePageView>();

    public void Construct(IShareSheet shareSheet, LaunchSettings settings) => (_shareSheet, _settings) = (shareSheet, settings);

    public void Setup(int index) => _shareImage.Sprite = AssetContainerController.Instance.SpriteContainer.GetQuoteSprite(index);

    public void OnShareButtonClicked() => ShareImage(_settings.ShareTarget);

    public void ShareImage(string target)
    {
        // The file name is fixed, so a later share overwrites the earlier picture instead of
        // adding a file.
        var path = Path.Combine(Application.DataFolder, CacheFolder, FileName);
        if (!TryWrite(_shareImage.Sprite!, path))
            Page?.ReportFailure("The picture could not be saved");
        else if (!_shareSheet.SharePicture(path, target))
            Log.Info($"Nothing took the picture {path}");
    }

    public void OnZoomButtonClicked() => ZoomImage();

    /// <summary>There is no larger view than the single column yet, and so no zoom button.</summary>
    public void ZoomImage() { }

    private static bool TryWrite(Sprite picture, string path)
    {
        using var texture = Texture.From(picture, (int)picture.NativeSize.X, (int)picture.NativeSize.Y);
        // Only I/O and access errors become false; other exceptions go on to the caller. The
        // texture is disposed either way.
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, texture.EncodePng());
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {path}: {failure.Message}");
            return false;
        }
    }
}
