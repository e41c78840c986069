namespace Game.Framework;

/// <summary>Takes a blurred picture of what cameras see, to show behind a popup. The caller disposes the texture.</summary>
public static class TovaBlur
{
    private const int ReducedHeight = Screen.Height / 3;

    /// <summary>A picture of the screen's size, from the enabled cameras whose tag is not excluded.</summary>
    public static Texture CreateOptimizedBlurScreenshotWithGivenCameras(
        IEnumerable<Camera> cameras, IEnumerable<string>? excludeTags = null)
    {
        using var reduced = Capture<OptimizedBlur>(Eligible(cameras, excludeTags));
        return Texture.From(reduced, Screen.Width, Screen.Height);
    }

    /// <summary>This and the variants below give a picture of a third of the screen's size.</summary>
    public static Texture CreateBlurScreenshotWithGivenCameras(
        IEnumerable<Camera> cameras, IEnumerable<string>? excludeTags = null) =>
        Capture<PlainBlur>(Eligible(cameras, excludeTags));

    public static Texture CreateOptimizedBlurScreenshot(Camera camera) => CaptureEvenIfDisabled<OptimizedBlur>(camera);

    public static Texture CreateBlurScreenshot(Camera camera) => CaptureEvenIfDisabled<PlainBlur>(camera);

    public static T CheckRequiredBlurComponent<T>(Node node) where T : CameraBlur, new() => node.GetOrAdd<T>();

    private static List<Camera> Eligible(IEnumerable<Camera> cameras, IEnumerable<string>? excludeTags) =>
        [.. cameras.Where(camera => camera.IsActiveAndEnabled && excludeTags?.Contains(camera.Tag) != true)];

    private static Texture CaptureEvenIfDisabled<T>(Camera camera) where T : CameraBlur, new()
    {
        var wasEnabled = camera.Enabled;
        camera.Enabled = true;
        var picture = Capture<T>([camera]);
        camera.Enabled = wasEnabled;
        return picture;
    }

    private static Texture Capture<T>(List<Camera> cameras) where T : CameraBlur, new()
    {
        var effects = cameras.ConvertAll(camera => CheckRequiredBlurComponent<T>(camera.Node));
        effects.ForEach(effect => effect.Enabled = true);
        var picture = Texture.Capture(ReducedHeight, cameras.Contains);
        effects.ForEach(effect => effect.Enabled = false);
        return picture;
    }
}
