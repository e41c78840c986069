namespace Game.HexBoard;

// The layers of a cell, from the slab up to the number, and how they answer to what stands on it.
public sealed partial class BoardItem
{
    private const float DigitFontSize = 100;
    private const float WiggleInterval = 3.5f;
    private const float WiggleTime = 0.7f;
    private const float WiggleDegrees = 16;
    private const float WiggleSwings = 4;

    /// <summary>Seconds by which a star's wiggle trails that of one a column to its left.</summary>
    private const float WiggleLag = 0.15f;

    /// <summary>Under a tile, a flag or a star shrinks to the corner so that the number stays readable.</summary>
    private const float BadgeScale = 0.46f;

    private static readonly Vector2 BadgePosition = new(1.4f, 1.3f);
    private static readonly Color Ink = Color.Hex("#1B1443");

    /// <summary>The slab as it is drawn: a hexagon with its thick lower edge.</summary>
    private static readonly Vector2[] Outline =
    [
        new(2.5f, 0.05f), new(1.25f, 2.215f), new(-1.25f, 2.215f), new(-2.5f, 0.05f),
        new(-2.5f, -0.25f), new(-1.25f, -2.415f), new(1.25f, -2.415f), new(2.5f, -0.25f),
    ];

    private Node _ground = null!;
    private Node _mark = null!;
    private Image _token = null!;

    public Image TileSprite { get; private set; } = null!;

    /// <summary>The overlay that shows the cell's kind.</summary>
    public Image AdditionalSprite { get; private set; } = null!;

    public Image HighlightSprite { get; private set; } = null!;

    public Label DigitText { get; private set; } = null!;

    public Node HighlightContainer { get; private set; } = null!;

    public Collider Collider { get; private set; } = null!;

    /// <summary>A chosen cell's tile turns to gold.</summary>
    public bool IsChosen
    {
        get;
        private set
        {
            field = value;
            _token.Sprite = value ? CellArt.ChosenToken : CellArt.Token;
        }
    }

    /// <summary>A carried cell shows only its tile; the board's replacement tile stands in for the rest.</summary>
    public bool IsCarried
    {
        get => !_ground.ActiveSelf;
        set => _ground.SetActive(!value);
    }

    public Node BuildLayout()
    {
        TileSprite = new Image(CellArt.Slab);
        AdditionalSprite = new Image();
        HighlightSprite = new Image(CellArt.ChosenGlow);
        HighlightContainer = new Node("Highlights");
        DigitText = new Label { FontSize = DigitFontSize, Weight = FontWeight.ExtraBold, Color = Ink };
        Collider = new PolygonCollider(Outline);

        return new Node("BoardItem: Empty",
            new Node("Ground",
                CellArt.Picture("Slab", TileSprite, scale: 3),
                AtLayer(1, CellArt.Picture("Highlight", HighlightSprite).Inactive()),
                AtLayer(1, HighlightContainer),
                AtLayer(3, new Node("Mark", new Node("Overlay").With(AdditionalSprite).Inactive()).Keep(out _mark)))
                .Keep(out _ground),
            AtLayer(2, CellArt.Picture("Token", _token = new Image(CellArt.Token)).Inactive()),
            AtLayer(4, new Node("Number", new Node("Digit").With(DigitText).Sized(200, 140).Inactive())
                .At(0, 0.3f)
                .Scaled(1 / CellArt.PixelsPerUnit)))
            .With(Collider)
            .With(this);
    }

    /// <summary>A star wiggles now and then, to be noticed.</summary>
    protected override void Update()
    {
        if (CurrentHexType != HexType.Star)
            return;

        var progress = MathEx.Clamp01((float)((Clock.Time - _hexData.Q * WiggleLag) % WiggleInterval) / WiggleTime);
        _mark.LocalRotation = new Vector3(0, 0, WiggleDegrees * (1 - progress) * float.SinPi(WiggleSwings * progress));
    }

    /// <summary>Layers are a hair apart in depth, so that each is drawn for the whole board before the next.</summary>
    private static Node AtLayer(int layer, Node node) => node.Do(it => it.LocalPosition = it.LocalPosition.WithZ(layer * -0.01f));

    private void RefreshTileLook()
    {
        var showsTile = DigitText.Node.ActiveSelf;
        _token.Node.SetActive(showsTile);

        var isBadge = showsTile && CurrentHexType is HexType.FinishPoint or HexType.Star or HexType.Disabled;
        _mark.AnchoredPosition = isBadge ? BadgePosition : Vector2.Zero;
        _mark.LocalScale = new Vector3(isBadge ? BadgeScale : 1);
        _mark.LocalRotation = Vector3.Zero;
    }
}
