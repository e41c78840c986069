namespace Game.Framework;

/// <summary>Pieces of music that follow one another for as long as the playlist plays.</summary>
public sealed class AudioPlaylist(params IReadOnlyList<AudioClip> audioClipList)
{
    private int _currentAudioClipIndex;

    /// <summary>Raised when a clip has faded out, before the next is chosen.</summary>
    public event Action? OnClipChanged;

    public IReadOnlyList<AudioClip> AudioClipList => audioClipList;

    public float OriginalVolume { get; init; } = 1;

    /// <summary>Seconds of each fade, in and out.</summary>
    public float TransitionDuration { get; init; }

    public MusicTransitionType TransitionType { get; init; } = MusicTransitionType.LinearFade;

    public bool PlayRandom { get; init; }

    /// <summary>Lets the present clip finish and starts no other.</summary>
    public bool Paused { get; set; }

    /// <summary>The source that it was last given.</summary>
    public AudioSource? AudioSource { get; set; }

    public AudioClip CurrentClip => audioClipList[_currentAudioClipIndex];

    public AudioClip NextClip => audioClipList[NextIndex];

    private int NextIndex => (_currentAudioClipIndex + 1) % audioClipList.Count;

    public void SetStartClip(int startClipIndex) => _currentAudioClipIndex = startClipIndex;

    public void MoveToNext()
    {
        OnClipChanged.SafeInvoke();
        _currentAudioClipIndex = PlayRandom ? ClipPicker.OtherThan(_currentAudioClipIndex, audioClipList.Count) : NextIndex;
    }
}
