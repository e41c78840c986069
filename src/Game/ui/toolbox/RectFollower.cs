namespace Game.UI;

/// <summary>Keeps its node where another one is.</summary>
public sealed class RectFollower(Node target) : Component
{
    protected override void LateUpdate()
    {
        if (target.IsAlive())
            Node.Position = target.Position;
    }
}
