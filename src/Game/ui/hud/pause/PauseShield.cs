namespace Game.UI;

/// <summary>
/// Lies over the whole level screen under the pause bar while it is shown, so that neither a press, a drop nor a key reaches
/// the board or the power-ups. The board's own blocker cannot serve: power-ups and lessons raise and lower it as they please.
/// </summary>
public sealed class PauseShield : Component
{
    private const float DimAlpha = 0.3f;
    private const float FadeTime = 0.2f;

    private readonly AlphaGroup _dimming = new() { Alpha = 0 };

    public Node BuildLayout() =>
        new Node(nameof(PauseShield)).Stretched().With(new Fill { Color = Palette.Shade.WithAlpha(1) }).With(_dimming).With(this)
            .Blocking().Inactive();

    public void Raise()
    {
        Tweens.Kill(_dimming);
        Node.BlocksPointer = true;
        Node.SetActive(true);
        _dimming.TweenAlpha(DimAlpha, FadeTime);
    }

    /// <summary>Play goes on at once; the dimming fades after.</summary>
    public void Lower()
    {
        if (!Node.ActiveSelf)
            return;

        Node.BlocksPointer = false;
        Tweens.Kill(_dimming);
        _dimming.TweenAlpha(0, FadeTime).OnComplete(Hide);
    }

    public void Hide()
    {
        Tweens.Kill(_dimming);
        _dimming.Alpha = 0;
        Node.SetActive(false);
    }
}
