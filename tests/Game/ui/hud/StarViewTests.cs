/*
 * Checks that the star bar of a level follows the moves made and the moves undone, and that a
 * debug key can play the star animation. The bar is judged by the number of lit star images and by
 * its fill amount, read once the animation has had time to end or right after an undo.
 */
using Game.HexBoard;
using Game.UI;
using static Game.Tests.Cells;

namespace Game.Tests;

public sealed class StarViewTests
{
    /// <summary>
    /// On the longest board the four moves light 1, 2, 2 and 3 stars, so a move may add to the fill
    /// without earning a star.
    /// </summary>
    [Theory]
    [InlineData("1 * . .", new[] { 3 })]
    [InlineData("1 * * * .", new[] { 1, 2, 3 })]
    [InlineData("1 * * * * .", new[] { 1, 2, 2, 3 })]
    public void AtRestTheBarShowsTheStarsEarnedAndUndoTakesThemBack(string line, int[] stars)
    {
        using var game = Hud.StartLevel(line);
        // The leading 0 is the fill before any move, which makes fills[n] the fill after n moves.
        var fills = new List<float> { 0 };
        foreach (var (move, earned) in stars.Index())
        {
            game.TapMove(At(move), At(move + 1));
            game.Run(5);
            Assert.Equal(earned, LitStars(game));
            fills.Add(game.Get<StarIndicatorView>().FillAmount);
        }
        Assert.Equal(1, fills[^1]);
        Assert.Empty(game.LoopingEffects);

        // Here left is the number of moves that remain after the undo. With 3 of 4 remaining, the
        // bar must show stars[2], fills[3] and 17 turns. At 0 the index is -1, for which
        // ElementAtOrDefault gives 0 stars.
        for (var left = stars.Length - 1; left >= 0; left--)
        {
            game.Use(PowerUpType.Undo, []);
            Assert.Equal(
                (stars.ElementAtOrDefault(left - 1), fills[left], $"{20 - left}"),
                (LitStars(game), game.Get<StarIndicatorView>().FillAmount, game.TurnsShown));
        }
    }

    /// <summary>
    /// No time passes between the move and the undo, so the fill is still under way. The four
    /// seconds afterwards would reveal an animation that carries on and fills the bar again.
    /// </summary>
    [Fact]
    public void AnUndoDuringTheFillEmptiesTheBarForGood()
    {
        using var game = Hud.StartLevel("1 * . .");
        game.TapMove(At(0), At(1));
        game.Use(PowerUpType.Undo, []);
        game.Run(4);

        Assert.Equal((0, 0f), (LitStars(game), game.Get<StarIndicatorView>().FillAmount));
        Assert.Empty(game.LoopingEffects);
    }

    /// <summary>
    /// In a normal run the key must leave the rig on its resting clip, named clear.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKeyThatPlaysTheStarsWorksOnlyInADebugRun(bool isDebug)
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(2, 205), new GameOptions { Settings = new() { Debug = isDebug } });
        var stars = game.Resolve<GameUiController>().Node.AddChild(new StarAnimationView().BuildLayout());
        game.Step();
        game.Press(Key.P);
        game.Run(0.1f);

        Assert.Equal(isDebug ? "three" : "clear", stars.Get<Rig>().GetTrack(0)!.Clip.Name);
    }

    private static int LitStars(HeadlessGame game) =>
        game.Get<StarIndicatorView>().Node.FindAllInChildren<Image>()
            .Count(image => image.Sprite == Sprite.Load("icons/star-on"));
}
