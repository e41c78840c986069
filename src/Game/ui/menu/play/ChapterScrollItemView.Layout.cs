/*
 * Builds a chapter's card and dresses it for its state. BuildLayout makes the tree and keeps the
 * parts that change; ShowChapter then writes the texts, and ShowOpened sets the frame, colours,
 * framing and lock. Both work from the chapter that Setup(int) stores, so that call has to come
 * before either.
 */
using Game.Level;
using Game.Shell;

namespace Game.UI;

public sealed partial class ChapterScrollItemView
{
    public const float Height = 800;

    private const float Width = 580;
    private const float WindowWidth = 526;
    private const float WindowHeight = 540;
    /// <summary>
    /// The live mascot's slot and the still share this size, so that one can replace the other.
    /// </summary>
    private const float GeniusSize = 470;

    /// <summary>Low enough for the smallest and highest of the framings to rest on the window's edge.</summary>
    private const float GeniusDrop = -56;

    private static readonly Color ClosedBackdrop = Color.Hex("#353279");

    /// <summary>Shared, so that a frame is painted once however often the cards are dealt again.</summary>
    private static readonly Dictionary<GeniusType, Sprite> Frames =
        Enum.GetValues<GeniusType>().ToDictionary(type => type, type => Skin.ChapterCard(GeniusArt.ColorOf(type)));

    /// <summary>
    /// One frame serves the closed cards of all chapters, as it does not depend on the mascot.
    /// </summary>
    private static readonly Sprite ClosedFrame = Skin.ChapterCard(Palette.Rim);

    /// <summary>How an open card frames its mascot: the shift, and below it the zoom.</summary>
    private static readonly Dictionary<GeniusType, Vector2> GeniusImagePosDict = new()
    {
        [GeniusType.Ulmar] = new(5, 22.5f),
        [GeniusType.Poviq] = new(8, -10.75f),
        [GeniusType.Yorin] = new(14.5f, -10.75f),
        [GeniusType.Ruskel] = new(16.5f, 5.2f),
        [GeniusType.Nelko] = new(9.75f, 1.1f),
        [GeniusType.Omaru] = new(9.75f, -3),
        [GeniusType.Tiselle] = new(9.75f, 10),
    };

    /// <summary>
    /// Must hold the same mascots as the positions above: ShowOpened indexes both, so a missing one
    /// throws as soon as its card is shown open.
    /// </summary>
    private static readonly Dictionary<GeniusType, float> GeniusImageScaleDict = new()
    {
        [GeniusType.Ulmar] = 1.25f,
        [GeniusType.Poviq] = 1.075f,
        [GeniusType.Yorin] = 1.1f,
        [GeniusType.Ruskel] = 1.12f,
        [GeniusType.Nelko] = 1.025f,
        [GeniusType.Omaru] = 1.175f,
        [GeniusType.Tiselle] = 0.96f,
    };

    /// <summary>
    /// These stay null until BuildLayout has run.
    /// </summary>
    private Node _content = null!;
    private Fill _backdrop = null!;
    private Image _rays = null!;
    private Node _framing = null!;
    private Image _geniusImage = null!;
    private GeniusSlot _geniusLocation = null!;
    private Node _lock = null!;
    private Label _chapterText = null!;
    private Label _nameText = null!;
    private Label _levelsText = null!;

    /// <summary>
    /// The Button sits on the root, where Setup() looks for it, while the visible parts hang from
    /// Content, the node that the view hands out.
    /// </summary>
    public Node BuildLayout() => new Node("ChapterCard",
            Kit.Surface("Content", null, Width, Height,
                BuildWindow().Pinned(Anchor.Top, 0, -27),
                Kit.Chip("", 280).At(0, -170).Keep(out _chapterText),
                Kit.Text("", TextStyle.Title, WindowWidth).At(0, -254).Keep(out _nameText),
                Kit.Text("", TextStyle.Caption, WindowWidth).At(0, -326).Keep(out _levelsText)).Keep(out _content))
        .Sized(Width, Height)
        .With(new Button())
        .With(this);

    /// <summary>
    /// Clipping is needed because a framed mascot can outgrow the window: at a zoom of 1.25 the 470
    /// still is 587.5 wide, against 526.
    /// </summary>
    private Node BuildWindow() => new Node("Window",
            Kit.Surface("Rays", Sprite.Load("menu/card-rays"), WindowWidth, WindowHeight).Keep(out _rays),
            new Node("Stage", BuildFraming().Keep(out _framing)).At(0, GeniusDrop),
            Kit.Icon("lock", 140).Named("Lock").At(0, -150).Keep(out _lock))
        .Sized(WindowWidth, WindowHeight)
        .Clipping()
        .With(new Fill { CornerRadius = 40 }, out _backdrop);

    /// <summary>The live mascot is framed together with its still, so that neither jumps when one replaces the other.</summary>
    private Node BuildFraming() => new("Framing",
        GeniusSlot.Build(GeniusShowLocation.PlayPage, GeniusSize, out _geniusLocation),
        Kit.Surface("Still", null, GeniusSize, GeniusSize).Keep(out _geniusImage));

    private void ShowChapter()
    {
        // The range is worked out from the first number and the count, so it relies on a chapter's
        // levels being numbered without gaps. Ten levels from number 21 read 21–30, hence the
        // minus one.
        var levelCount = ReferenceManager.GetLevelCount(ChapterId);
        var firstLevel = ReferenceManager.GetLevelNumber(ChapterId, ReferenceManager.GetMinLevelId(ChapterId));
        Node.Name = $"Chapter{ChapterId}";
        _chapterText.Text = $"CHAPTER {ChapterIndex + 1}";
        _nameText.Text = Genius.ToString();
        _levelsText.Text = $"Levels {firstLevel}–{firstLevel + levelCount - 1}";
    }

    /// <summary>
    /// A closed card takes neither colour, shift nor zoom from its mascot, but it still needs a
    /// valid chapter to find the mascot's closed sprite.
    /// </summary>
    private void ShowOpened(bool isOpened)
    {
        // Content is built without a sprite, so the card has no frame until this runs.
        _content.Get<Image>().Sprite = isOpened ? Frames[Genius] : ClosedFrame;
        _backdrop.Color = isOpened ? GeniusArt.ColorOf(Genius) : ClosedBackdrop;
        _framing.AnchoredPosition = isOpened ? GeniusImagePosDict[Genius] : Vector2.Zero;
        _framing.Scaled(isOpened ? GeniusImageScaleDict[Genius] : 1);
        _rays.Alpha = isOpened ? 1 : 0.2f;
        _geniusImage.Sprite = AssetContainerController.Instance.SpriteContainer.GetGeniusSprite(Genius, isOpened);
        _nameText.Color = isOpened ? Palette.Text : Palette.MutedText;
        _lock.SetActive(!isOpened);
    }
}
