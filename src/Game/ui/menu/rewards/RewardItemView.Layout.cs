/*
 * Builds the card of a reward and changes its look with its state. Derived classes must call Card
 * first, since the other methods use the nodes it keeps. The claim, timer and mark panels sit in
 * the same place at the foot, for ShowPanels to choose between. Dress recolours the card by
 * IsClaimable, Mark switches between tick and padlock, and Celebrate bounces the prizes.
 */
using System.Globalization;
using Game.Data;

namespace Game.UI;

public abstract partial class RewardItemView
{
    private const float Height = 420;
    private const float FootWidth = 196;
    private const float FootHeight = 68;
    private const float PrizeSize = 112;
    private const float CollectedAlpha = 0.45f;

    private Node _claimPanel = null!;
    private Node _timerPanel = null!;
    private Node _markPanel = null!;
    private Node _prizes = null!;
    private Label _timerText = null!;
    private Image _background = null!;
    private Image _mark = null!;
    private Image _rays = null!;
    private List<Label> _figures = [];
    private Sprite? _restingSprite;

    protected Node Card(string title, int neurons, PowerUpData[] powerUps, float width)
    {
        // Cards wider than 392 get wider gaps, larger rays and another resting background.
        var isGrand = width > 2 * FootWidth;
        _restingSprite = isGrand ? ButtonStyle.Neutral.Card : Skin.Card;
        var row = Kit.Row(isGrand ? 36 : 8, [Neurons(neurons), .. powerUps.Select(PowerUp)]);
        // Shrinks a row too wide for the card, but never enlarges one: a row of 400 on a card of
        // 300 is scaled by (300 - 48) / 400 = 0.63.
        _prizes = Kit.Overlay(row.Scaled(MathF.Min(1, (width - 48) / row.Size.X)).At(0, 14)).With(new AlphaGroup());
        var heading = Kit.Text(title, TextStyle.Value.Sized(36), width - 40).At(Anchor.Top, 0, -52);
        // Gathered after the prizes are built, so that Dress can recolour the title and the
        // amounts together.
        _figures = [heading.Get<Label>(), .. _prizes.FindAllInChildren<Label>(includeInactive: true)];

        return Kit.Card(width, Height,
                Kit.Overlay(Kit.Rays(Color.Clear, isGrand ? 480 : 300).At(0, 30).Keep(out _rays)).Stretched(10).Clipping(),
                heading,
                _prizes,
                Foot(Kit.Pill(FootWidth, FootHeight, Kit.Icon("lock", 46).Keep(out _mark))).Keep(out _markPanel),
                Foot(Kit.Tag("", FootWidth).Keep(out _timerText)).Keep(out _timerPanel),
                Foot(Kit.Button("Claim", ButtonStyle.Primary, OnClaimButtonClicked, width: FootWidth, height: 88))
                    .Keep(out _claimPanel))
            .Named(title)
            .Keep(out _background)
            .With(this);
    }

    /// <summary>Whether a card with nothing to do shows a tick or a padlock.</summary>
    protected void Mark(bool isCollected)
    {
        (_mark.Sprite, _mark.Color) =
            isCollected ? (Sprite.Load("icons/check"), Palette.Aqua) : (Sprite.Load("icons/lock"), Color.White);
        _prizes.Get<AlphaGroup>().Alpha = isCollected ? CollectedAlpha : 1;
    }

    private static Node Foot(Node panel) => panel.At(Anchor.Bottom, 0, 64);

    private static Node Neurons(int amount) =>
        Kit.Column(6, Kit.Icon("neuron", PrizeSize), Kit.Value(amount.ToString(CultureInfo.InvariantCulture)));

    private static Node PowerUp(PowerUpData powerUp)
    {
        var item = new PowerUpProductItemView();
        var column = item.BuildColumn(PrizeSize);
        item.Init(powerUp.PowerUpId, powerUp.Amount);
        return column;
    }

    private void Dress()
    {
        _background.Sprite = IsClaimable ? ButtonStyle.Cream.Card : _restingSprite;
        // The resting sprite also tells a plain card, whose rays are hidden until it can be
        // claimed, from a wide one, which keeps faint white rays.
        _rays.Color = IsClaimable ? Palette.Yellow : _restingSprite == Skin.Card ? Color.Clear : Color.White.WithAlpha(0.5f);
        _figures.ForEach(label => label.Color = IsClaimable ? Palette.Ink : Palette.Text);
    }

    private void Celebrate()
    {
        // Finishes a bounce still running, so that the next does not start from an enlarged size.
        Tweens.Complete(_prizes);
        _prizes.TweenScale(new Vector3(1.25f), 0.14f).Yoyo();
    }
}
