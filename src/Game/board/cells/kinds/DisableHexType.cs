/*
 * Refuses every move and animates the lock overlay, which grows in after a delay and shrinks away
 * when the kind changes.
 */
namespace Game.HexBoard;

/// <summary>A locked cell: the one that the last move left, or one that the level blocks for good.</summary>
public sealed class DisableHexType : BaseHexType
{
    private const float LockDelay = 0.25f;
    private const float LockTime = 0.25f;

    public override bool CanMovable(BoardItem boardItem) => false;

    public override bool CanPlaceable(BoardItem boardItem) => false;

    public override bool CanJumpable(BoardItem boardItem) => false;

    public override void PerformEnableOperation(BoardItem boardItem)
    {
        base.PerformEnableOperation(boardItem);
        ShowOverlay(boardItem, HexType.Disabled, MainSpriteScale);
        var overlay = boardItem.AdditionalSprite.Node;
        // This must follow ShowOverlay, which sets the full scale. BoardItem.Setup completes the
        // tween below, so a cell set up as locked doesn't wait for it.
        overlay.LocalScale = Vector3.Zero;
        overlay.TweenScale(MainSpriteScale, LockTime).WithDelay(LockDelay);
    }

    public override void PerformDisableOperation(BoardItem boardItem)
    {
        base.PerformDisableOperation(boardItem);
        var overlay = boardItem.AdditionalSprite.Node;
        // A lock still growing would fight the shrink.
        Tweens.Kill(overlay);
        overlay.TweenScale(Vector3.Zero, LockTime).OnComplete(boardItem.HideOverlay);
    }
}
