using Game.Shell;

namespace Game.UI;

public sealed partial class MainMenuToggleItemView
{
    private const float NormalWidth = 192;
    private const float CurrentWidth = 312;
    private const float RaisedBy = 56;
    private const float RaisedIconScale = 1.5f;

    /// <summary>Reaches below the screen, so that a pressed tab does not lift off its edge.</summary>
    private const float FaceHeight = 270;

    private Node _selectedFace = null!;
    private Node _icon = null!;
    private Label _caption = null!;

    public Node BuildLayout(float height)
    {
        var icon = AssetContainerController.Instance.SpriteContainer.GetMainMenuButtonSprite(MainMenuUiController.GetPageIndex(page));
        var tab = new Node($"{page}Tab",
                Kit.Surface("Selected", Sprite.Load("menu/tab"), CurrentWidth, FaceHeight).Blocking().Keep(out _selectedFace),
                Kit.Picture(icon, 100, 100).Keep(out _icon),
                Kit.Text($"{page}", TextStyle.Caption, NormalWidth).At(Anchor.Bottom, 0, 40).Keep(out _caption))
            .Sized(NormalWidth, height)
            .Pressable()
            .With(this);
        ShowSelection(false);
        ShowRise(0);
        return tab;
    }

    private void ShowSelection(bool isCurrent)
    {
        var text = isCurrent ? TextStyle.Value : TextStyle.Caption;
        (_caption.FontSize, _caption.Weight, _caption.Color) = (text.Size, text.Weight, text.Color);
        _caption.Node.Sized(NormalWidth, 2 * text.Size);
        _selectedFace.SetActive(isCurrent);
        Node.Sized(isCurrent ? CurrentWidth : NormalWidth, Node.Size.Y);
    }

    private void ShowRise(float rise)
    {
        _rise = rise;
        _selectedFace.Pinned(Anchor.Top, 0, RaisedBy * rise);
        _icon.At(0, float.Lerp(22, 58, rise)).Scaled(float.Lerp(1, RaisedIconScale, rise));
    }
}
