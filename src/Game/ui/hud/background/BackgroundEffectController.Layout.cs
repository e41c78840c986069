/*
 * Lays out the four figures behind the board, one near each corner, with the controller on the
 * node that holds them, so that its search through the children finds them.
 */
namespace Game.UI;

public sealed partial class BackgroundEffectController
{
    private const float MixSeconds = 0.3f;

    /// <summary>The figures keep to the corners, which most boards leave bare.</summary>
    public Node BuildLayout() => Canvas.Create("BackgroundEffects", Layers.BackgroundEffects,
        new Node("Figures",
            Figure(220, Palette.Aqua, turn: 0).At(-440, 320),
            Figure(170, Palette.Chapter(6), turn: 140).At(460, 340),
            Figure(180, Palette.Chapter(4), turn: 200).At(-450, -660),
            Figure(220, Palette.Chapter(5), turn: 310).At(440, -630)).With(this));

    private static Node Figure(float size, Color color, float turn)
    {
        // The node and the view share this rig, so what the view plays shows on the figure.
        var rig = new Rig("rigs/synapse") { Color = color, MixDuration = MixSeconds };
        return new Node("Figure").Sized(size, size).Rotated(turn).With(rig).With(new BackgroundEffectView(rig));
    }
}
