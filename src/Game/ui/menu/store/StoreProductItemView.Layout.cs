/*
 * Builds the two shapes of a product card, a wide one for packs and a narrow one for neurons. Both
 * set the same title, amount, price, button and badge fields, so Init can fill either without
 * knowing which it has. Only the wide one makes power-up views; on the narrow one the array stays
 * empty. One of the two build methods must run before Init.
 */
namespace Game.UI;

public sealed partial class StoreProductItemView
{
    public const float PackWidth = 1000;
    public const float NeuronCardWidth = 320;
    public const float NeuronCardHeight = 430;

    private const float PackHeight = 284;
    private const float Margin = 22;
    private const float ShowcaseSize = 212;
    /// <summary>
    /// Five slots fit the well: 5 * 128 + 4 * 10 = 680 of its 1000 - 256 - 22 = 722. Init fills at
    /// most this many.
    /// </summary>
    private const int PowerUpSlots = 5;

    private static readonly Color NeuronGlow = Palette.Chapter(4);

    /// <summary>A wide card with room for every kind of power-up.</summary>
    public Node BuildPackLayout(int pile, Color accent)
    {
        // The text starts right of the showcase, which has a margin on both sides: 2 * 22 + 212 =
        // 256.
        const float left = 2 * Margin + ShowcaseSize, titleWidth = 450;
        // The views are put into an array at once, because those laid out below must be the same
        // objects that Init fills later.
        _powerUpViews = [.. Enumerable.Range(0, PowerUpSlots).Select(_ => new PowerUpProductItemView())];
        return Kit.Card(PackWidth, PackHeight,
                Kit.Surface("Showcase", Skin.Well, ShowcaseSize, ShowcaseSize,
                        Kit.Rays(accent, ShowcaseSize * 1.1f),
                        Kit.Icon("tab-reward", 132).At(0, 22),
                        NeuronPile(pile, 96).At(44, -44))
                    .Pinned(Anchor.Left, Margin),
                Kit.Text("", TextStyle.Value.Sized(42), titleWidth, Anchor.Left)
                    .Keep(out _titleText).Pinned(Anchor.Left, left, 80),
                Kit.Icon("neuron", 54).Pinned(Anchor.Left, left, 24),
                Kit.Text("", TextStyle.Value.In(Palette.Yellow), 260, Anchor.Left).Keep(out _neuronAmountText)
                    .Pinned(Anchor.Left, left + 66, 24),
                BuyButton(250, 106).At(Anchor.Right, -Margin - 125, 53),
                Kit.Well(PackWidth - left - Margin, 92, Kit.Row(10, _powerUpViews.Select(view => view.BuildLayout(128, 62))))
                    .Pinned(Anchor.Left, left, -58),
                NoAdsBadge().At(Anchor.TopLeft, Margin + ShowcaseSize / 2, -Margin))
            .With(this);
    }

    /// <summary>A narrow card for neurons alone.</summary>
    public Node BuildNeuronLayout(int pile) => Kit.Card(NeuronCardWidth, NeuronCardHeight,
            Kit.Rays(NeuronGlow.WithAlpha(0.8f), 280).At(0, 56),
            Kit.Text("", TextStyle.Value.Sized(34), NeuronCardWidth - 2 * Margin).Keep(out _titleText).At(0, 164),
            NeuronPile(pile, 150).At(0, 56),
            Kit.Text("", TextStyle.Value.Sized(52).In(Palette.Yellow), 260).Keep(out _neuronAmountText).At(0, -52),
            BuyButton(NeuronCardWidth - 2 * Margin, 98).At(0, -138),
            NoAdsBadge().At(Anchor.Top, 0, 6))
        .With(this);

    /// <summary>A pyramid of 1, 3, 6 or 10 neurons in a square.</summary>
    private static Node NeuronPile(int count, float size)
    {
        // A triangle of r rows holds r * (r + 1) / 2 icons, and the truncated root gives r back:
        // for 6, the root of 12 is 3.46 and becomes 3; for 10, the root of 20 is 4.47 and becomes
        // 4.
        var rows = (int)MathF.Sqrt(2 * count);
        // Icons shrink as rows are added: at size 96, one row gives 76.8 and three rows about 45.
        var neuron = size * 0.8f / MathF.Pow(rows, 0.48f);
        // Row 0 is the tip and stands highest. Taking off row / 2 centres a row: in row 2 the
        // columns stand at -1, 0 and 1 steps. Steps shorter than an icon make neighbours overlap.
        var neurons =
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, row + 1)
            select Kit.Icon("neuron", neuron).At((column - row / 2f) * neuron * 0.78f, ((rows - 1) / 2f - row) * neuron * 0.58f);
        return Kit.Area(size, size, neurons);
    }

    private Node BuyButton(float width, float height) =>
        Kit.FaceButton("Buy", ButtonStyle.Primary, OnBuyButtonClicked, width, height,
            Kit.Text("", TextStyle.Value.In(Palette.Ink), width - 2 * Margin).Keep(out _priceText)).Keep(out _buyButton);

    private Node NoAdsBadge() => Kit.Chip("NO ADS", 180, Palette.Aqua).Keep(out _noAdsPanel);
}
