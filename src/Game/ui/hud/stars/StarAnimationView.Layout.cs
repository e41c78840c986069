/*
 * Builds the node that carries the star rig; its height follows the width, 600 giving 240.
 */
namespace Game.UI;

public sealed partial class StarAnimationView
{
    private const float HeightPerWidth = 0.4f;

    private readonly Rig _skeleton = new("rigs/stars");

    public Node BuildLayout(float width = 600) =>
        new Node("StarAnimation").Sized(width, width * HeightPerWidth).With(_skeleton).With(this);
}
