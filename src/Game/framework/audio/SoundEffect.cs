namespace Game.Framework;

/// <summary>A sound with one take, or with several to choose from so that it does not wear on the ear.</summary>
public sealed class SoundEffect(params IReadOnlyList<AudioClip> audioClipList)
{
    private int _previousAudioClipIndex;

    public float OriginalVolume { get; init; } = 1;

    public bool PlayRandom { get; init; }

    /// <summary>None plays the effect as it is.</summary>
    public AudioMixerGroup? AudioMixerGroup { get; init; }

    /// <summary>The source that last played it.</summary>
    public AudioSource? AudioSource { get; set; }

    /// <summary>The take to play next. With <see cref="PlayRandom"/>, every read picks another.</summary>
    public AudioClip Clip
    {
        get
        {
            if (PlayRandom)
                _previousAudioClipIndex = ClipPicker.OtherThan(_previousAudioClipIndex, audioClipList.Count);
            return audioClipList[_previousAudioClipIndex];
        }
    }
}
