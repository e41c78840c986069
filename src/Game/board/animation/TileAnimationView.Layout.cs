/*
 * Builds the effect's node, creating the rig before the view that subscribes to it.
 */
namespace Game.HexBoard;

public sealed partial class TileAnimationView
{
    private Rig _rig = null!;

    public Node BuildLayout() =>
        new Node("TileEffect") { Size = CellArt.SizeOf(CellArt.Token) }.With(new Rig("rigs/tile"), out _rig).With(this);
}
