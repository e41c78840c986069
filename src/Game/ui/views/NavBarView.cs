using Game.Framework;

namespace Game.UI;

/// <summary>A bar that slides in and out. A request made while it slides is dropped.</summary>
public abstract class NavBarView : ContentView
{
    public TovaSlidingPanel TovaSlidingPanel => field ??= Node.Get<TovaSlidingPanel>();

    public override void Open() => TovaSlidingPanel.Open(OnOpened);

    public override void Close() => TovaSlidingPanel.Close(OnClosed);
}
