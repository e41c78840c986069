/*
 * Works in two presses: the first picks a tile and lays places around the level, the second
 * chooses one of them, and pressing the picked tile again returns to the first stage. Use then
 * shrinks the cells, and Vanish and Reappear follow as callbacks that do nothing once the power-up
 * is deactivated. The cell in _firstItem decides which stage a press belongs to and what
 * Deactivate must restore.
 */
using Game.Framework;

namespace Game.HexBoard;

/// <summary>Moves a tile, together with its cell, to a free place next to the level.</summary>
public sealed class ChangePlacementPowerUp(PowerUpController controller)
    : BasePowerUp(PowerUpType.ChangePlacement, "Move", Description, controller)
{
    private const string Description = "Select a tile you want to move.";
    private const string AdditionalDescription = "Select a place.";
    private const float EffectDepth = -8;

    private BoardItem? _firstItem;
    private Hex _destination;

    public override void Prepare()
    {
        base.Prepare();
        SetLevelTileType(TileType.PowerUp);
        OfferTiles();
    }

    public override void Use()
    {
        base.Use();
        Board.DirtyItemsDict.Values.Append(_firstItem!).ForEvery(cell => cell.Node.TweenScale(0, FadeTime));
        Undim(then: Vanish);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        _firstItem?.ReturnToRest();
        _firstItem = null;
        ReleaseBoard();
        BoardController.UpdateCameraValues(useAnimation: true);
    }

    public override void HandleClick(BoardItem clickedItem)
    {
        if (IsDuringUse)
            return;

        // Other presses fall through: with no pick there are no temporary cells to match, and with
        // one, another level cell fails the lookup because places lie only on free coordinates.
        if (_firstItem is null && IsSuitable(clickedItem))
        {
            PickTile(clickedItem);
        }
        else if (clickedItem == _firstItem)
        {
            Unpick(clickedItem);
        }
        else if (Board.GetDirtyItem(clickedItem.HexData) is not null)
        {
            _destination = clickedItem.HexData;
            Use();
        }
    }

    private static bool IsSuitable(BoardItem cell) => cell is { CurrentHexType: HexType.Normal, HasTile: true };

    private void OfferTiles()
    {
        Focus(Board.GetItems(IsSuitable));
        BoardController.UpdateCameraValues(useAnimation: true);
    }

    private void PickTile(BoardItem tile)
    {
        PlaySound(SoundEffectType.PowerUpTileChoose);
        _firstItem = tile;
        BoardController.AddHighlight(tile, isForCurrent: true);
        BoardController.RemoveFocusFromAll();
        BoardController.AddFocus(tile);
        OfferSurroundingPlaces();
        InfoView.ChangeDescription(AdditionalDescription);
    }

    private void Unpick(BoardItem tile)
    {
        PlaySound(SoundEffectType.PowerUpTileChoose);
        _firstItem = null;
        BoardController.RemoveHighlight(tile);
        // The places must go along with the pick: a press on one left behind would reach Use with
        // _firstItem null.
        Board.ClearDirty();
        InfoView.ChangeDescription(Description);
        OfferTiles();
    }

    private void Vanish()
    {
        PlaySound(SoundEffectType.PowerUpChangePlacement);
        Board.Effects.PlayDisappear(EffectOver(_firstItem!), onCovered: null, onEnded: WhileActive(Reappear));
    }

    private void Reappear()
    {
        var tile = _firstItem!.HexData;
        // The new cell takes the number and type before RemoveItem clears the old one: a 4 at (0,
        // 0, 0) sent to (1, -1, 0) leaves one 4, at the new place. _firstItem moves to the new
        // cell, so that a Deactivate during the effect brings that one to rest.
        var cell = _firstItem = Board.AddItem(_destination, tile.Digit, tile.HexType, TileType.Game);
        Board.RemoveItem(tile);

        cell.Node.LocalScale = Vector3.Zero;
        Board.Effects.PlayAppear(EffectOver(cell), onCovered: WhileActive(cell.ReturnToRest), onEnded: WhileActive(Finish));
    }

    private TileAnimationView EffectOver(BoardItem cell) => Board.Effects.Spawn(cell.CenterPoint.WithZ(EffectDepth));
}
