namespace Game.Framework;

/// <summary>Audio sources to borrow. Each sits on a child of the owner, which is inactive while the source is free.</summary>
internal sealed class AudioSourcePool(Component owner)
{
    private const int AudioSourceIncreaseAmount = 3;

    private readonly Queue<AudioSource> _availableAudioSources = new();
    private readonly List<AudioSource> _busyAudioSources = [];
    private int _audioSourceUniqueId;

    public IReadOnlyList<AudioSource> Busy => _busyAudioSources;

    public void Grow(int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            var node = new Node($"AudioSource{++_audioSourceUniqueId}").Inactive();
            _availableAudioSources.Enqueue(node.Add<AudioSource>());
            owner.Node.AddChild(node);
        }
    }

    public AudioSource Take()
    {
        if (_availableAudioSources.Count == 0)
            Grow(AudioSourceIncreaseAmount);

        var source = _availableAudioSources.Dequeue();
        _busyAudioSources.Add(source);
        source.SetMute(false).Node.SetActive(true);
        return source;
    }

    public void GiveBack(AudioSource source)
    {
        // A fade or a bend that is still under way must not carry over to the next sound.
        Tweens.Kill(source);
        source.SetVolume(1).SetPitch(1).SetLoop(false).SetPlaybackTime(0).SetMixer(null).Node.SetActive(false);
        _busyAudioSources.Remove(source);
        _availableAudioSources.Enqueue(source);
    }

    public void GiveBackAfterFade(AudioSource source, float duration) =>
        source.TweenVolume(0, duration).OnComplete(() => GiveBack(source));
}
