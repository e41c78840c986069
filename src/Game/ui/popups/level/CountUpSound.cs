/*
 * Waits out a delay, then loops two sounds whose pitch climbs for as long as the count lasts, and
 * fades them out at its end. A new count, the end of a count and disabling go through Stop, which
 * cancels the routine and lets go of both sources. Construct must supply the audio controller
 * before any of these happen.
 */
using Game.Framework;

namespace Game.UI;

/// <summary>The two rising loops that go with a figure counting up.</summary>
public sealed class CountUpSound : Component
{
    private const float TickEndPitch = 1.5f;
    private const float SweepEndPitch = 5;
    private const float SweepVolume = 0.3f;

    private AudioController _audioController = null!;
    private AudioSource? _scoreIncreaseAudioSource;
    private AudioSource? _starProgressAudioSource;

    public void Construct(AudioController audioController) => _audioController = audioController;

    /// <summary>Cuts off a count that is still sounding.</summary>
    public void PlayScoreNeuronIncreaseSoundEffect(float duration, float delay)
    {
        Stop(useFadeOut: false);
        StartRoutine(Sound(duration, delay));
    }

    protected override void OnDisable() => Stop(useFadeOut: true);

    private IEnumerator<Wait> Sound(float duration, float delay)
    {
        yield return Wait.Seconds(delay);
        _scoreIncreaseAudioSource = Loop(SoundEffectType.ScoreNumberIncrease, TickEndPitch, duration);
        _starProgressAudioSource = Loop(SoundEffectType.StarProgress, SweepEndPitch, duration).SetVolume(SweepVolume);
        yield return Wait.Seconds(duration);
        Stop(useFadeOut: true);
    }

    private AudioSource Loop(SoundEffectType sound, float endPitch, float duration)
    {
        // The pitch is put at 1 first, so the climb starts from there whatever the source played
        // before.
        var source = _audioController.PlaySoundEffect(sound, shouldRecycle: false).SetLoop(true).SetPitch(1);
        source.TweenPitch(endPitch, duration);
        return source;
    }

    private void Stop(bool useFadeOut)
    {
        // Cancelling the routine comes first: a count still in its delay has no sources yet, and
        // would otherwise start its loops after this stop.
        StopAllRoutines();
        _audioController.StopSoundEffect(_scoreIncreaseAudioSource, useFadeOut);
        _audioController.StopSoundEffect(_starProgressAudioSource, useFadeOut);
        // Forgetting the sources keeps a later Stop from reaching loops that this one has already
        // ended.
        _scoreIncreaseAudioSource = _starProgressAudioSource = null;
    }
}
