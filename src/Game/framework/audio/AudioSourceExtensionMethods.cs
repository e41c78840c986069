/*
 * Wraps the settings of an audio source in methods that return that same source, so that the pool
 * and the manager can set one up in a single expression, read from left to right.
 */
namespace Game.Framework;

/// <summary>Settings of an audio source that can be chained.</summary>
public static class AudioSourceExtensionMethods
{
    public static AudioSource SetClip(this AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        return source;
    }

    public static AudioSource SetLoop(this AudioSource source, bool loop)
    {
        source.Loop = loop;
        return source;
    }

    public static AudioSource SetVolume(this AudioSource source, float volume)
    {
        source.Volume = volume;
        return source;
    }

    public static AudioSource SetPitch(this AudioSource source, float pitch)
    {
        source.Pitch = pitch;
        return source;
    }

    public static AudioSource SetMute(this AudioSource source, bool mute)
    {
        source.Mute = mute;
        return source;
    }

    public static AudioSource SetMixer(this AudioSource source, AudioMixerGroup? group)
    {
        source.MixerGroup = group;
        return source;
    }

    public static AudioSource SetPlaybackTime(this AudioSource source, float seconds)
    {
        source.Seek(seconds);
        return source;
    }

    /// <summary>
    /// Belongs after the clip, volume, mute and mixer in a chain, so that the sound does not start
    /// with the settings of an earlier one.
    /// </summary>
    public static AudioSource TovaPlay(this AudioSource source)
    {
        source.Play();
        return source;
    }

    /// <summary>Calls back after the present clip's length in game time, whatever becomes of the source meanwhile.</summary>
    public static AudioSource SetOnComplete(this AudioSource source, Action? completeCallback) =>
        source.SetBeforeComplete(0, completeCallback);

    /// <summary>
    /// The delay comes from the clip alone: a 2 s clip and a time of 0.5 give 1.5 s, whatever the
    /// pitch or playback position. Set the clip first, since a missing one throws even when there
    /// is no callback.
    /// </summary>
    public static AudioSource SetBeforeComplete(this AudioSource source, float time, Action? completeCallback)
    {
        var clip = source.Clip ?? throw new InvalidOperationException($"{source} has no clip to wait for");
        if (completeCallback is not null)
            TovaCoroutineController.DoAfterGivenTime(clip.Length - time, completeCallback);
        return source;
    }
}
