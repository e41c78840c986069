/*
 * Loads the splash scene on top of the running one and takes it away again, with one-shot
 * callbacks for both ends. Open and Close are static, since they are called while no instance may
 * exist, and they share the scene flag and the two callback lists. OnEnable fades in and then
 * raises the opened list; Close leads to FadeOut, then Unload, and the closed list is raised when
 * the instance is disabled.
 */
using Game.Framework;

namespace Game.Shell;

/// <summary>A plain splash in a scene of its own: a background fades in, then a picture on it.</summary>
public sealed partial class SplashController : MonoSingleton<SplashController>
{
    public const string SceneName = "CustomSplash";

    private const float BackgroundFadeTime = 0.2f;
    private const float PictureFadeTime = 0.5f;

    private static Action? _opened;
    private static Action? _closed;
    private static bool _isSceneLoaded;

    private bool _isClosing;

    public static void Open(Action? callback = null)
    {
        if (_isSceneLoaded)
        {
            callback.SafeInvoke();
            return;
        }

        _opened += callback;
        // Set at the request, not on arrival, so a second Open before the scene is there does not
        // load it twice.
        _isSceneLoaded = true;
        TovaSceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }

    public static void Close(float delay, Action? callback = null)
    {
        if (!_isSceneLoaded)
        {
            callback.SafeInvoke();
            return;
        }

        _closed += callback;

        // The scene that an Open of this same frame asked for has yet to arrive.
        if (SceneManager.Find<SplashController>() is { } splash)
            splash.FadeOut(delay);
        else
            _opened += () => Instance.FadeOut(delay);
    }

    protected override void OnEnable()
    {
        _backgroundSprite.Alpha = _splashSprite.Alpha = 0;
        Tweens.Sequence(this)
            .Then(_backgroundSprite.TweenAlpha(1, BackgroundFadeTime))
            .Then(_splashSprite.TweenAlpha(1, PictureFadeTime))
            .ThenCall(() => OneShot.Raise(ref _opened));
    }

    protected override void OnDisable() => OneShot.Raise(ref _closed);

    private static void Unload()
    {
        _isSceneLoaded = false;
        TovaSceneManager.UnloadSceneAsync(SceneName);
    }

    private void FadeOut(float delay)
    {
        // A repeated Close still has its callback queued, but the first call's delay and fade
        // stand.
        if (_isClosing)
            return;

        _isClosing = true;
        Tweens.Sequence(this)
            .ThenWait(delay)
            .Then(_splashSprite.TweenAlpha(0, PictureFadeTime))
            .Then(_backgroundSprite.TweenAlpha(0, BackgroundFadeTime))
            .ThenCall(Unload);
    }
}
