namespace Game.Framework;

/// <summary>An item of a <see cref="BaseScrollView"/>. Its node also carries a <see cref="TovaButton"/>.</summary>
public class BaseScrollItem : Component
{
    public int Index { get; private set; }

    public TovaButton Button => field ??= Node.Get<TovaButton>();

    public virtual void Setup(int index) => Index = index;

    public virtual void Open() => Button.IsClickable = true;

    public virtual void Close() => Button.IsClickable = false;

    public virtual void SetAsCurrent()
    {
    }

    public virtual void SetAsNormal()
    {
    }
}
