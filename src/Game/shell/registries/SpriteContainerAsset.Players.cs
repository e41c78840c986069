using Game.Level;

namespace Game.Shell;

// The pictures of players, of their badges, and of what they can share.
public sealed partial class SpriteContainerAsset
{
    private readonly Dictionary<int, (Sprite Active, Sprite Inactive)> _badgeSpriteDict = GeniusController.GeniusChapterDict.ToDictionary(
        chapter => chapter.Key, chapter => (PlayerArt.EarnedBadge(chapter.Value), PlayerArt.LockedBadge(chapter.Value)));

    /// <summary>By the user ids that the mascots have in the built-in rankings.</summary>
    private readonly Dictionary<string, Sprite> _rivalSpriteDict = Enum.GetValues<GeniusType>().ToDictionary(
        genius => $"mascot-{genius.ToString().ToLowerInvariant()}", PlayerArt.Face);

    private readonly Sprite[] _quatesSpriteList = [.. Quote.All.Select(PlayerArt.QuotePicture)];

    public Sprite DefaultProfileIcon { get; } = PlayerArt.Anonymous();

    public int QuoteCount => _quatesSpriteList.Length;

    /// <summary>Those that have a badge.</summary>
    public IEnumerable<int> BadgeChapterIds => _badgeSpriteDict.Keys;

    public Sprite GetBadgeSprite(int chapterId, bool active) => active ? _badgeSpriteDict[chapterId].Active : _badgeSpriteDict[chapterId].Inactive;

    public Sprite GetQuoteSprite(int index) => _quatesSpriteList[index];

    /// <summary>What stands for a user until a Facebook picture arrives.</summary>
    public Sprite GetProfileIcon(string userId) => _rivalSpriteDict.GetValueOrDefault(userId, DefaultProfileIcon);
}
