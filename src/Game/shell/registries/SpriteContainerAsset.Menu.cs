using Game.Level;
using Game.UI;

namespace Game.Shell;

public sealed partial class SpriteContainerAsset
{
    private readonly Dictionary<GeniusType, Sprite> _inactiveGeniusSpriteDict = Enum.GetValues<GeniusType>().ToDictionary(
        type => type, Sprite (type) => new DuotoneSprite(GeniusArt.Portrait(type), Palette.Ink, Color.Hex("#8682CC")));

    private readonly Sprite[] _mainMenuButtonSprites =
        [.. new[] { "store", "reward", "play", "profile", "share" }.Select(page => Sprite.Load($"icons/tab-{page}"))];

    /// <summary>A mascot's still: in colour, or in the shadows of a chapter that is still closed.</summary>
    public Sprite? GetGeniusSprite(GeniusType type, bool active) =>
        active ? GeniusArt.Portrait(type) : _inactiveGeniusSpriteDict.GetValueOrDefault(type);

    /// <summary>A tab keeps its colours whether or not it is the current one.</summary>
    public Sprite GetMainMenuButtonSprite(int pageIndex) => _mainMenuButtonSprites[pageIndex];
}
