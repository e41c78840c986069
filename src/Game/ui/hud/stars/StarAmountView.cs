namespace Game.UI;

/// <summary>A row of three stars, of which some are lit.</summary>
public sealed partial class StarAmountView : Component
{
    private readonly List<Node> _starEnabledImages = [];

    public int LitCount => _starEnabledImages.Count(star => star.ActiveSelf);

    public void Setup(int starAmount)
    {
        foreach (var (index, star) in _starEnabledImages.Index())
            star.SetActive(index < starAmount);
    }
}
