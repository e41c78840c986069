namespace Game.UI;

public sealed partial class LevelScrollItemView
{
    public const float Height = 240;
    public const float Pitch = 216;
    public const float SideScale = 0.6f;

    private const float DiscSize = 220;
    private const float HexSize = 290;

    public static readonly Template<LevelScrollItemView> Template = new(() => new LevelScrollItemView().BuildLayout());

    private static readonly Color ClosedHex = Color.Hex("#5551A8");

    private Node _content = null!;
    private Image _path = null!;
    private Image _disc = null!;
    private Image _hex = null!;
    private Label _levelIdText = null!;
    private Node _lockImage = null!;
    private Color _sideTextColor;
    private Color _centreTextColor;

    /// <summary>The disc turns into a tile as the carousel brings it to the centre, which its scale gives away.</summary>
    protected override void LateUpdate()
    {
        var focus = MathEx.InverseLerp(float.Lerp(SideScale, 1, 0.35f), float.Lerp(SideScale, 1, 0.65f), _content.LocalScale.X);
        (_hex.Alpha, _disc.Alpha) = (focus, 1 - focus);
        _levelIdText.Color = Color.Lerp(_sideTextColor, _centreTextColor, focus);
    }

    private Node BuildLayout() => new Node("LevelCell",
            Kit.Surface("Path", null, Pitch - DiscSize * SideScale + 4, 16).At(-Pitch / 2, 0).Keep(out _path),
            new Node("Content",
                Kit.Surface("Disc", null, DiscSize, DiscSize).Keep(out _disc),
                Kit.Picture("cells/token", HexSize, HexSize).At(0, -10).Keep(out _hex),
                Kit.Text("", TextStyle.Figure.Sized(88), 170).At(0, 3).Keep(out _levelIdText),
                Kit.Icon("lock", 110).Named("Lock").At(0, 4).Keep(out _lockImage)).Keep(out _content))
        .Sized(Pitch, Height)
        .Blocking()
        .With(this);

    private void ShowOpened(bool isOpened)
    {
        _path.Node.SetActive(LevelIndex > 0);
        _path.Sprite = Sprite.Load(isOpened ? "menu/path-open" : "menu/path-closed");
        _disc.Sprite = Sprite.Load(isOpened ? "menu/level-open" : "menu/level-closed");
        _hex.Color = isOpened ? Color.White : ClosedHex;
        (_sideTextColor, _centreTextColor) = isOpened ? (Palette.Text, Palette.Ink) : (Palette.MutedText, Palette.SoftText);
    }
}
