/*
 * Builds the splash screen's canvas on the loading layer, an input-blocking backdrop with an icon
 * after it, and attaches the controller.
 */
using Game.UI;

namespace Game.Shell;

public sealed partial class SplashController
{
    /// <summary>
    /// Null until BuildLayout's Keep calls fill both fields.
    /// </summary>
    private Image _splashSprite = null!;
    private Image _backgroundSprite = null!;

    /// <summary>Register it under <see cref="SceneName"/> before the first <see cref="Open"/>.</summary>
    public static void BuildScene(Scene scene) => scene.Add(new SplashController().BuildLayout());

    private Node BuildLayout() => Canvas.Create(SceneName, Layers.Loading,
            Kit.Backdrop().Blocking().Keep(out _backgroundSprite),
            Kit.Icon("neuron", 480).Keep(out _splashSprite))
        .With(this);
}
