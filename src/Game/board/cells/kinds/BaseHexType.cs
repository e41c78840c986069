using Game.Shell;

namespace Game.HexBoard;

/// <summary>The rules and the look of one kind of cell. One stateless object serves every cell of its kind.</summary>
public abstract class BaseHexType
{
    protected static readonly Vector3 MainSpriteScale = new(3, 3, 1);

    /// <summary>Whether the tile on this cell may leave it.</summary>
    public abstract bool CanMovable(BoardItem boardItem);

    /// <summary>Whether a tile may land here.</summary>
    public abstract bool CanPlaceable(BoardItem boardItem);

    /// <summary>Whether a tile may jump over this cell.</summary>
    public abstract bool CanJumpable(BoardItem boardItem);

    /// <summary>Gives the cell this kind's look.</summary>
    public virtual void PerformEnableOperation(BoardItem boardItem) => ShowGround(boardItem, HexType.Normal, MainSpriteScale);

    /// <summary>Takes this kind's look off the cell.</summary>
    public virtual void PerformDisableOperation(BoardItem boardItem) => ShowGround(boardItem, HexType.Normal, MainSpriteScale);

    protected static void ShowGround(BoardItem boardItem, HexType kind, Vector3 scale) =>
        Dress(boardItem.TileSprite, kind, scale);

    protected static void ShowOverlay(BoardItem boardItem, HexType kind, Vector3 scale) =>
        Dress(boardItem.AdditionalSprite, kind, scale);

    private static void Dress(Image image, HexType kind, Vector3 scale)
    {
        // A tween left over from the previous look would undo this one.
        Tweens.Kill(image.Node);

        var assets = AssetContainerController.Instance;
        image.Sprite = assets.SpriteContainer.GetTileSprite(kind);
        image.Color = assets.ColorContainer.GetTileColor(kind);
        image.Node.Size = CellArt.SizeOf(image.Sprite!, scale.X);
        image.Node.LocalScale = scale;
        image.Node.SetActive(true);
    }
}
