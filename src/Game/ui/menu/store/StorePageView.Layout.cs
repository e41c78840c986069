/*
 * Builds the store's scrolling page with a shelf for packs and one for neurons, and holds a card
 * template per product type. AddCard looks up the template, spawns the card onto the shelf that
 * ShelfOf picks, and HideEmptyShelves runs once the cards are in place. BuildLayout must have run
 * by then, as it sets both shelves.
 */
using Game.Services;
using static Game.Services.TovaProductType;

namespace Game.UI;

public sealed partial class StorePageView
{
    private const float Width = StoreProductItemView.PackWidth;
    private const float CardGap = 12;

    /// <summary>
    /// A product type without an entry here gets no card, since AddCard skips it. The piles are
    /// sizes that NeuronPile draws as full triangles: 1, 3, 6 or 10.
    /// </summary>
    private static readonly Dictionary<TovaProductType, Template<StoreProductItemView>> _storeProductsTemplateDict = new()
    {
        [Pack1] = PackCard(pile: 1, Palette.Chapter(0)),
        [Pack2] = PackCard(pile: 3, Palette.Chapter(2)),
        [Pack3] = PackCard(pile: 6, Palette.Chapter(3)),
        [Pack4] = PackCard(pile: 6, Palette.Chapter(1)),
        [Pack5] = PackCard(pile: 6, Palette.Chapter(6)),
        [RemoveAds] = PackCard(pile: 1, Palette.Chapter(5)),
        [NeuronPack1] = NeuronCard(pile: 1),
        [NeuronPack2] = NeuronCard(pile: 3),
        [NeuronPack3] = NeuronCard(pile: 6),
        [NeuronPack4] = NeuronCard(pile: 6),
        [NeuronPack5] = NeuronCard(pile: 10),
        [NeuronPack6] = NeuronCard(pile: 10),
    };

    private Node _packShelf = null!;
    private Node _neuronShelf = null!;
    private Node _currencyNote = null!;

    public override Node BuildLayout() => new(nameof(StorePageView),
        Kit.Scrolling(Screen.Width, Screen.Height - TopMargin - BottomMargin, Kit.Column(CardGap,
                Section("Packs", Kit.Column(CardGap).Keep(out _packShelf)),
                Section("Neurons", NeuronGrid().Keep(out _neuronShelf)),
                Kit.Overlay(Kit.Caption("Prices in euros").Keep(out _currencyNote).Pinned(Anchor.TopRight, -8, -38))))
            .Pinned(Anchor.Top, 0, -TopMargin));

    private static Template<StoreProductItemView> PackCard(int pile, Color accent) =>
        new(() => new StoreProductItemView().BuildPackLayout(pile, accent), startsActive: false);

    private static Template<StoreProductItemView> NeuronCard(int pile) =>
        new(() => new StoreProductItemView().BuildNeuronLayout(pile), startsActive: false);

    /// <summary>
    /// The gap spreads three cards over the full width: (1000 - 3 * 320) / 2 = 20.
    /// </summary>
    private static Node NeuronGrid() => Kit.Grid(
        3, StoreProductItemView.NeuronCardWidth, StoreProductItemView.NeuronCardHeight,
        (Width - 3 * StoreProductItemView.NeuronCardWidth) / 2);

    private static Node Section(string title, Node shelf) => Kit.Column(0, Kit.SectionHeader(title, Width), shelf);

    /// <summary>
    /// The range test relies on the order of the enum: the values from NeuronPack1 to NeuronPack6
    /// must hold neuron products alone, or a pack lands on the wrong shelf.
    /// </summary>
    private Node ShelfOf(TovaProductType type) => type is >= NeuronPack1 and <= NeuronPack6 ? _neuronShelf : _packShelf;

    private void HideEmptyShelves()
    {
        // The parent is the section, so the header goes away with its empty shelf and comes back
        // when a later setup fills it.
        foreach (var shelf in (Node[])[_packShelf, _neuronShelf])
            shelf.Parent!.SetActive(shelf.Children.Count > 0);
    }
}
