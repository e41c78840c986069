/*
 * Build makes the pieces once, hidden, and Burst sends them all off again on new random paths. One
 * tween per piece runs the elapsed time from 0 to FlightTime, and Place derives position, turn and
 * alpha from that time alone. The tweens belong to the component, so disabling it can kill them
 * together and hide the pieces.
 */
namespace Game.UI;

/// <summary>A handful of coloured scraps that shoot up from a point, tumble and fade.</summary>
public sealed class Confetti : Component
{
    private const int PieceCount = 44;
    private const int PiecesPerStreamer = 3;
    private const float FlightTime = 2.6f;
    private const float FadeShare = 0.3f;
    private const float Gravity = 150;
    private const float FastestSpin = 320;

    /// <summary>How quickly the air brakes a scrap, per second.</summary>
    private const float Drag = 4;

    private static readonly Vector2 ScrapSize = new(26, 26);
    private static readonly Vector2 StreamerSize = new(46, 15);
    private static readonly Vector2 LongestReach = new(540, 440);

    public static Node Build(out Confetti confetti) =>
        new Node(nameof(Confetti), Enumerable.Range(0, PieceCount).Select(Piece)).With(new Confetti(), out confetti);

    public void Burst()
    {
        foreach (var piece in Node.Children)
            Throw(piece);
    }

    protected override void OnDisable()
    {
        Tweens.Kill(this);
        foreach (var piece in Node.Children)
            piece.SetActive(false);
    }

    private static Node Piece(int index)
    {
        // Indices 0, 3, 6 and so on become streamers, 15 of the 44.
        var size = index % PiecesPerStreamer == 0 ? StreamerSize : ScrapSize;
        return new Node("Piece").Sized(size.X, size.Y).Inactive()
            .With(new Fill { Color = Palette.Chapter(index), CornerRadius = 7 });
    }

    private void Throw(Node piece)
    {
        // The angle lies between -18 and 198 degrees, so a few scraps leave slightly below the
        // horizontal.
        var (sin, cos) = MathF.SinCos(Dice.Range(-0.1f, 1.1f) * MathF.PI);
        var reach = new Vector2(cos, sin) * LongestReach * Dice.Range(0.55f, 1f);
        var spin = Dice.Range(-FastestSpin, FastestSpin);
        var fill = piece.Get<Fill>();

        piece.SetActive(true);
        // Puts the piece at its start at once, so it does not appear where its last flight ended.
        Place(0);
        Tweens.To(this, () => 0f, Place, FlightTime, FlightTime).WithEase(Ease.Linear).OnComplete(() => piece.SetActive(false));

        void Place(float time)
        {
            // Drag brings the piece ever closer to its reach: after 0.5 s it has covered 1 - e^-2,
            // about 86%, while gravity has pulled it down by 150 × 0.25 / 2, about 19.
            piece.AnchoredPosition = reach * (1 - MathF.Exp(-Drag * time)) - new Vector2(0, Gravity * time * time / 2);
            // The added 1 starts each scrap already turned by one second of its spin, so they do
            // not all begin level.
            piece.LocalRotation = new Vector3(0, 0, spin * (time + 1));
            // Opaque until 30% of the flight is left, at 1.82 s, then fading evenly: at 2.21 s,
            // 0.15 / 0.3 gives 0.5.
            fill.Alpha = MathF.Min(1, (1 - time / FlightTime) / FadeShare);
        }
    }
}
