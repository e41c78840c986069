using Game.HexBoard;

namespace Game.Framework;

/// <summary>The game's one way to make a sound: effects by name, the menu's music and each chapter's.</summary>
public sealed class AudioController : TovaAudioManager
{
    public static AudioController Instance { get; private set; } = null!;

    public AudioContainerAsset AudioContainer { get; } = new();

    /// <summary>What <see cref="PlayChapterPlaylist"/> last returned. Stopping the playlist does not clear it.</summary>
    public AudioPlaylist? CurrentChapterPlaylist { get; set; }

    public int LastPlayedChapterPlaylistId { get; private set; } = -1;

    /// <param name="shouldRecycle">False leaves it to the caller to stop the source, as loops need.</param>
    public AudioSource PlaySoundEffect(SoundEffectType soundEffectType, bool shouldRecycle = true) =>
        PlaySoundEffect(AudioContainer.GetSoundEffect(soundEffectType), shouldRecycle);

    public void PlayPowerUpEffect(PowerUpType powerUpType) => PlaySoundEffect(AudioContainer.GetPowerUpEffect(powerUpType));

    public AudioPlaylist? PlayMainMenuPlaylist() => PlayPlaylist(AudioContainer.MainMenuPlaylist);

    public void StopMainMenuPlaylist() => StopPlaylist(AudioContainer.MainMenuPlaylist, withFade: true);

    public AudioPlaylist? PlayChapterPlaylist(int chapterId)
    {
        LastPlayedChapterPlaylistId = chapterId;
        return CurrentChapterPlaylist = PlayPlaylist(AudioContainer.GetChapterPlaylist(chapterId));
    }

    public void StopChapterPlaylist(int chapterId) => StopPlaylist(AudioContainer.GetChapterPlaylist(chapterId), withFade: true);

    public AudioMixerGroup GetAudioMixer(AudioMixerType audioMixerType) => AudioContainer.GetAudioMixer(audioMixerType);

    protected override void Awake() => Instance = this;
}
