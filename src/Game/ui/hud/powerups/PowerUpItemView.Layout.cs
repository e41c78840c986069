/*
 * Builds a bar button: a face with the icon, and on its corners a stock badge and a lock.
 * BuildLayout fills the icon, lock and badge fields, and Face sets Button, so the layout must
 * exist before ShowLock or ShowAmount is called. Those two repaint the finished nodes when the
 * lock or the stock changes, without building anything anew.
 */
using Game.Framework;
using Game.Shell;

namespace Game.UI;

public sealed partial class PowerUpItemView
{
    private const float Width = 162;
    private const float Height = 152;
    private const float LiftScale = 1.25f;
    private const float LockedIconAlpha = 0.35f;

    private static readonly Vector2 Lift = new(0, 20);

    // Coloured once, since a tint costs every frame of a level.
    private static readonly Sprite StockBadge = new DuotoneSprite(Skin.Chip, Palette.Track, Palette.Cream);
    private static readonly Sprite OfferBadge = new DuotoneSprite(Skin.Chip, Palette.Track, Palette.Aqua);

    private Image _icon = null!;
    private Node _lock = null!;
    private Node _powerUpAmountPanel = null!;
    private Label _powerUpAmountText = null!;

    /// <summary>The root lifts and the face inside it gives way to presses, so the two animations never meet.</summary>
    public Node BuildLayout() => Kit.Area(Width, Height, Face().Holding(
            Kit.Badge("", Color.White).Keep(out _powerUpAmountPanel).Keep(out _powerUpAmountText).At(-10, -14),
            Kit.Icon("lock", 64).Keep(out _lock).At(Anchor.TopRight, -10, -14)))
        .Named($"{powerUpType}PowerUp")
        .With(_hitTesting)
        .With(this);

    private Node Face()
    {
        var sprite = AssetContainerController.Instance.SpriteContainer.GetPowerUpSprite(powerUpType);
        var face = Kit.FaceButton($"{powerUpType}Button", ButtonStyle.Neutral, null, Width, Height,
            Kit.Picture(sprite, 110, 110).Keep(out _icon));
        // ShowLock picks the disabled style itself, so the look need not grey the button when
        // presses are switched off.
        face.Get<ButtonLook>().GreysWhenDisabled = false;

        var feel = face.Get<TovaButtonTween>();
        feel.UseCustomSoundEffect = true;
        feel.SetInSoundEffect = SoundEffectType.PowerUpButtonEnablePress;
        feel.SetOutSoundEffect = SoundEffectType.PowerUpButtonDisablePress;
        Button = face.Get<Button>();
        return face;
    }

    /// <summary>
    /// Changes the looks alone: the style, the icon's alpha of 0.35 or 1, and the padlock.
    /// SetPowerUpStatus sets Interactable.
    /// </summary>
    private void ShowLock(bool isLocked)
    {
        Button.Node.Get<ButtonLook>().Style = isLocked ? ButtonStyle.Disabled : ButtonStyle.Neutral;
        _icon.Color = Color.White.WithAlpha(isLocked ? LockedIconAlpha : 1);
        _lock.SetActive(isLocked);
    }

    /// <summary>
    /// A stock of 3 shows as "3" at size 36 on cream; an empty one shows "+" at size 52 on aqua.
    /// </summary>
    private void ShowAmount(string text, bool isOffer)
    {
        (_powerUpAmountText.Text, _powerUpAmountText.FontSize) = (text, isOffer ? 52 : 36);
        _powerUpAmountPanel.Get<Image>().Sprite = isOffer ? OfferBadge : StockBadge;
    }
}
