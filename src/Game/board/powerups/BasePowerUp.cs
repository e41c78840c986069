using Game.Framework;
using Game.Shell;

namespace Game.HexBoard;

/// <summary>
/// The life of a power-up: it is activated and readies the board, takes presses until it has its targets, plays its effect
/// and is deactivated. Deactivation may come at any moment, and always leaves the board playable.
/// </summary>
public abstract class BasePowerUp(PowerUpType powerUpType, string name, string description, PowerUpController controller)
{
    protected const float FadeTime = PowerUpController.FadeTime;

    /// <summary>Counts deactivations, so that a step of an effect can tell when it has been called off.</summary>
    private int _activation;

    /// <summary>Called when the effect starts.</summary>
    public Action? Using { get; set; }

    /// <summary>Called when the effect has finished.</summary>
    public Action? Used { get; set; }

    protected bool IsDuringUse { get; private set; }

    /// <summary>The power-up's own effect, from <see cref="BorrowEffect"/> until it is returned.</summary>
    protected SkeletalClipPlayer? Effect { get; private set; }

    protected PowerUpController Controller => controller;

    protected BoardController BoardController => controller.BoardController;

    protected Board Board => BoardController.Board;

    protected IPowerUpInfoView InfoView => controller.Hud.PowerUpInfoView;

    public virtual void Prepare()
    {
        InfoView.Open(FadeTime);
        InfoView.Setup(name, description, AssetContainerController.Instance.SpriteContainer.GetPowerUpSprite(powerUpType));
    }

    public virtual void Activate() => Prepare();

    public virtual void Deactivate()
    {
        _activation++;
        IsDuringUse = false;
        Using = Used = null;
        ReturnEffect();
    }

    public virtual void Use()
    {
        IsDuringUse = true;
        Using.SafeInvoke();
    }

    /// <summary>A press on a cell. Those that come while <see cref="IsDuringUse"/> must change nothing.</summary>
    public virtual void HandleClick(BoardItem clickedItem) { }

    protected void Finish() => Used.SafeInvoke();

    /// <summary>Wraps a later step of the effect, so that it does nothing once the power-up has been switched off.</summary>
    protected Action WhileActive(Action step)
    {
        var activation = _activation;
        return () =>
        {
            if (activation == _activation)
                step();
        };
    }

    /// <summary>Lifts the dimming to show the effect. The blockers stay up.</summary>
    protected void Undim(Action then)
    {
        controller.Hud.ChangeAlphaOfBlocker(0, FadeTime);
        BoardController.ChangeAlphaOfBlocker(0, FadeTime, WhileActive(then));
    }

    protected SkeletalClipPlayer BorrowEffect(Node parent) => Effect = controller.GetPowerUpEffect(powerUpType, parent);

    protected void ReturnEffect()
    {
        if (Effect is not null)
            controller.RecyclePowerUpEffect(Effect);
        Effect = null;
    }

    protected void PlaySound(SoundEffectType sound) => controller.AudioController.PlaySoundEffect(sound);

    protected void SetLevelTileType(TileType tileType) =>
        Board.LevelItemsDict.Values.ForEvery(boardItem => boardItem.SetTileType(tileType));

    protected void Focus(List<BoardItem> cells) => cells.ForEach(cell => BoardController.AddFocus(cell));

    /// <summary>Lays a focused temporary cell on every free place next to the level, and makes room for them on screen.</summary>
    protected List<BoardItem> OfferSurroundingPlaces()
    {
        var places = Board.GetSurroundingHexes().ConvertAll(hex => Board.InitItem(hex, 0, HexType.None, TileType.PowerUp));
        Focus(places);
        PlaySound(SoundEffectType.PowerUpTileAppear);
        BoardController.UpdateCameraValues(useAnimation: true);
        return places;
    }

    /// <summary>Hands the level back to the player: no temporary cells, no focus, and presses that move tiles.</summary>
    protected void ReleaseBoard()
    {
        Board.ClearDirty();
        BoardController.RemoveFocusFromAll();
        SetLevelTileType(TileType.Game);
    }
}
