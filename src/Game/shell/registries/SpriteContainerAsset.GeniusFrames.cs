using Game.Level;

namespace Game.Shell;

public sealed partial class SpriteContainerAsset
{
    /// <summary>Only the level's panel frames its mascot; cards and popups bring a backdrop of their own.</summary>
    private readonly Dictionary<GeniusShowLocation, Sprite> _geniusFrameSpriteDict = new()
    {
        [GeniusShowLocation.InGame] = Sprite.Load("mascots/frame"),
    };

    public Sprite? GetGeniusFrameSprite(GeniusShowLocation location) => _geniusFrameSpriteDict.GetValueOrDefault(location);
}
