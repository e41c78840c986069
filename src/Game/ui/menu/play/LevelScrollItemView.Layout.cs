using Game.Shell;

namespace Game.UI;

public sealed partial class LevelScrollItemView
{
    public const float Height = 240;
    public const float Pitch = 216;
    public const float SideScale = 0.6f;

    private const float DiscSize = 220;
    private const float HexSize = 290;

    /// <summary>
    /// Each cell draws the path under itself as far as halfway to its neighbours, and a hair more to hide the seam.
    /// </summary>
    private const float HalfPath = Pitch / 2 + 1;

    private static readonly Sprite OpenHex = Sprite.Load("cells/token");
    private static readonly Sprite ClosedHex = new DuotoneSprite(OpenHex, Palette.Track, Color.Hex("#4B4892"));

    private Node _content = null!;
    private Image _pathIn = null!;
    private Image _pathOut = null!;
    private Image _disc = null!;
    private Image _hex = null!;
    private Label _levelIdText = null!;
    private Node _lockImage = null!;
    private Color _sideTextColor;
    private Color _centreTextColor;

    /// <summary>What the looks were last worked out from; the disc, the tile and the number are this view's alone to set.</summary>
    private (float Scale, Color Side, Color Centre)? _lookedFor;

    /// <summary>The disc turns into a tile as the carousel brings it to the centre, which its scale gives away.</summary>
    protected override void LateUpdate()
    {
        var lookedFor = (_content.LocalScale.X, _sideTextColor, _centreTextColor);
        if (lookedFor == _lookedFor)
            return;

        _lookedFor = lookedFor;
        var focus = MathEx.InverseLerp(float.Lerp(SideScale, 1, 0.35f), float.Lerp(SideScale, 1, 0.65f), lookedFor.Item1);
        (_hex.Alpha, _disc.Alpha) = (MathF.Min(1, 2 * focus), MathF.Min(1, 2 - 2 * focus));
        _levelIdText.Color = Color.Lerp(_sideTextColor, _centreTextColor, _hex.Alpha);
    }

    public Node BuildLayout() => new Node("LevelCell",
            Kit.Surface("PathIn", null, HalfPath, 16).Pinned(Anchor.Left).Keep(out _pathIn),
            Kit.Surface("PathOut", null, HalfPath, 16).Pinned(Anchor.Right, 1).Keep(out _pathOut),
            new Node("Content",
                Kit.Surface("Disc", null, DiscSize, DiscSize).Keep(out _disc),
                Kit.Picture(OpenHex, HexSize, HexSize).At(0, -10).Keep(out _hex),
                Kit.Text("", TextStyle.Figure.Sized(88), 170).At(0, 3).Keep(out _levelIdText),
                Kit.Icon("lock", 110).Named("Lock").At(0, 4).Keep(out _lockImage)).Keep(out _content))
        .Sized(Pitch, Height)
        .Blocking()
        .With(this);

    private static Sprite PathTo(bool isOpened) => Sprite.Load(isOpened ? "menu/path-open" : "menu/path-closed");

    private void ShowOpened(bool isOpened, bool isNextOpened, bool isLast)
    {
        _pathIn.Sprite = LevelIndex == 0 ? null : PathTo(isOpened);
        _pathOut.Sprite = isLast ? null : PathTo(isNextOpened);
        _disc.Sprite = Sprite.Load(isOpened ? "menu/level-open" : "menu/level-closed");
        _hex.Sprite = isOpened ? OpenHex : ClosedHex;
        var closed = AssetContainerController.Instance.ColorContainer.PlayButtonDisableColor;
        (_sideTextColor, _centreTextColor) = isOpened ? (Palette.Text, Palette.Ink) : (closed, closed);
    }
}
