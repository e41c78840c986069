/*
 * Sends a burst of small stars from the collected cell to the bar, pulses the bar as they land and
 * then calls back. LaunchParticle takes a pooled node, turns board positions into screen ones and
 * gives the node back at the end of its flight. Each particle rolls its own times, which spreads
 * the landings out.
 */
using Game.Framework;
using Game.Shell;

namespace Game.UI;

// A collected star bursts into little ones, which fly to the bar. They fly on the canvas, so as to land on top of the panel.
public sealed partial class StarIndicatorView
{
    private const int FewestParticles = 10;
    private const int MostParticles = 14;

    /// <summary>In the board's units.</summary>
    private const float Scatter = 3.5f;

    private const float PulseDelay = 0.75f;
    private const float PulseScale = 0.925f;
    private const float PulseTime = 0.1f;
    private const int PulseLoops = 6;
    private const float FlightTime = 1;

    private static readonly (float Least, float Most) WaitTime = (0.1f, 0.2f);
    private static readonly (float Least, float Most) ScatterTime = (0.15f, 0.25f);
    private static readonly (float Least, float Most) HomingTime = (0.375f, 0.6f);

    private static float Roll((float Least, float Most) range) => Dice.Range(range.Least, range.Most);

    private void PlayCollectAnimation(Vector3 animStartPoint, Action onAnimationComplete)
    {
        for (var count = Dice.Range(FewestParticles, MostParticles + 1); count > 0; count--)
            LaunchParticle(animStartPoint);

        // A pulse cut off by a new burst can leave the bar shrunk, so the scale is reset before
        // the next one starts.
        Tweens.Kill(Node);
        Node.LocalScale = Vector3.One;
        Node.TweenScale(PulseScale, PulseTime).Yoyo(PulseLoops).WithDelay(PulseDelay);
        // A particle needs 0.625 to 1.05 seconds in all, so the callback comes about when the last
        // ones land.
        RunAfter(FlightTime, onAnimationComplete);
    }

    private void LaunchParticle(Vector3 start)
    {
        var scattered = start + new Vector3(Dice.Range(-Scatter, Scatter), Dice.Range(-Scatter, Scatter), 0);
        var template = AssetContainerController.Instance.TemplateContainer.StarAnimationTemplate;
        var particle = TovaPoolManager.Spawn(template, Node.Parent);
        particle.Position = OnScreen(start);
        // Shown only once it is placed, so it does not flash up elsewhere first.
        particle.SetActive(true);
        Tweens.Sequence(particle)
            .ThenWait(Roll(WaitTime))
            .Then(particle.TweenPosition(OnScreen(scattered), Roll(ScatterTime)).WithEase(Ease.OutQuad))
            .Then(particle.TweenPosition(Node.Position, Roll(HomingTime)).WithEase(Ease.InQuad))
            .OnComplete(() => TovaPoolManager.Recycle(particle));
    }

    private Vector3 OnScreen(Vector3 boardPoint) => _boardController.BoardCamera.WorldToScreen(boardPoint).WithZ(0);
}
