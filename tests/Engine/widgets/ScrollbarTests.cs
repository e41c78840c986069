/*
 * Checks that a click and a silent Set place the scrollbar's handle within its track.
 */
namespace Engine.Tests;

public sealed class ScrollbarTests
{
    [Fact]
    public void TheHandleCentresOnThePointerAndStaysOnTheTrack()
    {
        using var stage = new Stage();
        var bar = new Scrollbar { Handle = new Node("Handle") { SizeDelta = Vector2.Zero }, HandleShare = 0.5f };
        var reported = new List<float>();
        bar.ValueChanged += reported.Add;
        stage.Show(new Node("Track", bar.Handle).With(new Fill()).With(bar).Sized(400, 40));

        stage.ClickAt(new Vector2(50, 0));
        // Half of the 400-wide track gives a 200-wide handle, centred on 50. Its left edge has
        // moved 150 of the 200 units available, hence the reported 0.75.
        Assert.Equal((-50, 150), (bar.Handle.WorldRect.Min.X, bar.Handle.WorldRect.Max.X));

        bar.Set(2, notify: false);
        Assert.Equal(200, bar.Handle.WorldRect.Max.X);
        Assert.Equal([0.75f], reported);
    }
}
