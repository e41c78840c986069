/*
 * Checks tweens, sliding panels, typed text, counting labels and screen fades by stepping game
 * time and looking at nodes between steps. Stage.Run advances by seconds and Stage.Step by frames,
 * so the times in a test are chosen to land just before or after a delay or duration ends.
 * Completion callbacks add their names to Calls, which shows both their order and which of them
 * were dropped.
 */
using Game.Framework;

namespace Game.Tests;

public sealed class AnimationTests : FrameworkTest
{
    [Fact]
    public void AnItemWaitsCollapsedComesInAndLeavesInReverse()
    {
        // The item waits 0.4 s and fades for 1 s, so it is fully in at 1.4 s. Until its delay is
        // over its node is scaled to nothing.
        var item = new TovaTweenItem(new TweenArgs(TweenAnimationType.Fade, 1, Ease.Linear) { ToFloat = 1 }) { Delay = 0.4f };
        var node = Root.AddChild(new Node("Item").With(new AlphaGroup(), out var group).With(item));
        item.OnInCompleted += Note("in");
        Assert.Equal(0, node.LocalScale.Y);
        Stage.Run(1.4f);
        Assert.Equal((1, 1), (node.LocalScale.Y, group.Alpha));

        item.OnOutCompleted += Note("out");
        // Double speed halves the delay as well as the fade: 0.2 s of waiting, then 0.5 s of
        // fading. At 0.45 s the fade is half done, and at 0.7 s the node is switched off.
        item.AnimateOut(speedMultiplier: 2);
        Stage.Run(0.45f);
        Assert.Equal(0.5f, group.Alpha, 0.05f);
        Stage.Run(0.25f);
        Assert.False(node.ActiveSelf);

        item.AnimateIn();
        Stage.Run(2);
        // The second entry adds no second "in": a listener on an item hears one completion and has
        // to be added again for the next.
        Assert.Equal(["in", "out"], Calls);
    }

    [Fact]
    public void EveryKindOfItemCompletesWhateverItsNodeLacks()
    {
        var kinds = Enum.GetValues<TweenAnimationType>();
        // The nodes are given nothing but the item, so kinds that animate some other component
        // find none and must still complete.
        foreach (var kind in kinds)
            Add(new TovaTweenItem(new TweenArgs(kind, 0.5f))).OnInCompleted += Note("in");

        Stage.Run(1);
        Assert.Equal(kinds.Length, Calls.Count);
    }

    [Fact]
    public void AScreenWaitsForItsLongestItem()
    {
        // With no items there is nothing to wait for, so the callback runs at once.
        Array.Empty<TovaTweenItem>().OnAllAnimationInComplete(Note("none"));
        TovaTweenItem[] items = [Item(0, 1), Item(1, 0.5f), Item(0, 1.5f)];
        items.OnAllAnimationInComplete(Note("all"));
        // Delay counts towards length: the totals are 1, 1.5 and 1.5 s. On a tie the earlier item
        // wins.
        Assert.Same(items[1], items.GetLongest());

        Stage.Run(1.4f);
        Assert.Equal(["none"], Calls);
        Stage.Run(0.2f);
        Assert.Equal(["none", "all"], Calls);

        TovaTweenItem Item(float delay, float time) =>
            Add(new TovaTweenItem(new TweenArgs(TweenAnimationType.Scale, time)) { Delay = delay });
    }

    [Fact]
    public void ASequenceShowsItsStartAtOnceAndKeepsItsListenersUntilDisabled()
    {
        var slide = TovaTweenArgs.Move(new(-100, 0), new(50, 0), 0.5f) with { Delay = 0.5f };
        var sequence = Add(new TovaTweenSequence([slide], [TovaTweenArgs.Scale(1, 0.5f, 0.25f)]));
        sequence.OnInCompleted += Note("in");
        sequence.OnOutCompleted += Note("out");

        sequence.AnimateIn();
        Stage.Run(0.4f);
        // The move is still in its 0.5 s delay, yet the node already stands at the start position.
        Assert.Equal(-100, sequence.Node.AnchoredPosition.X);
        // Leaving cuts the entry short, so that entry never reports "in".
        sequence.AnimateOut();
        Stage.Run(2);
        Assert.Equal(0, sequence.Node.LocalScale.Y);

        PlayIn();
        PlayIn();
        // Disabling returns the node to where it stood and drops the listeners, so the third run
        // is not noted. Between the two runs before it they were kept.
        sequence.Node.SetActive(false);
        Assert.Equal(Vector2.Zero, sequence.Node.AnchoredPosition);
        PlayIn();
        Assert.Equal(["out", "in", "in"], Calls);

        void PlayIn()
        {
            // One second covers the 0.5 s delay and the 0.5 s move.
            sequence.AnimateIn();
            Stage.Run(1);
        }
    }

    [Fact]
    public void APanelClosesInHalfTheTimeAndDropsRequestsItCannotServe()
    {
        var panel = Add(new TovaSlidingPanel(from: new(0, -100), to: Vector2.Zero, tweenTime: 0.4f));
        // Dropped because the panel is closed already, as "busy" is because it is still opening.
        // Neither callback is kept for later.
        panel.Close(Note("hidden"));
        panel.Open(Note("opened"));
        panel.Open(Note("busy"));
        Stage.Run(0.4f);
        Assert.Equal(Vector2.Zero, panel.Node.AnchoredPosition);

        panel.Close(Note("closed"));
        // Closing takes 0.2 s, half of the 0.4 s tweenTime.
        Stage.Run(0.2f);
        Assert.Equal(-100, panel.Node.AnchoredPosition.Y);
        Assert.Equal(["opened", "closed"], Calls);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(100)]
    [InlineData(300)]
    public void TypingTakesItsTimeWhateverTheLength(int length)
    {
        var label = Add(new Label());
        TovaTextTyper.Animate(label, new string('a', length), 1, Note("typed"));
        Assert.Equal("a", label.Text);

        // At 60 frames a second typing ends at about frame 60: not after 59 and surely after 61.
        // With 300 letters several must appear per frame, with 5 only one every dozen frames.
        Stage.Step(59);
        Assert.Empty(Calls);
        Stage.Step(2);
        Assert.Equal((length, 1, false), (label.Text.Length, Calls.Count, TovaTextTyper.IsActive()));
    }

    [Fact]
    public void TypingCanBeReplacedHurriedAndChained()
    {
        var label = Add(new Label());
        TovaTextTyper.Animate(label, "", 1, Note("empty"));
        TovaTextTyper.Animate(label, "first", 1, Note("replaced"));
        // Typing is started from inside a completion callback, so finishing "hello" must not clear
        // the state that "again" has just set up.
        TovaTextTyper.Animate(label, "hello", 1, () =>
        {
            Calls.Add(label.Text);
            TovaTextTyper.Animate(label, "again", 1);
        });
        TovaTextTyper.FinishAnimateImmediate();

        Stage.Run(0.5f);
        Assert.Equal(["empty", "hello"], Calls);
        // Half of the second has passed, so two of the five letters are shown.
        Assert.Equal(("ag", true), (label.Text, TovaTextTyper.IsActive()));
    }

    [Fact]
    public void CountingLabelsEndOnTheirTarget()
    {
        var (dotted, plain) = (Add(new Label()), Add(new Label()));
        dotted.TovaNumberIncrease(0, 12345, 1);
        new TovaNumberAnimationManager().Animate(plain, 0, 10, animDelay: 0.25f);

        Stage.Run(0.8f);
        // The 0.25 s delay leaves 0.55 s of counting, and the label shows a whole number on the
        // way.
        Assert.Equal("5", plain.Text);
        Stage.Run(0.5f);
        Assert.Equal((12345.ToDottedString(), "10"), (dotted.Text, plain.Text));
    }

    [Fact]
    public void AClosingMoveHidesTheNodeAndPutsItBack()
    {
        var node = Root.AddChild(new Node("Panel"));
        IvrelAnimation.MoveLocalX(node, new(10, 0, 0), 110, 1, Ease.Linear, 0, AnimationTypes.Close, Note("closed"));
        Stage.Run(0.5f);
        // Halfway from 10 to 110.
        Assert.Equal(60, node.LocalPosition.X, 0.1f);

        // On completion a Close hides the node and returns it to 10, so it is in place when next
        // shown.
        Stage.Run(0.5f);
        Assert.Equal((false, 10, 1), (node.ActiveSelf, node.LocalPosition.X, Calls.Count));
    }

    [Fact]
    public void AScreenFadeIsOpaqueAtItsHalfAndReplacesTheOneBefore()
    {
        var image = Add(new Image { Color = Color.Clear });
        IvrelAnimation.ScreenFadeAnimationAtHalf += Note("half");
        IvrelAnimation.ScreenFadeAnimationCompleted += Note("done");
        IvrelAnimation.ScreenFadeToBlack(image, 0.5f);
        // The first fade would be opaque at 0.25 s. Since it is replaced, "half" and "done" are
        // each heard once, from this one.
        IvrelAnimation.ScreenFadeToBlack(image, 1);

        Stage.Run(0.5f);
        Assert.Equal(1, image.Alpha);
        Stage.Run(0.52f);
        Assert.Equal(0, image.Alpha);
        Assert.Equal(["half", "done"], Calls);
    }
}
