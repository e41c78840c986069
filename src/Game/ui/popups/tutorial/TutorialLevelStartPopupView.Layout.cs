/*
 * Builds the lesson popup with blank texts and no picture, so that one layout can serve different
 * lessons. Open then fills in the labels and the picture and calls PlaceIcon.
 */
using Game.HexBoard;
using Game.Level;

namespace Game.UI;

public sealed partial class TutorialLevelStartPopupView
{
    private const float MascotSize = 520;
    private const float SlabSize = 300;

    private GeniusSlot _geniusLocation = null!;
    private Label _titleText = null!;
    private Label _descText = null!;
    private Image _titleImage = null!;
    private Node _icon = null!;
    private Button _continueButton = null!;

    public Node BuildLayout() => PopupUnder(
        Lit(GeniusSlot.Build(GeniusShowLocation.TutorialStartPopup, MascotSize, out _geniusLocation),
            Palette.Yellow.WithAlpha(0.55f)),
        Kit.Title("New!", ButtonStyle.Gain),
        Kit.Body("", style: TextStyle.Value).Keep(out _titleText),
        Kit.Well(Kit.PopupContentWidth, 340, Icon()).Clipping(),
        Kit.Body("", style: TextStyle.Body.In(Palette.Yellow)).Keep(out _descText),
        Kit.MainButton("Continue", OnContinueButtonClicked).Keep(out _continueButton));

    /// <summary>The icon lies on a cell, which is where the marks of special cells belong.</summary>
    private Node Icon() => Kit.Area(SlabSize, SlabSize,
        Kit.Rays(Palette.Aqua.WithAlpha(0.6f), 2 * SlabSize),
        Kit.Picture(CellArt.Slab, SlabSize, SlabSize),
        Kit.Picture((Sprite?)null, SlabSize, SlabSize).Keep(out _titleImage)).Keep(out _icon);

    /// <summary>
    /// Scales the picture by the same factor as the slab, so that their native proportions hold. If
    /// the slab were 200 wide natively, the factor would be 300 / 200 = 1.5, and a sprite of 100 by
    /// 80 would become 150 by 120. Without a sprite the size is zero.
    /// </summary>
    private void PlaceIcon(float x, float y)
    {
        _icon.At(x, y);
        _titleImage.Node.SizeDelta = (_titleImage.Sprite?.NativeSize ?? default) * (SlabSize / CellArt.Slab.NativeSize.X);
    }
}
