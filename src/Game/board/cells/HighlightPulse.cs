/*
 * Drives scale and alpha from one age, which restarts at each enabling so that a reused highlight
 * pops in again.
 */
namespace Game.HexBoard;

/// <summary>Pops a highlight in, and then lets it breathe.</summary>
public sealed class HighlightPulse : Component
{
    private const float PopTime = 0.18f;
    private const float PopStartScale = 0.6f;
    private const float BreathTime = 1.3f;
    private const float FaintestAlpha = 0.8f;

    private Image _image = null!;
    private float _age;

    protected override void Awake() => _image = Node.Get<Image>();

    protected override void OnEnable() => Show(age: 0);

    protected override void Update() => Show(_age + Clock.DeltaTime);

    private void Show(float age)
    {
        _age = age;
        // OutBack overshoots, so the scale briefly passes 1 before it settles.
        Node.LocalScale = new Vector3(float.Lerp(PopStartScale, 1, Ease.OutBack.Evaluate(MathEx.Clamp01(age / PopTime))));
        // Alpha is 1 at age 0, 0.8 at 0.65 and 1 again at 1.3.
        _image.Alpha = float.Lerp(FaintestAlpha, 1, (1 + float.CosPi(2 * age / BreathTime)) / 2);
    }
}
