using Game.Framework;
using Game.HexBoard;
using Game.Level;
using Game.UI;

namespace Game.Shell;

/// <summary>The registry of pictures.</summary>
public sealed class SpriteContainerAsset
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

    private readonly Dictionary<NotificationType, Sprite> _notificationSpriteDict = new()
    {
        [NotificationType.None] = Sprite.Load("icons/info"),
        [NotificationType.Warning] = Sprite.Load("icons/info"),
        [NotificationType.Error] = Sprite.Load("icons/warning"),
        [NotificationType.Success] = Sprite.Load("icons/check"),
    };

    /// <summary>Only the level's panel frames its mascot; cards and popups bring a backdrop of their own.</summary>
    private readonly Dictionary<GeniusShowLocation, Sprite> _geniusFrameSpriteDict = new()
    {
        [GeniusShowLocation.InGame] = Sprite.Load("mascots/frame"),
    };

    private readonly Dictionary<GeniusType, SpritePair> _geniusSpriteDict =
        Enum.GetValues<GeniusType>().ToDictionary(type => type, type => WithShade(GeniusArt.Portrait(type)));

    private readonly Dictionary<int, SpritePair> _badgeSpriteDict = GeniusController.GeniusChapterDict.ToDictionary(
        chapter => chapter.Key,
        chapter => new SpritePair(PlayerArt.EarnedBadge(chapter.Value), PlayerArt.LockedBadge(chapter.Value)));

    /// <summary>By the user ids that the mascots have in the built-in rankings.</summary>
    private readonly Dictionary<string, Sprite> _rivalSpriteDict = Enum.GetValues<GeniusType>().ToDictionary(
        genius => $"mascot-{genius.ToString().ToLowerInvariant()}", PlayerArt.Face);

    /// <summary>A tab's icon keeps its colours whether or not it is the current one.</summary>
    private readonly SpritePair[] _mainMenuButtonSprites = Array.ConvertAll(
        ["store", "reward", "play", "profile", "share"], page => Unchanging(Sprite.Load($"icons/tab-{page}")));

    private readonly Sprite[] _quatesSpriteList = [.. Quote.All.Select(PlayerArt.QuotePicture)];

    public SpritePair PlayButtonSpritePair { get; } = new(ButtonStyle.Primary.Raised!, ButtonStyle.Disabled.Raised!);

    public SpritePair StarSpritePair { get; } = new(Sprite.Load("icons/star-on"), Sprite.Load("icons/star-off"));

    public Sprite DefaultProfileIcon { get; } = PlayerArt.Anonymous();

    public int QuoteCount => _quatesSpriteList.Length;

    /// <summary>Those that have a badge.</summary>
    public IEnumerable<int> BadgeChapterIds => _badgeSpriteDict.Keys;

    /// <summary>The cell itself for None and Normal; for the other kinds, the mark that lies on a Normal cell.</summary>
    public Sprite? GetTileSprite(HexType hexType) => _tileTypeSpriteDict.GetValueOrDefault(hexType);

    public Sprite? GetPowerUpSprite(PowerUpType powerUpType) => _powerUpTypeSpriteDict.GetValueOrDefault(powerUpType);

    public Sprite? GetNotificationSprite(NotificationType type) => _notificationSpriteDict.GetValueOrDefault(type);

    public Sprite? GetGeniusFrameSprite(GeniusShowLocation location) => _geniusFrameSpriteDict.GetValueOrDefault(location);

    /// <summary>A mascot's still: in colour, or in the shadows of a chapter that is still closed.</summary>
    public Sprite? GetGeniusSprite(GeniusType type, bool active) =>
        _geniusSpriteDict.TryGetValue(type, out var pair) ? pair.Pick(active) : null;

    /// <summary>The still of the mascot who tells that hint.</summary>
    public Sprite? GetHintScreenSprite(int index) =>
        Hint.All.ElementAtOrDefault(index) is { } hint ? GetGeniusSprite(hint.Teller, active: true) : null;

    public Sprite GetMainMenuButtonSprite(int pageIndex, bool active) => _mainMenuButtonSprites[pageIndex].Pick(active);

    public Sprite GetBadgeSprite(int chapterId, bool active) => _badgeSpriteDict[chapterId].Pick(active);

    public Sprite GetQuoteSprite(int index) => _quatesSpriteList[index];

    /// <summary>What stands for a user until a Facebook picture arrives.</summary>
    public Sprite GetProfileIcon(string userId) => _rivalSpriteDict.GetValueOrDefault(userId, DefaultProfileIcon);

    private static SpritePair WithShade(Sprite sprite) => new(sprite, PlayerArt.Unlit(sprite));

    private static SpritePair Unchanging(Sprite sprite) => new(sprite, sprite);
}
