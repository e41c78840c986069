/*
 * Tells whether an ad has paused the game by the clock's scale and by the muting of the long clips
 * that Music selects.
 */
using Game.Framework;

namespace Game.Tests;

internal static class AdAssert
{
    public static void IsPaused(HeadlessGame game)
    {
        Assert.Equal(0, Clock.TimeScale);
        Assert.All(Music(game), source => Assert.True(source.Mute));
    }

    public static void IsResumed(HeadlessGame game)
    {
        Assert.Equal(1, Clock.TimeScale);
        Assert.All(Music(game), source => Assert.False(source.Mute));
    }

    private static List<AudioSource> Music(HeadlessGame game)
    {
        var music = game.Resolve<AudioController>().Node.FindAllInChildren<AudioSource>()
            .FindAll(source => source.Clip?.Length > 10);
        // Assert.All passes on an empty list, so without this the mute checks could succeed with
        // nothing examined.
        Assert.NotEmpty(music);
        return music;
    }
}
