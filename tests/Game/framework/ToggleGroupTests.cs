/*
 * Clicks through a TovaToggleGroup of three fake tabs and compares the log of activations (+index)
 * and deactivations (-index). Show attaches the log and puts the group on the Stage, so each test
 * picks only the group's options and then changes the tabs' flags between clicks.
 */
using Game.Framework;

namespace Game.Tests;

public sealed class ToggleGroupTests : FrameworkTest
{
    private readonly Tab[] _tabs = [new(), new(), new()];

    [Fact]
    public void FreeModeSwitchesExceptDuringAnAnimationOrToAnItemThatRefuses()
    {
        Show(new TovaToggleGroup(isCurrentTogglable: false));
        Stage.Click("Tab0");
        Stage.Click("Tab0");
        _tabs[0].IsDuringAnimation = true;
        Stage.Click("Tab2");
        _tabs[0].IsDuringAnimation = false;
        Stage.Click("Tab1");
        // The current tab is put down before the new one is asked, so a refusal logs -1 with no +2
        // and leaves no tab current.
        _tabs[2].Refuses = true;
        Stage.Click("Tab2");

        Assert.Equal(["+0", "-0", "+1", "-1"], Calls);
    }

    [Fact]
    public void SingleModeLocksTheOthersAndRestoresThemAsTheyWere()
    {
        var group = Show(new TovaToggleGroup(canMultipleClick: false));
        // Locked before the group locks the others, so a release that simply enabled each button
        // would wrongly turn this one on.
        _tabs[2].Button.Interactable = false;

        Stage.Click("Tab0");
        group.SetCurrentItem(1);
        Assert.Equal([true, false, false], _tabs.Select(tab => tab.Button.Interactable));

        Stage.Click("Tab0");
        Assert.Equal([true, true, false], _tabs.Select(tab => tab.Button.Interactable));
        Assert.Equal(["+0", "-0"], Calls);
    }

    [Fact]
    public void WiringAgainDoesNotDoubleAClick()
    {
        var group = Show(new TovaToggleGroup());
        group.Init();
        Stage.Click("Tab2");
        // Tab2 is the last, and the absence of +0 from the log shows that the group does not come
        // round to the first tab.
        group.SetNextCurrent();
        group.SetPrevCurrent();
        group.Clear();

        Assert.Equal(["+2", "-2", "+1"], Calls);
    }

    private TovaToggleGroup Show(TovaToggleGroup group)
    {
        group.ItemActivated += (index, _) => Calls.Add($"+{index}");
        group.ItemDeactivated += (index, _) => Calls.Add($"-{index}");
        var tabs = _tabs.Select((tab, i) => new Node($"Tab{i}").Sized(100, 100).At(200 * i, 0).With(tab.Button).With(tab));
        Stage.Show(new Node("Tabs", tabs).With(group));
        return group;
    }

    private sealed class Tab : Component, ITovaTogglable
    {
        public Button Button { get; set; } = new();

        public bool IsDuringAnimation { get; set; }

        public bool Refuses { get; set; }

        /// <summary>
        /// The result tells the group whether the tab accepts becoming current.
        /// </summary>
        public bool SetCurrent() => !Refuses;

        public void SetNormal() { }

        public void Clear() { }

        public void Setup() { }

        public void Open() { }

        public void Close() { }
    }
}
