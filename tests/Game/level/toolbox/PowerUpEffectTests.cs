/*
 * Plays two power-up effects at double speed and checks when they report. The DestroyDigit effect
 * reports after 0.7 s, half of 1.4, and the Destroy effect after the full 1.4 s. Running for 3 s
 * would expose a second report.
 */
using Game.Level;

namespace Game.Tests;

public sealed class PowerUpEffectTests
{
    private const float ClipSeconds = 1.4f;

    [Theory]
    [InlineData(false, ClipSeconds / 2)]
    [InlineData(true, ClipSeconds)]
    public void AtDoubleSpeedAnEffectReportsOnceAtItsEndOrAfterItsLength(bool isTimed, float seconds)
    {
        using var stage = new Stage();
        PowerUpEffect effect = isTimed
            ? new DestroyPowerUpEffect("explode", "clear")
            : new DestroyDigitPowerUpEffect("explode", "clear");
        stage.Show(new Node("Bomb").With(new Rig("rigs/bomb")).With(effect));
        var (start, reports) = (Clock.Time, new List<double>());

        effect.Play(speed: 2, () => reports.Add(Clock.Time - start));
        stage.Run(3);

        Assert.Equal(seconds, Assert.Single(reports), tolerance: 0.07);
    }
}
