/*
 * Puts two fake items behind a HorizontalNavBar and writes their callbacks and the bar's own event
 * into the one Calls list, so a single comparison checks which calls ran, in what order, and that
 * moves past either end added nothing.
 */
using Game.Framework;

namespace Game.Tests;

public sealed class NavBarTests : FrameworkTest
{
    [Fact]
    public void ANavBarKeepsOneItemCurrentAndStopsAtItsEnds()
    {
        Item[] items = [new("a", Calls), new("b", Calls)];
        var content = Root.AddChild(new Node("Content", [.. items.Select(item => new Node("Item").With(item))]));
        var bar = Add(new HorizontalNavBar(content));
        bar.OnItemSelect += (index, _) => Calls.Add($"pressed {index}");

        bar.SetPrevious();
        bar.SetNext();
        items[1].OnSelect!();
        bar.SetNext();
        bar.SetActiveItem(1);
        bar.SetActiveItemCount(1);

        // Only one switch from a to b is logged, although two SetNext calls, a press and
        // SetActiveItem(1) each aim at or past b.
        Assert.Equal(["a current", "pressed 1", "a normal", "b current", "a open", "b closed"], Calls);
    }

    private sealed class Item(string name, List<string> calls) : Component, INavBarItem
    {
        public Action? OnSelect { get; set; }

        public void Open() => calls.Add($"{name} open");

        public void Close() => calls.Add($"{name} closed");

        public void SetNormal() => calls.Add($"{name} normal");

        public void SetCurrent() => calls.Add($"{name} current");
    }
}
