/*
 * Tweens a source's volume or pitch through its own properties, whose setters clamp volume to 0 to
 * 1 and pitch to at least 0.
 */
namespace Engine;

/// <summary>Fades and bends of a playing sound.</summary>
public static class AudioTweens
{
    public static EasedTween TweenVolume(this AudioSource source, float end, float duration) =>
        Tweens.To(source, () => source.Volume, value => source.Volume = value, end, duration);

    public static EasedTween TweenPitch(this AudioSource source, float end, float duration) =>
        Tweens.To(source, () => source.Pitch, value => source.Pitch = value, end, duration);
}
