/*
 * Plays the rig clip, the chimes and the pulse for a number of stars. PlayStarAnimation cancels
 * what is pending and waits out the delay, then Play starts the three side by side. The tween
 * fields are kept so that a new call or a stop can end them, and the audio list so that a stop can
 * silence chimes already begun. Construct must come before the first chime.
 */
using Game.Framework;

namespace Game.UI;

/// <summary>Drops the stars of a won level into their sockets, one after another, each with its chime.</summary>
/// <param name="delay">The seconds between the call to play and the start of the animation.</param>
public sealed partial class StarAnimationView(float delay = 0) : Component
{
    private const string ClearAnimationName = "clear";
    private const float PulseScale = 0.975f;
    private const float PulseInTime = 0.12f;
    private const float PulseOutTime = 0.24f;

    /// <summary>
    /// Sound times count from the start of the animation. A pulse lasts 0.36 seconds, so the pulses
    /// begin at 0.3, 0.93 and 1.66, each about 0.11 seconds after its chime.
    /// </summary>
    private static readonly Landing[] Landings =
    [
        new("one", SoundEffectType.WinFirstStart, SoundTime: 0.185f, PulseDelay: 0.3f),
        new("two", SoundEffectType.WinSecondStart, SoundTime: 0.815f, PulseDelay: 0.27f),
        new("three", SoundEffectType.WinThirdStart, SoundTime: 1.55f, PulseDelay: 0.37f),
    ];

    private readonly List<AudioSource> _starAudios = [];
    private AudioController _audioController = null!;
    private bool _isDebug;
    private Tween? _start;
    private Tween? _chimes;
    private Tween? _parentAnimationSequence;

    public void Construct(AudioController audioController, LaunchSettings? settings = null) =>
        (_audioController, _isDebug) = (audioController, settings is { Debug: true });

    /// <summary>
    /// Forgets the sources without stopping them, which is why StopStarAnimation stops them before
    /// it calls this.
    /// </summary>
    public void Clear()
    {
        _starAudios.Clear();
        _skeleton.Play(ClearAnimationName);
    }

    /// <param name="animatedTransformWith">Gives way a little under each star.</param>
    public void PlayStarAnimation(int starCount, Node? animatedTransformWith = null, Action? onComplete = null)
    {
        // A second call replaces the first instead of playing over it.
        CancelPending();
        _start = Tweens.Sequence(this).ThenWait(delay).OnComplete(() => Play(starCount, animatedTransformWith, onComplete));
    }

    public void StopStarAnimation()
    {
        CancelPending();
        _starAudios.ForEach(source => _audioController.StopSoundEffect(source));
        Clear();
    }

    protected override void OnEnable() => Clear();

    protected override void Update()
    {
        if (_isDebug && Input.KeyWentDown(Key.P))
            PlayStarAnimation(Landings.Length);
    }

    private static TweenSequence Pulse(Node node, Landing[] landings)
    {
        var pulse = Tweens.Sequence(node);
        foreach (var landing in landings)
        {
            pulse.ThenWait(landing.PulseDelay)
                .Then(node.TweenScale(PulseScale, PulseInTime).WithEase(Ease.OutCubic))
                .Then(node.TweenScale(1, PulseOutTime).WithEase(Ease.OutBack));
        }
        return pulse;
    }

    private void Play(int starCount, Node? pulsed, Action? onComplete)
    {
        Landing[] landings = [.. Landings.Take(starCount)];
        _chimes = Chime(landings);
        // Only the last star's clip is played: for 2 stars that is "two". A count of 0 looks up
        // index -1, finds null and starts no clip.
        if (Landings.ElementAtOrDefault(starCount - 1) is { } last)
            _skeleton.Play(last.AnimationName);
        if (pulsed is not null)
            _parentAnimationSequence = Pulse(pulsed, landings);
        if (onComplete is not null)
            _skeleton.OnNextCompletion(onComplete);
    }

    private TweenSequence Chime(Landing[] landings)
    {
        var chimes = Tweens.Sequence(this);
        foreach (var landing in landings)
            chimes.CallAt(landing.SoundTime, () => _starAudios.Add(_audioController.PlaySoundEffect(landing.Sound)));
        return chimes;
    }

    private void CancelPending()
    {
        _start?.Kill();
        _chimes?.Kill();
        // Completing, unlike killing, leaves the node at its full scale of 1 instead of part way
        // through a pulse.
        _parentAnimationSequence?.Complete();
    }

    /// <param name="AnimationName">The clip that ends with this star.</param>
    /// <param name="PulseDelay">Counted from the end of the previous star's pulse.</param>
    private sealed record Landing(string AnimationName, SoundEffectType Sound, float SoundTime, float PulseDelay);
}
