using System.Globalization;
using Game.Framework;

namespace Game.HexBoard;

/// <summary>One cell on screen: it shows its record at its place on the board, and hands its presses to the board.</summary>
public sealed partial class BoardItem(BoardController controller) : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float GlideTime = 0.2f;

    private HexDTO _hexData = new(default, HexType.Normal, 0);
    private Tween? _glide;
    private float _depthAfterGlide;

    public HexDTO HexData => _hexData;

    public HexType CurrentHexType => _hexData.HexType;

    public TileType CurrentTileType { get; private set; }

    public bool HasTile => _hexData.Digit > 0;

    public bool IsEmpty => _hexData.Digit == 0;

    /// <summary>The depth that the cell rests at, and that a drag lifts it from: 0 unless it is focused.</summary>
    public float DragOffsetZ { get; private set; }

    public Vector2 CenterPoint => BoardUtil.GetHexPosition(_hexData, Board.HexWidth);

    /// <summary>The running pulse of the number, if any.</summary>
    public TweenSequence? DigitTweenSequence { get; set; }

    private Board Board => controller.Board;

    public void Setup(int q, int r, int s, int digit, HexType hexType, TileType tileType)
    {
        DigitTweenSequence?.Complete();
        HideOverlay();

        _hexData = new HexDTO(q, r, s, hexType, digit);
        SetDigit(digit, updateDigitText: true);
        SetHexType(hexType);
        Tweens.Complete(AdditionalSprite.Node);
        SetTileType(tileType);
        UpdatePosition(animate: false);
        RefreshCollider();
        Node.Name = FormattableString.Invariant($"BoardItem: ({q},{r},{s})");
    }

    public void Setup(int digit, HexType hexType, TileType tileType) =>
        Setup(_hexData.Q, _hexData.R, _hexData.S, digit, hexType, tileType);

    /// <summary>Makes this an empty ordinary cell at rest. It keeps its coordinate and its input behaviour.</summary>
    public void Clear()
    {
        DigitTweenSequence?.Complete();
        ReturnToRest();
        Node.Name = "BoardItem: Empty";
        SetHexType(HexType.Normal);
        HideOverlay();
        SetDigit(0, updateDigitText: true);
        DigitText.Node.LocalRotation = Vector3.Zero;
    }

    /// <summary>Stops whatever is moving the cell and puts it on its place, unfocused and without highlights.</summary>
    public void ReturnToRest()
    {
        Tweens.Kill(Node);
        Board.HideShadow(this);
        IsCarried = false;
        while (HighlightContainer.Children.Count > 0)
            RemoveHighlight();

        DragOffsetZ = BoardConstants.TILE_DRAG_END_POSZ;
        Node.SetLocalTransform(CenterPoint.WithZ(DragOffsetZ), Vector3.Zero, Vector3.One);
    }

    public void Recycle() => controller.BoardItemPool.Recycle(this);

    public HexDTO Copy() => _hexData;

    public void SetDigit(int tileDigit, bool updateDigitText)
    {
        _hexData.Digit = tileDigit;
        if (updateDigitText)
            UpdateDigitText();
    }

    public void IncreaseDigit(int increseAmount, bool updateDigitText) =>
        SetDigit(_hexData.Digit + increseAmount, updateDigitText);

    public void DecreaseDigit(int decreaseAmount, bool updateDigitText) =>
        SetDigit(_hexData.Digit - decreaseAmount, updateDigitText);

    public void UpdateDigitText()
    {
        DigitText.Text = _hexData.Digit.ToString(CultureInfo.InvariantCulture);
        DigitText.Node.SetActive(HasTile);
        RefreshTileLook();
    }

    public void SetHexType(HexType hexType)
    {
        if (hexType != CurrentHexType)
            Board.HexTypeDict[CurrentHexType].PerformDisableOperation(this);
        _hexData.HexType = hexType;
        Board.HexTypeDict[hexType].PerformEnableOperation(this);
        RefreshTileLook();
    }

    public void SetTileType(TileType tileType)
    {
        if (tileType != CurrentTileType)
            Board.TileTypeDict[CurrentTileType].PerformDisableOperations(this);
        CurrentTileType = tileType;
        Board.TileTypeDict[tileType].PerformEnableOperations(this);
    }

    /// <summary>Brings the cell to its place. Only an animated return, which passes over the other cells, calls back.</summary>
    public void UpdatePosition(bool animate, Action? onAnimationComplete = null)
    {
        _glide?.Complete();
        var depth = Node.LocalPosition.Z;
        if (!animate)
        {
            Node.LocalPosition = CenterPoint.WithZ(depth);
            return;
        }

        SetDepth(depth);
        Node.AddLocalZ(BoardConstants.TILE_DRAG_BEGIN_POSZ);
        _glide = Node.TweenAnchoredPosition(CenterPoint, GlideTime)
            .OnComplete(() => SetDepth(_depthAfterGlide))
            .OnComplete(onAnimationComplete);
    }

    /// <summary>A cell that is gliding home stays lifted, and takes the depth when it lands.</summary>
    public void SetDepth(float z)
    {
        _depthAfterGlide = z;
        var lift = _glide is { IsRunning: true } ? BoardConstants.TILE_DRAG_BEGIN_POSZ : 0;
        Node.LocalPosition = Node.LocalPosition.WithZ(z + lift);
    }

    public void SetDragOffsetZ(float offsetZ) => DragOffsetZ = offsetZ;

    /// <summary>Makes sure that the cell takes presses; the collider follows it by itself.</summary>
    public void RefreshCollider() => Collider.Enabled = true;

    /// <param name="isForCurrent">True for a chosen cell, false for a target of the selected tile.</param>
    public void AddHighlight(bool isForCurrent)
    {
        var highlight = isForCurrent ? CellArt.CurrentHighlight : CellArt.MovableHighlight;
        TovaPoolManager.Spawn(highlight, HighlightContainer).SetActive(true);
        IsChosen |= isForCurrent;
    }

    public void RemoveHighlight()
    {
        if (HighlightContainer.Children is [var first, ..])
            TovaPoolManager.Recycle(first);
        IsChosen &= HighlightContainer.Children.Count > 0;
    }

    public void HideOverlay()
    {
        Tweens.Kill(AdditionalSprite.Node);
        AdditionalSprite.Node.SetActive(false);
    }

    public void OnPointerDown(PointerEvent eventData) => Board.HandlePointerDown(this);

    public void OnPointerUp(PointerEvent eventData) => Board.HandlePointerUp(this);
}
