/*
 * Drives the mascot through its reactions, tap series, moods and moves between two slots. The
 * constructor puts the controller's layout, an in-game panel and a level-failed popup on one
 * Stage, registers the listener's events and shows mascot 2 in the panel. Tests then ask for
 * reactions or click, let stage time pass, and read the name of the clip on track 0.
 */
using Game.Level;
using Game.Shell;

namespace Game.Tests;

public sealed class GeniusTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly GeniusController _controller = new();
    private readonly GeniusAnimationEventListener _listener;
    private readonly GeniusSlot _panel;
    private readonly GeniusSlot _popup;
    private readonly GeniusAnimationManager _genius;

    public GeniusTests()
    {
        _stage.Runtime.Shared.BindInstance(new AssetContainerController());
        _stage.Show(
            _controller.BuildLayout().Keep(out _listener),
            GeniusSlot.Build(GeniusShowLocation.InGame, 320, out _panel).At(0, 600),
            GeniusSlot.Build(GeniusShowLocation.LevelFailed, 600, out _popup));
        _listener.RegisterEvents();
        _genius = _panel.Show(2);
        _stage.Step();
    }

    private string Clip => _genius.SkeletonGraphic.GetTrack(0)!.Clip.Name;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The order of the rows matters: SetOpened(true) is not undone, so the "decline" row has to
    /// come before the "greet" row. Clear ends each reaction, and idle must be back 0.1 s later,
    /// before the next row starts.
    /// </summary>
    [Fact]
    public void EveryMascotHasAClipForEveryReactionAndComesBackToIdle()
    {
        (Action<GeniusAnimationManager> Ask, string Clip)[] reactions =
        [
            (it => it.PlayOneFrame(), "attention"),
            (it => it.PlaySelect(), "decline"),
            (it => { it.SetOpened(true); it.PlaySelect(); }, "greet"),
            (it => it.PlayWorried(), "worried"),
            (it => it.PlayLookLeft(), "look-left"),
            (it => it.PlayLookRight(), "look-right"),
            (it => it.PlayMoveSuccess(), "cheer"),
            (it => it.PlayWin(), "win"),
            (it => it.PlayLose(0.5f), "lament"),
            (it => it.PlayLose(0), "sad"),
            (it => it.PlayNoTurn(), "out-of-turns"),
            (it => it.PlayWaitingTooMuch(), "yawn"),
            (it => it.PlayTalk(0.1f), "talk"),
        ];
        foreach (var chapter in GeniusController.GeniusChapterDict.Keys)
        {
            var genius = _popup.Show(chapter);
            foreach (var (ask, clip) in reactions)
            {
                ask(genius);
                _stage.Step(4);
                Assert.Equal(clip, genius.SkeletonGraphic.GetTrack(0)!.Clip.Name);
                genius.Clear();
                _stage.Run(0.1f);
                Assert.Equal("idle", genius.SkeletonGraphic.GetTrack(0)!.Clip.Name);
            }
        }
    }

    /// <summary>
    /// The gap decides whether taps add up: three taps 0.1 s apart end in "annoyed", the same three
    /// 0.3 s apart get no further than "tickled".
    /// </summary>
    [Theory]
    [InlineData(2, 0.1, "tickled")]
    [InlineData(3, 0.1, "annoyed")]
    [InlineData(3, 0.3, "tickled")]
    [InlineData(6, 0.1, "annoyed")]
    public void QuickTapsMakeOneSeries(int taps, float gap, string clip)
    {
        Tap(taps, gap);
        _stage.Run(0.25f);

        Assert.Equal(clip, Clip);
    }

    [Fact]
    public void SevenTapsLeaveItDizzyAndOutOfReachForFourSeconds()
    {
        Tap(7, 0.1f);
        // Tap also runs its gap after the last click, so this looks 4.1 s after the seventh tap,
        // and the next check 4.4 s after it.
        _stage.Run(4);
        Assert.Equal(("dizzy", false), (Clip, _stage.CanHit(_genius.Node)));

        _stage.Run(0.3f);
        Assert.Equal(("recover", true), (Clip, _stage.CanHit(_genius.Node)));
    }

    [Fact]
    public void AStarShutsOutCheersAndPressesUntilItEnds()
    {
        _genius.PlayStarCollected();
        _genius.PlayMoveSuccess();
        _genius.PlayHeadPressed(0);
        Assert.Equal("star", Clip);

        // The star clip gives way to "look-left" by itself, and from then on a cheer is accepted
        // again.
        _stage.RunUntil(() => Clip == "look-left");
        _genius.PlayMoveSuccess();
        Assert.Equal("cheer", Clip);
    }

    /// <summary>
    /// With ten turns in all, four left is still calm and three brings the worry on, but zero does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(4, "idle")]
    [InlineData(3, "worried")]
    [InlineData(0, "idle")]
    public void WorriesOverTheLastTurnsOfTen(int remaining, string clip)
    {
        _listener.OnTurnsChanged(remaining, 10);
        _stage.Step(3);

        Assert.Equal(clip, Clip);
    }

    [Fact]
    public void DozesOffWhenLeftAloneAndWakesAtAPress()
    {
        _stage.Step(1240);
        Assert.NotEqual("yawn", Clip);
        _stage.Step(20);
        Assert.Equal("yawn", Clip);

        // The click lands far from the panel at y 600, so a press elsewhere is enough to wake the
        // mascot.
        _stage.ClickAt(new Vector2(0, -800));
        _stage.Step(2);
        Assert.Equal("idle", Clip);
    }

    [Fact]
    public void APopupBorrowsItGrowsItAndGivesItBackWhole()
    {
        var skeleton = _genius.SkeletonGraphic.Node;
        List<bool> shownWhenRecycled = [];
        GeniusController.GeniusRecycled += _ => shownWhenRecycled.Add(_genius.Node.ActiveSelf);

        Assert.Same(_genius, _popup.GrowIn(2));
        // The growth starts late: the scale is still zero after 0.8 s and has reached one by 1.25
        // s.
        _stage.Run(0.8f);
        Assert.Equal(Vector3.Zero, skeleton.LocalScale);
        _stage.Run(0.45f);
        Assert.Equal(Vector3.One, skeleton.LocalScale);
        Assert.False(_stage.CanHit(_genius.Node));

        _popup.ShrinkOut();
        _stage.Run(0.1f);
        _popup.Release();
        // Release does not recycle at once. The event must come once within the next 0.5 s, when
        // the node is already hidden, and the skeleton must be back at full scale for its next
        // borrower.
        Assert.Empty(shownWhenRecycled);
        _stage.Run(0.5f);
        Assert.Equal([false], shownWhenRecycled);
        Assert.Equal(Vector3.One, skeleton.LocalScale);
    }

    [Fact]
    public void BorrowedAgainAtOnceItStaysShown()
    {
        // Hiding after a release is deferred, so a new Show straight after it must win over the
        // hiding still to come.
        _panel.Release();
        _popup.Show(2);
        _stage.Run(0.1f);

        Assert.True(_genius.Node.ActiveInHierarchy);
    }

    [Fact]
    public void AMascotLeftBehindInTheMenuStillReactsInALevel()
    {
        _controller.SetCurrentGeniusSkeletonDataToLight();
        Assert.Equal("idle", Clip);
        // Mascot 1 is shown before the switch back to normal, so mascot 2 is no longer the one on
        // show when it happens. Its star clip must play all the same once the panel shows it
        // again.
        _popup.Show(1);
        _controller.SetCurrentGeniusSkeletonDataToNormal();

        _panel.Show(2).PlayStarCollected();

        Assert.Equal("star", Clip);
    }

    private void Tap(int times, float gap)
    {
        for (var tap = 0; tap < times; tap++)
        {
            _stage.ClickAt(_stage.CenterOf(_genius.Node));
            _stage.Run(gap);
        }
    }
}
