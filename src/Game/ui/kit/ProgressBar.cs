namespace Game.UI;

/// <summary>A bar with round ends that grows along its track.</summary>
public sealed class ProgressBar(Node bar) : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = MathEx.Clamp01(value);
            Show();
        }
    }

    protected override void Awake() => Show();

    private void Show()
    {
        bar.AnchorMax = new Vector2(Value, 1);
        bar.SetActive(Value > 0);
    }
}
