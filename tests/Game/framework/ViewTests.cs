/*
 * Tests the visible parts of the framework: notices, the circular list, themes and the blurred
 * screenshot. The first three are checked through nodes and components, the last through pixels of
 * a rendered picture.
 */
using Game.Framework;

namespace Game.Tests;

public sealed class ViewTests : FrameworkTest
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void NoticesOverlapWithTheNewestOnTopAndAreReused()
    {
        var holder = Root.AddChild(new Node("Notices"));
        var notices = new NotificationManager(new Template(() => new Node("").With(new Notice())), holder);
        notices.Init();

        Show("a", "b", "c");
        // A notice takes one second to animate in and leaves at once, so after 1.1 seconds the
        // first three are free again. The next two reuse them, and the child count stays 3.
        Stage.Run(1.1f);
        Show("d", "e");
        // Children are listed in drawing order, so the newest notice must come last to lie on top.
        Assert.Equal(["d", "e"], holder.Children.Where(node => node.ActiveSelf).Select(node => node.Name));
        Assert.Equal(3, holder.Children.Count);

        notices.Clear();
        Assert.DoesNotContain(holder.Children, node => node.ActiveSelf);

        void Show(params string[] texts) => texts.ForEvery(text => notices.Show(text, NotificationType.Success));
    }

    [Fact]
    public void ACircularListRunsClockwiseAndKeepsTheItemsItHides()
    {
        var template = new Template<BaseScrollItem>(
            () => new Node("Item").Sized(50, 50).With(new TovaButton()).With(new BaseScrollItem()));
        var list = Add(new CircularScrollView(Stage.Show(), template) { ItemCount = 4, CircleRadius = 100 });
        list.OnItemSelect += (index, item) => Calls.Add($"{index} {item.Node.Name}");
        list.Setup();
        var last = list.GetItem(3);
        // Four items stand 90 degrees apart from the top, which puts item 1 at the right. With two
        // items it moves to the bottom, so the second click at the right hits nothing.
        Stage.ClickAt(new(100, 0));

        list.Rearrange(2);
        Stage.ClickAt(new(100, 0));
        Stage.ClickAt(new(0, -100));
        Assert.Equal(["1 Item-1", "1 Item-1"], Calls);

        list.Rearrange(4);
        Assert.Same(last, list.GetItem(3));
    }

    [Fact]
    public void AThemeReachesTheLatestElementOfAnIdAndThoseMadeLater()
    {
        var (replaced, latest) = (Themed(), Themed());
        ThemeManager.Instance.ApplyTheme(new ThemeAsset(new ThemeDataEntry("panel", Color: Red)));

        // The last Themed call runs after ApplyTheme and so tests an element made later.
        Assert.Equal([Color.White, Red, Red], [replaced.Color, latest.Color, Themed().Color]);

        Image Themed() => Root.AddChild(new Node("Panel").With(new ImageThemable("panel")).With(new Image())).Get<Image>();
    }

    [Fact]
    public void ABlurredScreenshotSoftensEdgesKeepsItsBorderBrightAndLeavesOutTaggedCameras()
    {
        Stage.Show(new Node("Back").Stretched().With(new Fill { Color = Color.White }));
        Stage.Show(new Node("Box").Sized(400, 400).With(new Fill { Color = Red }));
        // Covers the whole screen in black, so green would be 0 everywhere if this camera were not
        // left out.
        Stage.Show(new Node("Splash").Stretched().With(new Fill { Color = Color.Black })).Get<Canvas>().Tag = "SplashCamera";

        using var picture = TovaBlur.CreateOptimizedBlurScreenshotWithGivenCameras(Camera.All, ["SplashCamera"]);

        Assert.Equal(Screen.Size, picture.NativeSize);
        Assert.InRange(picture.GetPixel(540, 960).G, 0, 0.02f);
        // Green is 0 in the red box and 1 on white. This point lies 6 pixels outside the box's
        // edge at 200, where the blur mixes both but white still prevails.
        Assert.InRange(picture.GetPixel(540 + 206, 960).G, 0.5f, 0.85f);
        Assert.InRange(picture.GetPixel(0, 0).G, 0.98f, 1);
        Assert.All(Camera.All, camera => Assert.Equal(0, camera.Blur));
    }

    private sealed class Notice : Component, INotificationItem
    {
        public Node ItemObject => Node;

        public void AnimateIn(Action? completeCallback) => TovaCoroutineController.DoAfterGivenTime(1, completeCallback!);

        public void AnimateOut(Action? completeCallback) => completeCallback?.Invoke();

        public void SetText(string text, NotificationType type) => Node.Name = text;

        public void Clear() { }
    }
}
