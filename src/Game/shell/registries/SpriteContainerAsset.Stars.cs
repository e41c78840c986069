/*
 * Picks the lit or unlit star by name at each call.
 */
namespace Game.Shell;

public sealed partial class SpriteContainerAsset
{
    public Sprite GetStarSprite(bool active) => Sprite.Load(active ? "icons/star-on" : "icons/star-off");
}
