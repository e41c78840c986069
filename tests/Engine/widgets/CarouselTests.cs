/*
 * Sends a five-item carousel to items by code, swipe and click, and records the indices that
 * PageChanged reports. Build makes the carousel without showing it, so that carousels can be
 * nested first; Show puts it on the stage, lets it settle and then starts recording in _reports.
 * Tests run the stage after each action, because reports come when the movement has settled.
 */
namespace Engine.Tests;

public sealed class CarouselTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<int> _reports = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ReportsWhereItIsSentEvenIfItIsThereAlready()
    {
        var carousel = Show(Build(pitch: 300));
        carousel.GoTo(2);
        _stage.Run(1);
        carousel.GoTo(2);
        _stage.Run(1);

        Assert.Equal([2, 2], _reports);
        Assert.Equal(0, carousel.Items[2].Position.X);
    }

    [Fact]
    public void AChangeCutShortBySwitchingOffIsReportedAfterSwitchingOn()
    {
        var carousel = Show(Build(pitch: 300));
        carousel.GoTo(3);
        _stage.Step(2);
        // Two frames are too few to arrive, so the change is still unreported when the carousel
        // goes off and has to be finished after it comes back.
        carousel.Node.SetActive(false);
        _stage.Run(1);
        Assert.Empty(_reports);

        carousel.Node.SetActive(true);
        _stage.Run(1);
        Assert.Equal([3], _reports);
    }

    [Theory]
    [InlineData(-40, false, 0)]
    [InlineData(-200, false, 1)]
    [InlineData(-900, false, 3)]
    [InlineData(-900, true, 1)]
    [InlineData(400, false, 0)]
    public void ASlowSwipeSettlesOnAnItem(float distance, bool isPaged, int expected)
    {
        var carousel = Show(Build(pitch: 300, isPaged));
        // Ninety frames make the swipe slow, so distance decides rather than speed. With a pitch
        // of 300, -200 is two thirds of an item and settles on 1, while -40 falls back to 0.
        // Paging limits -900 to one item, and 400 pulls past the first item and returns.
        _stage.Drag(new Vector2(-distance / 2, 0), new Vector2(distance / 2, 0), frames: 90);
        _stage.Run(1);

        Assert.Equal([expected], _reports);
        Assert.Equal(expected, carousel.Position);
    }

    [Fact]
    public void AClickOnASideItemCentresItEvenIfItIsAButton()
    {
        var carousel = Show(Build(pitch: 300));
        carousel.Items[2].Add(new Button());
        for (var i = 0; i < 2; i++)
        {
            // The item to the right of the centre lies at 300, one pitch away. The first click
            // brings item 1 to the centre, which puts item 2 with its button under the second
            // click.
            _stage.ClickAt(new Vector2(300, 0));
            _stage.Run(1);
        }

        Assert.Equal([1, 2], _reports);
    }

    [Fact]
    public void TheInnermostCarouselTakesASwipeButAListPassesItOn()
    {
        var (pages, inner) = (Build(pitch: 1080, isPaged: true), Build(pitch: 300));
        var rows = new Node("Rows").Sized(1000, 2000).Pinned(Anchor.Top);
        pages.Items[0].Holding(
            inner.Node,
            new Node("List", rows).Sized(1000, 400).At(0, -500).With(new ScrollView { Content = rows }));
        Show(pages);

        _stage.Drag(new Vector2(150, 0), new Vector2(-150, 0), frames: 90);
        Assert.Equal((0, 1), (pages.CurrentIndex, inner.CurrentIndex));
        // This swipe starts on the list and is mainly sideways, so the vertical list leaves it to
        // the pages. Its 300 units are under a third of the 1080 pitch, yet enough to turn a page.
        _stage.Drag(new Vector2(150, -500), new Vector2(-150, -480), frames: 90);
        Assert.Equal((1, 1), (pages.CurrentIndex, inner.CurrentIndex));
    }

    private static Carousel Build(float pitch, bool isPaged = false)
    {
        var content = new Node("Content");
        var carousel = new Node("Carousel", content).Sized(1080, 400)
            .Add(new Carousel { Content = content, Pitch = pitch, IsPaged = isPaged });
        for (var i = 0; i < 5; i++)
            carousel.AddItem(new Node($"Item{i}").Sized(200, 200));
        return carousel;
    }

    private Carousel Show(Carousel carousel)
    {
        _stage.Show(carousel.Node);
        _stage.Run(1);
        // Subscribing after the first second keeps reports from the initial layout out of
        // _reports.
        carousel.PageChanged += _reports.Add;
        return carousel;
    }
}
