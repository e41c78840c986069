/*
 * Drives pointer and key input through a Stage and checks which node receives it and in what
 * order. Small handler components write a word to a shared list for each call, and the tests
 * compare the whole list, so an extra call fails as surely as a missing one. Other tests ask
 * Input.NodeAt what lies under a point, or read a button's state. PressAt and ReleaseAt each run a
 * frame, whereas calls on Runtime.Input do not.
 */
namespace Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ADragHandlerAddedByThePressGetsTheDragAndTheDropComesBeforeItsEnd()
    {
        // The boxes reach 100 units each way, so Source ends at 100 and Target starts at 200. The
        // release at 300 is over Target alone.
        _stage.Show(Box("Source").With(new Grabbed(_calls)), Box("Target").At(300, 0).With(new Landing(_calls)));

        _stage.Drag(Vector2.Zero, new Vector2(300, 0), frames: 1);

        Assert.Equal(["down", "begin", "drag", "up", "drop Source", "end"], _calls);
    }

    [Fact]
    public void AButtonIsNotClickedOnceItsListTakesTheDragOrTheGestureIsCancelled()
    {
        _stage.Show(Box("List").With(new Dragger(_calls)).Holding(Box("Item").With(new Button(() => _calls.Add("click")))));

        // A move of 5 units still counts as a click, while one of 40 is taken by the list as a
        // drag. The third press is cancelled, so its release adds nothing.
        _stage.Drag(Vector2.Zero, new Vector2(5, 0), frames: 1);
        _stage.Drag(Vector2.Zero, new Vector2(40, 0), frames: 1);
        _stage.PressAt(Vector2.Zero);
        _stage.Runtime.Input.PointerCancel();
        _stage.ReleaseAt(Vector2.Zero);

        Assert.Equal(["click", "begin", "drag", "end"], _calls);
    }

    [Fact]
    public void APressIsNewForOneFrameAndHeldUntilItIsReleasedOrCancelled()
    {
        _stage.Show(Box("Anywhere"));
        var seen = new List<(bool, bool)>();
        _stage.Stepped += () => seen.Add((Input.PointerWentDown, Input.PointerIsHeld));

        _stage.PressAt(Vector2.Zero);
        _stage.Step(2);
        _stage.ReleaseAt(Vector2.Zero);
        _stage.PressAt(Vector2.Zero);
        _stage.Runtime.Input.PointerCancel();
        _stage.Step();

        // One pair for each frame: the press, two frames of holding, the release, the second
        // press, and the step after the cancel. The cancel comes before that last step, so the
        // press is no longer held in it.
        Assert.Equal([(true, true), (false, true), (false, true), (false, false), (true, true), (false, false)], seen);
    }

    [Theory]
    [InlineData("plain", "Cover")]
    [InlineData("faded", "Cover")]
    [InlineData("scaled away", "Below")]
    [InlineData("passing", "Below")]
    [InlineData("ordered behind", "Below")]
    [InlineData("clipped", "Below")]
    public void WhatACoverBlocks(string state, string expected)
    {
        _stage.Show(Box("Below"), new Node("Group", Box("Cover")).With(new AlphaGroup(), out var group));
        group.Alpha = state == "faded" ? 0 : 1;
        group.BlocksPointer = state != "passing";
        // The point asked about, 50 to the right, is inside Cover, which reaches 100, but outside
        // the group, which reaches 5. Cover is therefore hit there unless the group clips it.
        group.Node.Scaled(state == "scaled away" ? 0 : 1).Sized(10, 10);
        group.Node.DrawOrder = state == "ordered behind" ? -1 : null;
        group.Node.Clips = state == "clipped";

        Assert.Equal(expected, Input.NodeAt(new Vector2(50, 0))?.Name);
    }

    [Fact]
    public void InTheWorldTheSmallestZWinsButWidgetsComeFirst()
    {
        _stage.Scene.Add(new Node("Camera").With(new Camera { OrthographicSize = 9.6f, Depth = 5 }));
        // The camera shows 19.2 units over 1920 pixels, so 100 pixels make a unit. The point (150,
        // 150) is (1.5, 1.5) in the world, inside both shapes, and the triangle wins with its z of
        // -2. At (300, 300) the sum 3 + 3 is past the triangle's slanted edge at 4, which leaves
        // the box. At (500, 0) the box, which reaches 4, is passed too.
        _stage.Scene.Add(new Node("Near").With(new PolygonCollider([new(0, 0), new(4, 0), new(0, 4)])))
            .LocalPosition = new(0, 0, -2);
        _stage.Scene.Add(new Node("Far").Sized(8, 8).With(new BoxCollider()));
        _stage.Show(Box("Widget"));

        Assert.Equal("Widget", Input.NodeAt(new Vector2(50, 50))?.Name);
        Assert.Equal("Near", Input.NodeAt(new Vector2(150, 150))?.Name);
        Assert.Equal("Far", Input.NodeAt(new Vector2(300, 300))?.Name);
        Assert.Null(Input.NodeAt(new Vector2(500, 0)));
    }

    [Fact]
    public void EnterPressesTheSelectedButtonOnlyWhileItIsUncovered()
    {
        _stage.Show(Box("Buy").With(new Button(() => _calls.Add("buy"))), Box("Cover").Inactive().Keep(out var cover));
        // The click buys once and leaves the button selected, so the first Enter buys again. The
        // second Enter comes when the cover is up and must add nothing.
        _stage.Click("Buy");
        _stage.Press(Key.Enter);
        cover.SetActive(true);
        _stage.Press(Key.Enter);

        Assert.Equal(["buy", "buy"], _calls);
    }

    [Fact]
    public void A_drag_whose_node_is_hidden_midway_drops_nothing()
    {
        var source = Box("Source").With(new Dragger(_calls));
        _stage.Show(source, Box("Target").At(300, 0).With(new Landing(_calls)));
        _stage.PressAt(Vector2.Zero);
        _stage.MoveTo(new Vector2(300, 0));
        // Hidden while the drag is under way, the source gets no end call either, and the target
        // below the pointer gets no drop.
        source.SetActive(false);
        _stage.ReleaseAt(new Vector2(300, 0));

        Assert.Equal(["begin", "drag"], _calls);
    }

    [Fact]
    public void Two_clicks_in_one_slow_frame_press_a_button_that_destroys_its_dialog_once()
    {
        var dialog = new Node("Dialog", Box("Buy").With(new Button(() => _calls.Add("buy")), out var button));
        button.Clicked += dialog.Destroy;
        _stage.Show(dialog);

        // Sent straight to the input so that no frame runs between the two clicks. ReleaseAt then
        // gives the second release and runs the frame. The first click destroys the dialog, so the
        // second must find no button to press.
        _stage.Runtime.Input.PointerDown(Vector2.Zero);
        _stage.Runtime.Input.PointerUp(Vector2.Zero);
        _stage.Runtime.Input.PointerDown(Vector2.Zero);
        _stage.ReleaseAt(Vector2.Zero);

        Assert.Equal(["buy"], _calls);
    }

    [Theory]
    [InlineData("the pointer leaves the window")]
    [InlineData("the button scrolls away")]
    public void A_button_stops_looking_hovered_when(string cause)
    {
        _stage.Show(Box("Buy").With(new Button(), out var button));
        _stage.MoveTo(Vector2.Zero);
        Assert.Equal(ControlState.Hovered, button.State);

        if (cause == "the button scrolls away")
            button.Node.At(0, 300);
        else
            _stage.Runtime.Input.PointerLeave();
        // In the scrolling case the pointer itself never moves, so this step has to notice that
        // the button has left it.
        _stage.Step();

        Assert.Equal(ControlState.Normal, button.State);
    }

    [Fact]
    public void A_button_disabled_before_its_look_listens_is_known_to_be_disabled() =>
        Assert.Equal(ControlState.Disabled, new Button { Interactable = false }.State);

    /// <summary>
    /// Blocking makes the box something the pointer can hit, though nothing is drawn on it.
    /// </summary>
    private static Node Box(string name) => new Node(name).Sized(200, 200).Blocking();

    private sealed class Grabbed(List<string> calls) : Component, IPointerDownHandler, IPointerUpHandler
    {
        public void OnPointerDown(PointerEvent pointer)
        {
            calls.Add("down");
            // Added while the press is being handled, so the drag handler has to be looked up
            // after the press has been delivered.
            Node.Add(new Dragger(calls));
        }

        public void OnPointerUp(PointerEvent pointer) => calls.Add("up");
    }

    private sealed class Dragger(List<string> calls) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => calls.Add("begin");

        public void OnDrag(PointerEvent pointer) => calls.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => calls.Add("end");
    }

    private sealed class Landing(List<string> calls) : Component, IDropHandler
    {
        /// <summary>
        /// Writes the name of the dragged node, so the test also proves that the drop knows its
        /// source.
        /// </summary>
        public void OnDrop(PointerEvent pointer) => calls.Add($"drop {pointer.Dragged?.Name}");
    }
}
