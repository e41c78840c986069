/*
 * Plays one drag on a one-line board in the full game and checks which move sounds it caused. A
 * sound counts as played once its effect has an AudioSource, so the test sees which sounds ran but
 * not their order.
 */
using Game.Framework;
using static Game.Framework.SoundEffectType;
using static Game.Tests.Cells;

namespace Game.Tests;

public sealed class BoardSoundTests
{
    /// <summary>
    /// The result is filtered from this array, so the expected sounds in each case must be listed
    /// in the same order.
    /// </summary>
    private static readonly SoundEffectType[] MoveSounds =
        [TileMoveStart, TileMoveSuccess, TileMoveFailed, DigitDecreased, DigitCleared, StarCollected];

    [Theory]
    [InlineData("3 . . 9 9", 1, new[] { TileMoveStart, TileMoveSuccess })]
    [InlineData("3 * . 9 9", 1, new[] { TileMoveStart, TileMoveSuccess, StarCollected })]
    [InlineData("3 . . 9 9", 3, new[] { TileMoveStart, TileMoveFailed })]
    [InlineData("3 2 . 9 9", 2, new[] { TileMoveStart, DigitDecreased })]
    [InlineData("3 1 . 9 9", 2, new[] { TileMoveStart, DigitCleared })]
    [InlineData("1 2 . 9 9", 2, new[] { TileMoveStart, DigitCleared })]
    public void ADragSoundsLikeWhatItDidAndAJumpSilencesTheLanding(string line, int target, SoundEffectType[] expected)
    {
        using var game = Hud.StartLevel(line);
        var sounds = game.Resolve<AudioController>().AudioContainer;

        game.DragMove(At(0), At(target));
        game.Run(1);

        Assert.Equal(expected, MoveSounds.Where(sound => sounds.GetSoundEffect(sound).AudioSource is not null));
    }
}
