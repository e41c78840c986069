using Game.Shell;

namespace Game.UI;

public sealed partial class MainMenuToggleItemView
{
    private const float NormalWidth = 200;
    private const float CurrentWidth = 300;

    /// <summary>The five tabs ask for a little more than the bar has, and all give way alike.</summary>
    private const float Squeeze = Screen.Width / (CurrentWidth + 4 * NormalWidth);

    private const float RaisedBy = 97.5f;
    private const float RaisedScale = 1.5f;
    private const float IconSize = 100;

    /// <summary>The icon hangs from its top edge and grows downwards, so that it stays within the raised face.</summary>
    private const float IconTop = 128;

    private const float FaceRaisedBy = 56;

    /// <summary>Reaches below the screen, so that a pressed tab does not lift off its edge.</summary>
    private const float FaceHeight = 270;

    private Node _seletedBgImage = null!;
    private Node _visualPanel = null!;
    private Image _buttonImage = null!;
    private Node _buttonText = null!;
    private Node _leftSeperator = null!;
    private Node _rightSeperator = null!;

    private int ButtonIndex => MainMenuUiController.GetPageIndex(page);

    public Node BuildLayout(float height)
    {
        var tab = new Node($"{page}Tab",
                Separator(Anchor.Left, hasNeighbour: page != MainMenuPageType.Store).Keep(out _leftSeperator),
                Separator(Anchor.Right, hasNeighbour: page != MainMenuPageType.Share).Keep(out _rightSeperator),
                Kit.Surface("Selected", Sprite.Load("menu/tab"), CurrentWidth * Squeeze, FaceHeight).Blocking()
                    .Keep(out _seletedBgImage),
                Kit.Picture(sprite: null, IconSize, IconSize).Pinned(Anchor.Top).Keep(out _buttonImage).Keep(out _visualPanel),
                Kit.Text($"{page}", TextStyle.Value, NormalWidth).At(Anchor.Bottom, 0, 44).Keep(out _buttonText))
            .Sized(NormalWidth, height)
            .Pressable()
            .With(this);
        ShowSelection(false);
        ShowRise(0);
        return tab;
    }

    /// <summary>Half a line: the neighbour draws the other half.</summary>
    private static Node Separator(Vector2 edge, bool hasNeighbour) =>
        new Node("Separator").Sized(2, 100).Pinned(edge)
            .With(new Fill { Color = Palette.Rim.WithAlpha(hasNeighbour ? 0.4f : 0) });

    private void ShowSelection(bool isCurrent)
    {
        _buttonImage.Sprite = AssetContainerController.Instance.SpriteContainer.GetMainMenuButtonSprite(ButtonIndex, isCurrent);
        _buttonText.SetActive(isCurrent);
        _seletedBgImage.SetActive(isCurrent);
        _leftSeperator.SetActive(!isCurrent);
        _rightSeperator.SetActive(!isCurrent);
        Node.Sized((isCurrent ? CurrentWidth : NormalWidth) * Squeeze, Node.Size.Y);
    }

    private void ShowRise(float rise)
    {
        _rise = rise;
        _seletedBgImage.Pinned(Anchor.Top, 0, FaceRaisedBy * rise);
        _visualPanel.At(Anchor.Bottom, 0, IconTop + RaisedBy * rise).Scaled(float.Lerp(1, RaisedScale, rise));
    }
}
