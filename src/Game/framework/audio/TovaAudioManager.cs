namespace Game.Framework;

/// <summary>
/// Plays music playlists and sound effects on pooled sources, at the volumes the player has chosen. It runs its own
/// routines, since a restart of the game drops the shared scheduler's.
/// </summary>
public partial class TovaAudioManager : Component
{
    private const int AudioSourceInitialAmount = 6;
    private const float EffectFadeOutDuration = 0.25f;

    private readonly Dictionary<AudioPlaylist, Routine> _activePlaylistDict = [];
    private readonly Dictionary<AudioSource, EffectPlaying> _activeSoundEffectDict = [];
    private readonly AudioSourcePool _sources;

    public TovaAudioManager() => _sources = new AudioSourcePool(this);

    /// <returns>The playlist, or null when it is already playing.</returns>
    public AudioPlaylist? PlayPlaylist(AudioPlaylist playlist)
    {
        if (_activePlaylistDict.ContainsKey(playlist))
            return null;

        playlist.AudioSource = _sources.Take();
        _activePlaylistDict[playlist] = StartRoutine(PlayClips(playlist, playlist.AudioSource));
        return playlist;
    }

    public void StopPlaylist(AudioPlaylist playlist, bool withFade)
    {
        if (!_activePlaylistDict.Remove(playlist, out var routine))
            return;

        routine.Stop();
        if (withFade)
            _sources.GiveBackAfterFade(playlist.AudioSource!, playlist.TransitionDuration);
        else
            _sources.GiveBack(playlist.AudioSource!);
    }

    /// <param name="shouldRecycle">False leaves it to the caller to call <see cref="StopSoundEffect"/>, as loops need.</param>
    public AudioSource PlaySoundEffect(SoundEffect soundEffect, bool shouldRecycle = true)
    {
        var source = TakeSourceFor(soundEffect, shouldRecycle);
        return source.SetVolume(VolumeOf(soundEffect)).SetMute(AreEffectsSilent).SetMixer(soundEffect.AudioMixerGroup).TovaPlay();
    }

    /// <summary>Readies a source with the clip. Setting it up and starting it are left to the caller.</summary>
    public AudioSource PlaySoundEffect(AudioClip audioClip, bool shouldRecycle = true) =>
        TakeSourceFor(new SoundEffect(audioClip), shouldRecycle);

    public void StopSoundEffect(AudioSource? audioSource, bool useFadeOut = true)
    {
        if (audioSource is null || !_activeSoundEffectDict.Remove(audioSource))
            return;

        if (useFadeOut)
            _sources.GiveBackAfterFade(audioSource, EffectFadeOutDuration);
        else
            _sources.GiveBack(audioSource);
    }

    /// <summary>
    /// Silences everything, also sounds that are fading out: game time is about to stop, and their fades with it.
    /// </summary>
    public void Pause()
    {
        foreach (var source in _sources.Busy)
            source.Mute = true;
    }

    public void Resume() => ApplyMuteFlags();

    /// <summary>Stops every sound and forgets the bound toggles.</summary>
    public void Clear()
    {
        ForgetToggles();
        foreach (var playlist in _activePlaylistDict.Keys.ToArray())
            StopPlaylist(playlist, withFade: false);
        foreach (var source in _activeSoundEffectDict.Keys.ToArray())
            StopSoundEffect(source, useFadeOut: true);
    }

    protected override void OnEnable()
    {
        _sources.Grow(AudioSourceInitialAmount);
        LoadVolumes();
    }

    protected override void OnDisable() => Clear();

    private IEnumerator<Wait> PlayClips(AudioPlaylist playlist, AudioSource source)
    {
        var fade = playlist.TransitionDuration;
        playlist.SetStartClip(0);
        while (!playlist.Paused)
        {
            source.SetMute(IsMusicSilent).SetClip(playlist.CurrentClip).SetVolume(0).TovaPlay();
            source.TweenVolume(VolumeOf(playlist), fade);
            yield return Wait.Seconds(playlist.CurrentClip.Length - fade);

            source.TweenVolume(0, fade);
            yield return Wait.Seconds(fade);

            // A listener to the change may stop the playlist, and the next clip must then stay unheard.
            var routine = _activePlaylistDict[playlist];
            playlist.MoveToNext();
            if (!routine.IsRunning)
                yield break;
        }
    }

    private AudioSource TakeSourceFor(SoundEffect effect, bool shouldRecycle)
    {
        var source = effect.AudioSource = _sources.Take().SetClip(effect.Clip);
        var playing = _activeSoundEffectDict[source] = new EffectPlaying(effect);
        if (shouldRecycle)
            StartRoutine(StopAfterClip(source, playing));
        return source;
    }

    private IEnumerator<Wait> StopAfterClip(AudioSource source, EffectPlaying playing)
    {
        yield return Wait.Seconds(source.Clip!.Length);
        if (_activeSoundEffectDict.GetValueOrDefault(source) == playing)
            StopSoundEffect(source, useFadeOut: true);
    }

    /// <summary>
    /// Stands for one playing of an effect, so that a delayed stop can tell it from a later one on the same source.
    /// </summary>
    private sealed class EffectPlaying(SoundEffect effect)
    {
        public SoundEffect Effect => effect;
    }
}
