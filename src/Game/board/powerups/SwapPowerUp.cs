/*
 * Lets the player pick two cells and trades what they hold. Prepare offers every normal cell, and
 * HandleClick then sets the first pick, takes it back, or sets the second, which starts the use at
 * once. After the undimming, Fly runs both flights, and the end of the second one writes the
 * exchanged contents and finishes. The two picks and the list of offered cells carry the state
 * between these steps, and Deactivate resets the picks.
 */
using Game.Framework;

namespace Game.HexBoard;

/// <summary>Exchanges the contents of two ordinary cells, at least one of which holds a tile.</summary>
public sealed class SwapPowerUp(PowerUpController controller) : BasePowerUp(PowerUpType.Swap, "Swap", Description, controller)
{
    private const string Description = "Select a cell to change its place.";
    private const string AdditionalDescription = "Now select the other cell.";
    private const float SoundDelay = 0.5f;

    /// <summary>How far each cell backs away from the other before they cross.</summary>
    private const float WindUp = 0.5f;

    /// <summary>
    /// The cells that may be clicked at the moment. Offer replaces the list after each change of
    /// the first pick, and HandleClick ignores any cell outside it.
    /// </summary>
    private List<BoardItem> _focusedItems = [];
    private BoardItem? _firstItem;
    private BoardItem? _secondItem;

    public override void Prepare()
    {
        base.Prepare();
        SetLevelTileType(TileType.PowerUp);
        Offer(_ => true);
    }

    public override void Use()
    {
        base.Use();
        Undim(then: Fly);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // Either pick may still be null, since the power-up can be left before two cells are
        // chosen.
        _firstItem?.ReturnToRest();
        _secondItem?.ReturnToRest();
        _firstItem = _secondItem = null;
        SetLevelTileType(TileType.Game);

        // The candidates stay in front until the dimming is gone, or they would darken for a moment.
        Controller.AfterFade(() => _focusedItems.ForEach(BoardController.RemoveFocus));
    }

    public override void HandleClick(BoardItem clickedItem)
    {
        if (IsDuringUse || !_focusedItems.Contains(clickedItem))
            return;

        PlaySound(SoundEffectType.PowerUpTileChoose);
        if (_firstItem is null)
            PickFirst(clickedItem);
        else if (clickedItem == _firstItem)
            Unpick(clickedItem);
        else
            PickSecond(clickedItem);
    }

    private void PickFirst(BoardItem first)
    {
        _firstItem = first;
        InfoView.ChangeDescription(AdditionalDescription);
        BoardController.AddHighlight(first, isForCurrent: true);
        // A filled first cell allows every normal cell as its partner, an empty one only cells
        // with a tile, so two empty cells are never exchanged. The first cell itself stays in the
        // list, or a second click could not take it back.
        Offer(cell => cell == first || !first.IsEmpty || !cell.IsEmpty);
    }

    private void Unpick(BoardItem first)
    {
        _firstItem = null;
        InfoView.ChangeDescription(Description);
        BoardController.RemoveHighlight(first);
        Offer(_ => true);
    }

    private void PickSecond(BoardItem second)
    {
        _secondItem = second;
        BoardController.AddHighlight(second, isForCurrent: true);
        Use();
    }

    private void Offer(Func<BoardItem, bool> suits)
    {
        // Focus is cleared everywhere first, because the new list may lack cells of the old one.
        BoardController.RemoveFocusFromAll();
        _focusedItems = Board.GetItems(cell => cell.CurrentHexType == HexType.Normal && suits(cell));
        Focus(_focusedItems);
    }

    private void Fly()
    {
        var (first, second) = (_firstItem!, _secondItem!);
        // The unit vector points from the second cell to the first. With centres (0, 0) and (4, 0)
        // it is (-1, 0), so the cells back off to (-0.5, 0) and (4.5, 0). The picks are two
        // different cells, since clicking the first again unpicks it.
        var windUp = WindUp * Vector2.Normalize(first.CenterPoint - second.CenterPoint);
        var (behindFirst, behindSecond) = (first.CenterPoint + windUp, second.CenterPoint - windUp);

        TovaCoroutineController.DoAfterGivenTime(SoundDelay, WhileActive(() => PlaySound(SoundEffectType.PowerUpSwap)));
        PowerUpTweenContainer.Swap.FirstItemTween(first, second.CenterPoint, behindFirst, behindSecond);
        // One callback serves both flights, as they are built from the same durations.
        PowerUpTweenContainer.Swap.SecondItemTween(second, first.CenterPoint, behindSecond, behindFirst)
            .OnComplete(() => Exchange(first, second));
    }

    private void Exchange(BoardItem first, BoardItem second)
    {
        // Both records are read before either cell is set up; read later, the first cell's record
        // would already show the second's contents.
        var (firstRecord, secondRecord) = (first.HexData, second.HexData);
        Land(first, secondRecord);
        Land(second, firstRecord);
        Finish();
    }

    private static void Land(BoardItem cell, HexDTO contents)
    {
        cell.ReturnToRest();
        cell.Setup(contents.Digit, contents.HexType, TileType.Game);
    }
}
