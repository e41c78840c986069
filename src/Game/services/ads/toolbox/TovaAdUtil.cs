namespace Game.Services;

/// <summary>What the size of a banner depends on.</summary>
public static class TovaAdUtil
{
    private const float SmallestTabletPixels = 800;
    private const float SmallestTabletInches = 6.5f;
    private const float BaseDpi = 160;

    private static DeviceScreen Device => Application.Service<DeviceScreen>();

    private static float DensityScale => MathF.Round(Device.Dpi / BaseDpi, MidpointRounding.ToEven);

    public static bool IsTablet() =>
        MathF.Max(Device.Pixels.X, Device.Pixels.Y) >= SmallestTabletPixels
        && Application.Platform is Platform.Android or Platform.IOS
        && (Device.Pixels / Device.Dpi).Length() >= SmallestTabletInches;

    public static Vector2 BannerSizeToPixels(Vector2 size) => size * DensityScale;

    /// <summary>Zero on a screen so coarse that every banner has zero pixels.</summary>
    public static Vector2 PixelsToBannerSize(Vector2 pixels) =>
        DensityScale == 0 ? Vector2.Zero : Vector2.Truncate(pixels / DensityScale);
}
