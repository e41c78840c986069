using Game.HexBoard;

namespace Game.Shell;

/// <summary>The registry of pictures.</summary>
public sealed partial class SpriteContainerAsset
{
    private readonly Dictionary<HexType, Sprite> _tileTypeSpriteDict = new()
    {
        [HexType.None] = Sprite.Load("cells/none"),
        [HexType.Normal] = Sprite.Load("cells/normal"),
        [HexType.Jumpable] = Sprite.Load("cells/jumpable"),
        [HexType.FinishPoint] = Sprite.Load("cells/finish-point"),
        [HexType.Prison] = Sprite.Load("cells/prison"),
        [HexType.Star] = Sprite.Load("cells/star"),
        [HexType.Disabled] = Sprite.Load("cells/disabled"),
    };

    private readonly Dictionary<PowerUpType, Sprite> _powerUpTypeSpriteDict = new()
    {
        [PowerUpType.Undo] = Sprite.Load("powerups/undo"),
        [PowerUpType.Swap] = Sprite.Load("powerups/swap"),
        [PowerUpType.AddTile] = Sprite.Load("powerups/add"),
        [PowerUpType.DestroyDigit] = Sprite.Load("powerups/bomb"),
        [PowerUpType.ChangePlacement] = Sprite.Load("powerups/move"),
    };

    /// <summary>The cell itself for None and Normal; for the other kinds, the mark that lies on a Normal cell.</summary>
    public Sprite? GetTileSprite(HexType hexType) => _tileTypeSpriteDict.GetValueOrDefault(hexType);

    public Sprite? GetPowerUpSprite(PowerUpType powerUpType) => _powerUpTypeSpriteDict.GetValueOrDefault(powerUpType);
}
