/*
 * Plays effects on ten sources taken in turn, and ambience on a child node for each layer. Each
 * source is kept with the volume its caller asked for, and what is heard is that volume times the
 * effect or ambient volume times the master volume. Awake loads the three volumes from the
 * protected preferences and fills the ring, so it has to run before anything is played. A change
 * to any of the three volumes then leads to RefreshVolume.
 */
namespace Game.Framework;

/// <summary>A small stand-in for <see cref="AudioController"/>: effects on a ring of sources, and looping ambience.</summary>
public sealed class AudioControllerLight : MonoSingleton<AudioControllerLight>
{
    private const int AudioPoolSize = 10;
    private const string MasterVolumeKey = "MasterVolume";
    private const string EffectVolumeKey = "EffectVolume";
    private const string AmbientVolumeKey = "AmbientVolume";

    private readonly Dictionary<ZelvikAudioClip, AudioClip> _audioClips = new()
    {
        [ZelvikAudioClip.Test] = AudioClip.Load("effects/star-collected"),
        [ZelvikAudioClip.TileMoveStart] = AudioClip.Load("effects/tile-move-start"),
        [ZelvikAudioClip.TileMoveFailed] = AudioClip.Load("effects/tile-move-failed"),
        [ZelvikAudioClip.TileMoveSuccess] = AudioClip.Load("effects/tile-move-success"),
    };

    /// <summary>
    /// Volume is the caller's own, before any factor. Storing the product instead would compound
    /// the factors at each refresh.
    /// </summary>
    private readonly List<(AudioSource Source, float Volume)> _audioSourcePool = [];
    private readonly List<(AudioSource Source, float Volume)> _ambientAudioSources = [];
    private int _cur;

    public ObservableValue<float> MasterVolume { get; private set; } = null!;

    public ObservableValue<float> EffectVolume { get; private set; } = null!;

    public ObservableValue<float> AmbientVolume { get; private set; } = null!;

    private float EffectFactor => EffectVolume.Value * MasterVolume.Value;

    private float AmbientFactor => AmbientVolume.Value * MasterVolume.Value;

    /// <summary>
    /// A clip without an entry in the dictionary, such as None, throws KeyNotFoundException.
    /// </summary>
    public void Play(ZelvikAudioClip clip, float volume = 1) => PlayClip(_audioClips[clip], volume);

    /// <summary>
    /// The ring never looks for an idle source: after index 9 comes 0, so the eleventh effect takes
    /// over the source of the first, even if that is still sounding. A volume of 0.5 with effect
    /// 0.5 and master 0.5 is heard at 0.125.
    /// </summary>
    public void PlayClip(AudioClip clip, float volume = 1)
    {
        var source = _audioSourcePool[_cur].Source.SetClip(clip).SetVolume(volume * EffectFactor).TovaPlay();
        _audioSourcePool[_cur] = (source, volume);
        _cur = (_cur + 1) % AudioPoolSize;
    }

    public void PlayAmbient(params Pair<ZelvikAudioClip, float>[] layers) =>
        PlayAmbientClip([.. layers.Select(layer => new Pair<AudioClip, float>(_audioClips[layer.Variable1], layer.Variable2))]);

    /// <summary>Replaces the ambience with these clips, each looping at its own volume.</summary>
    public void PlayAmbientClip(IReadOnlyList<Pair<AudioClip, float>> layers)
    {
        foreach (var (source, _) in _ambientAudioSources)
            source.Node.Inactive().Destroy();
        // Forgets the destroyed sources, so that a later RefreshVolume does not write to them. An
        // empty list of layers therefore just ends the ambience.
        _ambientAudioSources.Clear();

        foreach (var (clip, volume) in layers)
        {
            var source = Node.AddChild(new Node("Ambience")).Add<AudioSource>();
            source.SetClip(clip).SetVolume(volume * AmbientFactor).SetLoop(true).TovaPlay();
            _ambientAudioSources.Add((source, volume));
        }
    }

    /// <summary>
    /// Recomputes from the stored volumes, so sounds already playing follow the change, then saves
    /// all three settings whichever one changed.
    /// </summary>
    public void RefreshVolume()
    {
        foreach (var (source, volume) in _audioSourcePool)
            source.Volume = volume * EffectFactor;
        foreach (var (source, volume) in _ambientAudioSources)
            source.Volume = volume * AmbientFactor;

        Prefs.Protected.SetFloat(MasterVolumeKey, MasterVolume.Value);
        Prefs.Protected.SetFloat(EffectVolumeKey, EffectVolume.Value);
        Prefs.Protected.SetFloat(AmbientVolumeKey, AmbientVolume.Value);
    }

    protected override void Awake()
    {
        MasterVolume = LoadVolume(MasterVolumeKey);
        EffectVolume = LoadVolume(EffectVolumeKey);
        AmbientVolume = LoadVolume(AmbientVolumeKey);
        for (var i = 0; i < AudioPoolSize; i++)
            _audioSourcePool.Add((Node.Add<AudioSource>(), 1));
    }

    private ObservableValue<float> LoadVolume(string key)
    {
        var volume = new ObservableValue<float>(Prefs.Protected.GetFloat(key, 1));
        // Attached after the saved value is in place, so loading does not trigger a refresh while
        // the other volumes are still null.
        volume.Changed += _ => RefreshVolume();
        return volume;
    }
}
