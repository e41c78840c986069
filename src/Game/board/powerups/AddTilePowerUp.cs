/*
 * Prepare lays temporary cells on the free places, and a press stores one of them and calls Use.
 * Once the dimming has lifted, AddCell files a level cell there, and when that has grown, Finish
 * reports the use, for which the controller charges. Deactivate then releases the board at once,
 * or after a fade if the power-up was called off.
 */
using Game.Framework;

namespace Game.HexBoard;

/// <summary>Adds an empty cell at a free place next to the level.</summary>
public sealed class AddTilePowerUp(PowerUpController controller)
    : BasePowerUp(PowerUpType.AddTile, "Add", "Select an empty space to add a tile.", controller)
{
    private const float EffectDepth = -0.5f;
    private const float GrowTime = 0.25f;

    private Hex _chosenHex;
    private bool _isUsed;

    public override void Prepare()
    {
        base.Prepare();
        SetLevelTileType(TileType.None);
        foreach (var socket in OfferSurroundingPlaces().Select(SocketOf))
        {
            // The present scale is passed as the target before the node is set to zero; in the
            // other order the socket would grow to nothing.
            socket.TweenScale(socket.LocalScale, FadeTime);
            socket.LocalScale = Vector3.Zero;
        }
        _isUsed = false;
    }

    public override void Use()
    {
        base.Use();
        Board.DirtyItemsDict.Values.ForEvery(place => place.Node.TweenScale(0, FadeTime));
        Undim(then: AddCell);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        if (_isUsed)
        {
            Leave();
            return;
        }

        foreach (var socket in Board.DirtyItemsDict.Values.Select(SocketOf))
        {
            Tweens.Kill(socket);
            socket.TweenScale(0, FadeTime);
        }
        Controller.AfterFade(Leave);
    }

    public override void HandleClick(BoardItem clickedItem)
    {
        if (IsDuringUse)
            return;

        _chosenHex = clickedItem.HexData;
        Use();
    }

    private static Node SocketOf(BoardItem place) => place.TileSprite.Node;

    private void AddCell()
    {
        var cell = Board.AddItem(_chosenHex, 0, HexType.Normal, TileType.Game);
        PlaySound(SoundEffectType.PowerUpTileAdded);
        Board.Effects.PlayAppear(Board.Effects.Spawn(cell.CenterPoint.WithZ(EffectDepth)), onCovered: null, onEnded: null);

        cell.Node.LocalScale = Vector3.Zero;
        cell.Node.TweenScale(1, GrowTime).OnComplete(WhileActive(OnCellGrown));
    }

    private void OnCellGrown()
    {
        // Set before Finish, which can lead through the HUD back into Deactivate, where this flag
        // decides whether to leave at once.
        _isUsed = true;
        Finish();
    }

    private void Leave()
    {
        ReleaseBoard();
        BoardController.UpdateCameraValues(useAnimation: true);
    }
}
