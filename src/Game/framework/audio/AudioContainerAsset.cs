/*
 * Builds the game's catalogue of music and effects and hands its entries out by key. The field
 * initializers fill the tables through three helpers: Clips loads the named clips, and Effect and
 * Playlist wrap them. The resulting objects are shared and carry state, such as the current clip
 * and the last source, so each lookup must return the same one. AudioController owns an instance
 * and passes what it finds here to the playing methods of TovaAudioManager.
 */
using Game.HexBoard;

namespace Game.Framework;

/// <summary>
/// Which score in Assets/audio stands for which sound. Each score sets its own loudness. Asking for something that is not
/// listed here throws <see cref="KeyNotFoundException"/>.
/// </summary>
public sealed class AudioContainerAsset
{
    /// <summary>
    /// Serves for the fade in and the fade out alike. The fade out starts this long before the end,
    /// so a 60 s piece begins to fade at 58.5 s. A piece under 3 s would start fading out before
    /// its fade in was done.
    /// </summary>
    private const float MusicFadeDuration = 1.5f;

    /// <summary>
    /// The pieces play in the order given and then start over, so with two of them the index runs
    /// 0, 1, 0. Chapters count from 1.
    /// </summary>
    private readonly Dictionary<int, AudioPlaylist> _chapterPlaylistDict = new()
    {
        [1] = Playlist("ulmar-seedlings", "ulmar-greenhouse"),
        [2] = Playlist("nelko-clockwork", "nelko-copper-wire"),
        [3] = Playlist("yorin-orbit", "yorin-far-lights"),
        [4] = Playlist("ruskel-brass-dial", "ruskel-golden-hour"),
        [5] = Playlist("tiselle-petals", "tiselle-ribbons"),
        [6] = Playlist("omaru-tide-pools", "omaru-deep-water"),
        [7] = Playlist("poviq-midnight-proof", "poviq-violet-riddle"),
    };

    private readonly Dictionary<SoundEffectType, SoundEffect> _soundEffectDict = new()
    {
        [SoundEffectType.ButtonEnablePress] = Effect("button-press"),
        [SoundEffectType.ButtonDisablePress] = Effect("button-refused"),
        [SoundEffectType.TileSelected] = Effect("tile-selected"),
        [SoundEffectType.TileUnselected] = Effect("tile-unselected"),
        [SoundEffectType.TileMoveStart] = Effect("tile-move-start"),
        [SoundEffectType.TileMoveFailed] = Effect("tile-move-failed"),
        [SoundEffectType.TileMoveSuccess] = Effect("tile-move-success"),
        [SoundEffectType.DigitDecreased] = Effect("digit-decreased-1", "digit-decreased-2", "digit-decreased-3"),
        [SoundEffectType.DigitCleared] = Effect("digit-cleared-1", "digit-cleared-2"),
        [SoundEffectType.StarCollected] = Effect("star-collected"),
        [SoundEffectType.PopupOpen] = Effect("popup-open"),
        [SoundEffectType.PopupClose] = Effect("popup-close"),
        [SoundEffectType.PowerUpInfoPanelOpen] = Effect("info-panel-open"),
        [SoundEffectType.PowerUpInfoPanelClose] = Effect("info-panel-close"),
        [SoundEffectType.LevelSuccessGeneral] = Effect("level-success"),
        [SoundEffectType.LevelSuccessStar] = Effect("level-success-star"),
        [SoundEffectType.LevelSuccessNumberAnim] = Effect("level-success-number"),
        [SoundEffectType.LevelFailGeneral] = Effect("level-fail"),
        [SoundEffectType.WinFirstStart] = Effect("win-first-star"),
        [SoundEffectType.WinSecondStart] = Effect("win-second-star"),
        [SoundEffectType.WinThirdStart] = Effect("win-third-star"),
        [SoundEffectType.BannerFirstStar] = Effect("banner-first-star"),
        [SoundEffectType.BannerSecondStar] = Effect("banner-second-star"),
        [SoundEffectType.BannerThirdStar] = Effect("banner-third-star"),
        [SoundEffectType.StarProgress] = Effect("star-progress"),
        [SoundEffectType.BoardTileAppear] = Effect("board-appear"),
        [SoundEffectType.BoardTileDisappear] = Effect("board-disappear"),
        [SoundEffectType.NeuronIncrease] = Effect("neuron-increase"),
        [SoundEffectType.SplashDisappear] = Effect("splash-disappear"),
        [SoundEffectType.ScoreNumberIncrease] = Effect("score-count"),
        [SoundEffectType.PowerUpButtonEnablePress] = Effect("power-up-press"),
        [SoundEffectType.PowerUpButtonDisablePress] = Effect("power-up-refused"),
        [SoundEffectType.PowerUpRotatingCircle] = Effect("rotating-circle"),
        [SoundEffectType.PowerUpTileAppear] = Effect("power-up-tile-appear"),
        [SoundEffectType.PowerUpTileAdded] = Effect("power-up-tile-added"),
        [SoundEffectType.PowerUpTileChoose] = Effect("power-up-tile-choose"),
        [SoundEffectType.PowerUpSwap] = Effect("power-up-swap"),
        [SoundEffectType.PowerUpChangePlacement] = Effect("power-up-change-placement"),
        [SoundEffectType.PowerUpUndo] = Effect("power-up-undo"),
    };

    /// <summary>
    /// PlayPowerUpEffect looks here and not in the table above, so a power-up type needs its own
    /// entry before it is passed there.
    /// </summary>
    private readonly Dictionary<PowerUpType, SoundEffect> _powerUpEffectDict = new()
    {
        [PowerUpType.DestroyDigit] = Effect("bomb"),
    };

    /// <summary>
    /// None maps to a group with default settings rather than to null. A value added to the enum
    /// needs a line here as well.
    /// </summary>
    private readonly Dictionary<AudioMixerType, AudioMixerGroup> _audioMixerDict = new()
    {
        [AudioMixerType.None] = new(),
        [AudioMixerType.Amplifier] = new(Gain: 1.6f),
        [AudioMixerType.Echo] = new(Echo: 0.5f),
        [AudioMixerType.HighPitch] = new(Pitch: 1.5f),
    };

    /// <summary>
    /// The initializer runs once per container, which matters because TovaAudioManager tracks
    /// playing playlists by reference. As an expression body this would build a new playlist on
    /// every read, and StopMainMenuPlaylist would not find the one that is playing.
    /// </summary>
    public AudioPlaylist MainMenuPlaylist { get; } = Playlist("menu-lamplight", "menu-small-hours");

    public EaseCurve UndoPowerUpAnimationCurve { get; } = new(new(0, 0), new(1, 1));

    public AudioPlaylist GetChapterPlaylist(int chapterId) => _chapterPlaylistDict[chapterId];

    public SoundEffect GetSoundEffect(SoundEffectType soundEffectType) => _soundEffectDict[soundEffectType];

    public SoundEffect GetPowerUpEffect(PowerUpType powerUpType) => _powerUpEffectDict[powerUpType];

    public AudioMixerGroup GetAudioMixer(AudioMixerType audioMixerType) => _audioMixerDict[audioMixerType];

    /// <summary>
    /// A single take leaves PlayRandom off, so index 0 is played each time. With three takes
    /// ClipPicker adds an offset to the last index and wraps: from index 2, an offset of 1 gives (2
    /// + 1) % 3 = 0.
    /// </summary>
    private static SoundEffect Effect(params string[] takes) => new(Clips("effects", takes)) { PlayRandom = takes.Length > 1 };

    private static AudioPlaylist Playlist(params string[] pieces) =>
        new(Clips("music", pieces)) { TransitionDuration = MusicFadeDuration };

    /// <summary>
    /// Keeps the order of the names, and PlayClips starts with the first. At least one name is
    /// needed, since reading the current clip of an empty list throws.
    /// </summary>
    private static AudioClip[] Clips(string folder, string[] names) =>
        Array.ConvertAll(names, name => AudioClip.Load($"{folder}/{name}"));
}
