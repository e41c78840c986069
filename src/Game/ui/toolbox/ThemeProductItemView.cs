/*
 * Shows one theme's id and price beside a Buy or a Set button. BuildLayout creates the labels and
 * buttons, so it must run before Init, which fills them in and shows one button or the other by
 * whether the theme is owned. A press on Buy passes the product's id to the purchase controller.
 */
using System.Globalization;
using Game.Data;
using Game.Shell;

namespace Game.UI;

/// <summary>The card of one theme, which offers to buy it until it is owned.</summary>
public sealed class ThemeProductItemView : Component
{
    private Label _titleText = null!;
    private Label _priceText = null!;
    private Node _buyButton = null!;
    private Node _setButton = null!;
    private ThemeProduct _themeProduct = null!;

    public Node BuildLayout(float width) => Kit.Card(width, 200, Kit.Row(
        Kit.Text("", TextStyle.Value, 360).Keep(out _titleText),
        Kit.Text("", TextStyle.Value, 160).Keep(out _priceText),
        Kit.Button("Buy", ButtonStyle.Primary, OnBuyButtonClicked).Keep(out _buyButton),
        Kit.Button("Set", ButtonStyle.Gain, OnSetButtonClicked).Keep(out _setButton))).With(this);

    public void Init(ThemeProduct themeProduct, bool isPurchased)
    {
        _themeProduct = themeProduct;
        _titleText.Text = themeProduct.GetProductId();
        _priceText.Text = themeProduct.PriceInEur.ToString(CultureInfo.CurrentCulture);
        _buyButton.SetActive(!isPurchased);
        _setButton.SetActive(isPurchased);
    }

    /// <summary>
    /// Needs Init to have run, since the id comes from its product; while there is no purchase
    /// controller, a press does nothing.
    /// </summary>
    public void OnBuyButtonClicked() => Zelvik.Instance.PurchaseController?.Buy(_themeProduct.GetProductId());

    /// <summary>There are no themes to switch to yet.</summary>
    public void OnSetButtonClicked() { }
}
