/*
 * Moves a scroll view by drag, fling and wheel and checks its Offset, which rests between 0 and
 * Range. The content is Range taller than the 1000-unit view, and each test runs the stage until
 * the movement has ended.
 */
namespace Engine.Tests;

public sealed class ScrollViewTests : IDisposable
{
    private const float Range = 2000;

    private readonly Stage _stage = new();
    private readonly ScrollView _view;

    public ScrollViewTests()
    {
        var content = new Node("Content").Sized(800, 1000 + Range).Pinned(Anchor.Top);
        _stage.Show(new Node("View", content).Sized(800, 1000).With(new ScrollView { Content = content }, out _view));
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void CoastsOnAfterAFlingAndComesToRestWithinItsEnds()
    {
        _stage.Drag(new Vector2(0, -400), new Vector2(0, 400), frames: 4);
        // The finger covers 800 units, and the rest of the way to 2000 comes from coasting after
        // the release.
        Assert.InRange(_view.Offset, 800, 1100);

        _stage.Run(3);
        Assert.Equal(Range, _view.Offset);
    }

    [Fact]
    public void ResistsPastAnEndAndSpringsBack()
    {
        _stage.PressAt(new Vector2(0, 400));
        _stage.MoveTo(new Vector2(0, -400));
        // The pointer pulls 800 units past the start, but the view gives way by at most half of
        // that.
        Assert.InRange(_view.Offset, -400, -50);

        _stage.ReleaseAt(new Vector2(0, -400));
        _stage.Run(2);
        Assert.Equal(0, _view.Offset);
    }

    [Fact]
    public void TheWheelScrollsAndShrinkingContentPullsTheViewBack()
    {
        _stage.Scroll(Vector2.Zero, -100);
        _stage.Run(2);
        Assert.Equal(Range, _view.Offset);

        // Content shorter than the view leaves 0 as the resting offset.
        _view.Content.Sized(800, 300);
        _stage.Run(2);
        Assert.Equal(0, _view.Offset);
    }
}
