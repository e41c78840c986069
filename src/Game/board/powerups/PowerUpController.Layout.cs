using Game.Framework;

namespace Game.HexBoard;

public sealed partial class PowerUpController
{
    private readonly Dictionary<PowerUpType, SkeletalClipPlayer> _powerUpEffectDict = [];

    /// <summary>
    /// The bomb plays in the world and is sized in its units; the rewind plays on the canvas, around the board's centre.
    /// </summary>
    public Node BuildLayout() => new Node("PowerUpController",
        Effect(PowerUpType.DestroyDigit, "rigs/bomb", "explode").Sized(16, 16),
        Effect(PowerUpType.Undo, "rigs/rewind", "rewind").Sized(1040, 1040).At(0, -162))
        .With(this);

    private Node Effect(PowerUpType powerUpType, string rig, string clip) =>
        new Node($"{powerUpType}Effect")
            .With(new Rig(rig))
            .With(_powerUpEffectDict[powerUpType] = new SkeletalClipPlayer(clip))
            .Inactive();
}
