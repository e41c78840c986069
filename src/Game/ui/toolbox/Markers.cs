using Game.Framework;

namespace Game.UI;

/// <summary>Marks the node that a screen's animation works on.</summary>
public sealed class ScreenAnimationContext : Component;

/// <summary>Marks a node as a loading view.</summary>
public sealed class LoadingView : Component;

/// <summary>A base for states of the interface, should it come to need a state machine.</summary>
public class BaseGameUIState : BaseState
{
    public override void Tick()
    {
    }
}
