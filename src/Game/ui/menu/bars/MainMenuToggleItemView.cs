using Game.Framework;

namespace Game.UI;

/// <summary>A tab of the main menu's bottom bar. The current one is wider and rises out of the bar.</summary>
public sealed partial class MainMenuToggleItemView(MainMenuPageType page) : Component, ITovaTogglable
{
    private const float RiseSeconds = 0.3f;
    private const float SinkSeconds = 0.15f;

    private float _rise;

    public Button Button { get; set; } = null!;

    public bool IsDuringAnimation { get; set; }

    public void Setup() => Button = Node.Get<Button>();

    public bool SetCurrent()
    {
        Select(true, RiseSeconds);
        return true;
    }

    public void SetNormal() => Select(false, SinkSeconds);

    void ITovaTogglable.Clear() { }

    void ITovaTogglable.Open() { }

    void ITovaTogglable.Close() { }

    private void Select(bool isCurrent, float seconds)
    {
        ShowSelection(isCurrent);
        Tweens.Kill(this);
        Tweens.To(this, () => _rise, ShowRise, isCurrent ? 1f : 0f, seconds).Light().WithEase(Ease.OutSine);
    }
}
