/*
 * Checks the UI kit's widgets one at a time on a bare stage, without a game around them. Each test
 * shows a widget, keeps a reference to its component, sends pointer input or lets time run, and
 * then reads the component's state or the events it raised. xUnit creates a new instance of the
 * class for each test case, so the stage is not shared and is disposed after each one.
 */
using Game.UI;

namespace Game.Tests;

public sealed class KitTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ADisabledButtonIsGreyAndDoesNothing()
    {
        var clicks = 0;
        _stage.Show(Kit.Button("Play", ButtonStyle.Primary, () => clicks++).Keep(out Button button).Keep(out Image face));
        _stage.Click("Play");
        button.Interactable = false;
        _stage.Click("Play");

        Assert.Equal(1, clicks);
        Assert.Same(ButtonStyle.Disabled.Raised, face.Sprite);
    }

    [Fact]
    public void AButtonHiddenWhilePressedComesBackAtItsNormalSize()
    {
        // The normal size here is the button's own scale of 0.8 and not 1, so a reset to a fixed
        // scale would fail.
        _stage.Show(Kit.Button("Play", ButtonStyle.Primary).Scaled(0.8f).Keep(out var button));
        _stage.PressAt(Vector2.Zero);
        _stage.Run(0.5f);
        Assert.True(button.LocalScale.X < 0.8f);

        button.SetActive(false);
        // The release happens while the button is inactive, so the return to 0.8 cannot depend on
        // the button receiving it.
        _stage.ReleaseAt(Vector2.Zero);
        _stage.Run(0.5f);
        Assert.Equal(0.8f, button.LocalScale.X, precision: 4);
    }

    [Fact]
    public void APopupKnowsItsSizeBeforeItIsShown()
    {
        var popup = Kit.Popup(
            Kit.Title("Leave the level?"),
            Kit.Body("A sentence that is far too long to fit on a single line of a popup."),
            Kit.Row(Kit.Button("Stay", ButtonStyle.Primary), Kit.Button("Leave for good", ButtonStyle.Danger, width: 300)));
        // The size is read before the popup joins the stage and must not change when it does, even
        // though the body text has to wrap.
        var size = popup.Size;
        _stage.Show(popup);

        Assert.Equal(size, popup.Size);
        Assert.DoesNotContain(_stage.Labels, label => label.Overflows);
    }

    [Fact]
    public void AGroupedToggleGoesOffBeforeTheNextComesOn()
    {
        var (group, heard) = (new ToggleGroup(), new List<string>());
        _stage.Show(Kit.Row(
            Kit.ToggleButton("Tile", 200, group: group).Keep(out Toggle tile),
            Kit.ToggleButton("Digit", 200, group: group).Keep(out Toggle digit)));
        tile.ValueChanged += isOn => heard.Add($"tile {isOn}");
        digit.ValueChanged += isOn => heard.Add($"digit {isOn}");
        _stage.Click("Tile");
        _stage.Click("Digit");
        // Without notification the switch goes off silently, so no "digit False" follows in the
        // list.
        digit.Set(false, notify: false);

        Assert.Equal(["tile True", "tile False", "digit True"], heard);
    }

    [Fact]
    public void ASliderFollowsThePointerAsFarAsItsEnds()
    {
        _stage.Show(Kit.Slider("Zoom", 600).Keep(out Slider slider));
        _stage.PressAt(Vector2.Zero);
        Assert.Equal(0.5f, slider.Value);

        // The slider is 600 wide and centred, so its right end is at 300. The pointer at 500 is
        // past that end and 200 above the bar, yet the drag goes on and the value stops at 1.
        _stage.MoveTo(new Vector2(500, 200));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void ADropdownUnfoldsOnScreenAndFoldsOnAChoiceOrAPressElsewhere()
    {
        _stage.Show(Kit.Dropdown("Kind", 400).Pinned(Anchor.Bottom).Keep(out Dropdown dropdown));
        dropdown.Options = ["None", "Normal", "Star"];
        var chosen = new List<int>();
        dropdown.ValueChanged += chosen.Add;
        // The dropdown sits at the bottom edge, so "Star" can be clicked only if the list unfolds
        // where there is room on screen.
        _stage.Click("Kind");
        _stage.Click("Star");
        _stage.Click("Kind");
        // A press outside folds the list without a choice: the only index heard stays 2, and
        // "Star" is the only text left on the stage.
        _stage.ClickAt(Vector2.Zero);

        Assert.Equal([2], chosen);
        Assert.Equal(["Star"], _stage.Texts);
    }

    [Fact]
    public void ACarouselScalesItsItemsByTheirDistanceFromTheCentre()
    {
        _stage.Show(Kit.Carousel("Levels", 200, pitch: 200, sideScale: 0.5f).Keep(out DynamicScrollSnap carousel));
        carousel.UseCanvasOrdering = true;
        for (var i = 0; i < 4; i++)
            carousel.AddItem(new Node("Level").With(new Item()));
        carousel.GoTo(1);
        _stage.Run(1);

        // Item 1 is at the centre with full scale and draw order 100. Item 3 is two pitches away
        // and is no smaller than its neighbour at one pitch, so the scale stops falling at
        // sideScale. A missing draw order would read as -1, apart from a real 0.
        Assert.Equal(
            [(0.5f, 0), (1, 100), (0.5f, 0), (0.5f, 0)],
            carousel.Items.Select(item => (item.LocalScale.X, item.DrawOrder ?? -1)));
    }

    [Fact]
    public void AStillCarouselScalesTheItemsThatTakeThePlaceOfOthers()
    {
        _stage.Show(Kit.Carousel("Levels", 200, pitch: 200, sideScale: 0.5f).Keep(out DynamicScrollSnap carousel));
        carousel.UseCanvasOrdering = true;
        for (var i = 0; i < 2; i++)
            carousel.AddItem(new Node("Level").With(new Item()));
        _stage.Run(1);

        // It stays where it was, at the first item, while its items are changed for others.
        carousel.RemoveAllItems();
        for (var i = 0; i < 3; i++)
            carousel.AddItem(new Node("Other").With(new Item()));
        // A single step has to be enough. The carousel does not move here, so scaling done only
        // while scrolling would leave the new items at their own size.
        _stage.Step();

        Assert.Equal(
            [(1, 100), (0.5f, 0), (0.5f, 0)],
            carousel.Items.Select(item => (item.LocalScale.X, item.DrawOrder ?? -1)));
    }

    [Fact]
    public void ACountdownTellsItsListenersOnceAndNotAtAllIfCalledOff()
    {
        _stage.Show(Kit.Dial().Keep(out CountdownClock clock));
        var heard = new List<string>();
        clock.CompleteListener(() => heard.Add("called off"));
        clock.Play(1);
        // Calling off also drops the waiting listener; otherwise "called off" would be heard when
        // the next countdown ends.
        clock.Complete(withCallback: false);
        clock.CompleteListener(() => heard.Add("ran out"));
        for (var i = 0; i < 2; i++)
        {
            // Delay and countdown take 1.5 of the 2 seconds, so both rounds run out. The listener
            // was added once and is heard only in the first.
            clock.Play(1, delay: 0.5f);
            _stage.Run(2);
        }

        Assert.Equal(["ran out"], heard);
    }

    private sealed class Item : Component, IDynamicScrollItem
    {
        public Node Content => Node;
    }
}
