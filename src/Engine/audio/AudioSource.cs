namespace Engine;

/// <summary>
/// Plays one clip at a time. Its state runs on the engine's real-time clock and never on the sound device, so the game
/// behaves the same with or without one. Changes reach the mixer at the end of the frame, all together.
/// </summary>
public sealed class AudioSource : Component
{
    private Playback? _playback;
    private bool _isStarting;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Speed and pitch together, as with a tape.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source goes on playing unheard.</summary>
    public bool Mute { get; set; }

    public AudioMixerGroup? MixerGroup { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    private float EffectivePitch => Pitch * (MixerGroup?.Pitch ?? 1);

    /// <summary>Plays from <see cref="Time"/>, or from the beginning if it is playing already.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        IsPlaying = _isStarting = Clip is not null && IsActiveAndEnabled;
    }

    public void Stop()
    {
        DropPlayback();
        IsPlaying = _isStarting = false;
        Time = 0;
    }

    public void Seek(float seconds)
    {
        Time = Math.Max(seconds, 0);
        _isStarting = IsPlaying;
    }

    protected override void LateUpdate()
    {
        if (_isStarting)
            StartPlayback(Clip!);
        else if (IsPlaying)
            Advance(Clip!);

        // Also after the end: the device lags behind, and what it has yet to play must still obey a mute.
        SendControls();
    }

    protected override void OnDisable() => Stop();

    private void StartPlayback(AudioClip clip)
    {
        _isStarting = false;
        DropPlayback();
        if (Runtime.Current.Shared.TryResolve<AudioMixer>() is not { } mixer)
            return;

        _playback = new Playback(clip, Time);
        SendControls();
        mixer.Start(_playback);
    }

    private void Advance(AudioClip clip)
    {
        Time += Clock.UnscaledDeltaTime * EffectivePitch;
        if (Time < clip.Length)
            return;

        IsPlaying = Loop;
        Time = Loop ? Time % clip.Length : 0;
    }

    private void SendControls()
    {
        if (_playback is null)
            return;

        _playback.Volume = Mute ? 0 : Volume * (MixerGroup?.Gain ?? 1);
        _playback.Pitch = EffectivePitch;
        _playback.Echo = MixerGroup?.Echo ?? 0;
        _playback.Loop = Loop;
    }

    private void DropPlayback()
    {
        _playback?.Stop();
        _playback = null;
    }
}
