/*
 * Keeps the volumes and mute flags, and applies changes to the sounds in the two active
 * dictionaries. A volume setter recomputes the playing sources and then saves; a toggle method
 * flips a flag and mutes or unmutes the sources. Volumes are held in properties that LoadVolumes
 * fills when the component is enabled, while mute flags are read from the store each time. Sources
 * that are fading out after a stop have left the dictionaries and are not touched.
 */
namespace Game.Framework;

// The three volumes and the three mute flags, kept in the preference store.
public partial class TovaAudioManager
{
    private const string MasterVolumeKey = "MasterVolumeKey";
    private const string BackgroundMusicVolumeKey = "BackgroundMusicVolKey";
    private const string SoundEffectVolumeKey = "SoundEffectVolumeKey";
    private const string MuteKey = "MuteKey";

    /// <summary>
    /// The assignment is evaluated as an argument, so the field already holds the new value when
    /// ApplyVolume recomputes the sources from it.
    /// </summary>
    public float MasterVolume { get; set => ApplyVolume(MasterVolumeKey, field = value); }

    public float BackgroundMusicVolume { get; set => ApplyVolume(BackgroundMusicVolumeKey, field = value); }

    public float SoundEffectVolume { get; set => ApplyVolume(SoundEffectVolumeKey, field = value); }

    /// <summary>Setting a mute flag leaves the sounds that are playing as they are; toggling it does not.</summary>
    public bool IsMasterMuted
    {
        // The two constants join into MasterVolumeKeyMuteKey. Changing either one loses the
        // player's saved choice.
        get => ReadFlag(MasterVolumeKey + MuteKey);
        set => Prefs.SetBool(MasterVolumeKey + MuteKey, value);
    }

    public bool IsBackgroundMusicMuted
    {
        get => ReadFlag(BackgroundMusicVolumeKey + MuteKey);
        set => Prefs.SetBool(BackgroundMusicVolumeKey + MuteKey, value);
    }

    public bool IsSoundEffectMuted
    {
        get => ReadFlag(SoundEffectVolumeKey + MuteKey);
        set => Prefs.SetBool(SoundEffectVolumeKey + MuteKey, value);
    }

    private bool IsMusicSilent => IsMasterMuted || IsBackgroundMusicMuted;

    private bool AreEffectsSilent => IsMasterMuted || IsSoundEffectMuted;

    public void ToggleMaster()
    {
        IsMasterMuted = !IsMasterMuted;
        ApplyMuteFlags();
    }

    public void ToggleBackgroundMusicVolume()
    {
        IsBackgroundMusicMuted = !IsBackgroundMusicMuted;
        MuteMusic(IsBackgroundMusicMuted);
        ShowOn(_backgroundMusicBindToggles, IsBackgroundMusicMuted);
    }

    public void ToggleSoundEffectVolume()
    {
        IsSoundEffectMuted = !IsSoundEffectMuted;
        MuteEffects(IsSoundEffectMuted);
        ShowOn(_soundEffectBindToggles, IsSoundEffectMuted);
    }

    private static bool ReadFlag(string key)
    {
        // Reading has a side effect: the first read of a flag stores 0, which stands for not
        // muted.
        if (!Prefs.HasKey(key))
            Prefs.SetInt(key, 0);
        return Prefs.GetInt(key) == 1;
    }

    /// <summary>
    /// Each assignment runs its setter, so the value just read, or the default of 1, is also
    /// written back.
    /// </summary>
    private void LoadVolumes() => Prefs.Transaction(() =>
    {
        MasterVolume = Prefs.GetFloat(MasterVolumeKey, 1);
        BackgroundMusicVolume = Prefs.GetFloat(BackgroundMusicVolumeKey, 1);
        SoundEffectVolume = Prefs.GetFloat(SoundEffectVolumeKey, 1);
    });

    private void ApplyVolume(string key, float volume)
    {
        RefreshVolume();
        Prefs.SetFloat(key, volume);
    }

    private void RefreshVolume()
    {
        // PlayPlaylist sets AudioSource before the playlist enters the dictionary, so it is not
        // null here.
        foreach (var playlist in _activePlaylistDict.Keys)
            playlist.AudioSource!.Volume = VolumeOf(playlist);
        foreach (var (source, playing) in _activeSoundEffectDict)
            source.Volume = VolumeOf(playing.Effect);
    }

    /// <summary>
    /// The factors multiply: 1 * 0.5 * 0.8 gives 0.4, and a zero in any of them silences the music.
    /// </summary>
    private float VolumeOf(AudioPlaylist playlist) => playlist.OriginalVolume * BackgroundMusicVolume * MasterVolume;

    private float VolumeOf(SoundEffect effect) => effect.OriginalVolume * SoundEffectVolume * MasterVolume;

    private void ApplyMuteFlags()
    {
        MuteMusic(IsMusicSilent);
        MuteEffects(AreEffectsSilent);
    }

    /// <summary>
    /// The playlist's routine runs on while muted, and PlayClips reads the flags afresh for each
    /// new clip.
    /// </summary>
    private void MuteMusic(bool mute)
    {
        foreach (var playlist in _activePlaylistDict.Keys)
            playlist.AudioSource!.Mute = mute;
    }

    private void MuteEffects(bool mute)
    {
        foreach (var source in _activeSoundEffectDict.Keys)
            source.Mute = mute;
    }
}
