/*
 * Checks the game's sound content by mixing it and measuring the result, with no listening device
 * involved. Record plays one clip alone through a fresh AudioMixer, and the tests compare its peak
 * or loudness with fixed limits.
 */
using Game.Framework;
using Game.HexBoard;

namespace Game.Tests;

public sealed class SoundContentTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly AudioContainerAsset _sounds = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EveryEffectIsAudibleAndLeavesHeadroom()
    {
        var effects = Enum.GetValues<SoundEffectType>().Except([SoundEffectType.None]).Select(_sounds.GetSoundEffect)
            .Append(_sounds.GetPowerUpEffect(PowerUpType.DestroyDigit));

        // Clip is read once per effect, so the recording and its length belong to the same take
        // even where an effect has several.
        Assert.All(effects.Select(effect => effect.Clip), clip => Assert.InRange(Record(clip, 0, clip.Length).Peak, 0.04f, 0.7f));
    }

    [Fact]
    public void TheMenuAndEveryChapterHaveLongQuietMusicOfTheirOwn()
    {
        var pieces = Enumerable.Range(1, 7).Select(_sounds.GetChapterPlaylist).Append(_sounds.MainMenuPlaylist)
            .SelectMany(playlist => playlist.AudioClipList).ToList();

        Assert.Distinct(pieces);
        Assert.All(pieces, clip => Assert.InRange(clip.Length, 45, 120));
        // Three seconds from a third of the way in stand for the piece, away from its start and
        // end.
        Assert.All(pieces, clip => Assert.InRange(Record(clip, clip.Length / 3, 3).Loudness, -36, -24));
    }

    private static Recording Record(AudioClip clip, float from, float seconds)
    {
        var mixer = new AudioMixer();
        mixer.Start(new Playback(clip, from));
        return Recording.Of(mixer, seconds);
    }
}
