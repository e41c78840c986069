using Game.Framework;

namespace Game.Level;

/// <summary>Plays one clip of the rig beside it, starting at the next fixed step.</summary>
public abstract class PowerUpEffect(string animationName, string emptyAnimationName) : Component
{
    protected Rig Rig => Node.Get<Rig>();

    public virtual void Play(float speed, Action? onComplete) =>
        TovaCoroutineController.DoAfterFixedUpdate(
            () => AwaitEnd(Rig.Play(animationName, loop: false, speed), () => onComplete.SafeInvoke()));

    public void Clear() => Rig.Play(emptyAnimationName);

    protected virtual void AwaitEnd(RigTrack track, Action onComplete) => Rig.OnNextCompletion(onComplete);
}

public sealed class DestroyDigitPowerUpEffect(string bombAnimationName, string emptyAnimationName)
    : PowerUpEffect(bombAnimationName, emptyAnimationName);

public sealed class UndoPowerUpEffect(string rewindAnimationName, string emptyAnimationName)
    : PowerUpEffect(rewindAnimationName, emptyAnimationName);

/// <summary>Starts from the rest pose, and reports after the clip's own length whatever the speed.</summary>
public sealed class DestroyPowerUpEffect(string bombAnimationName, string emptyAnimationName)
    : PowerUpEffect(bombAnimationName, emptyAnimationName)
{
    public override void Play(float speed, Action? onComplete)
    {
        Rig.ResetPose();
        base.Play(speed, onComplete);
    }

    protected override void AwaitEnd(RigTrack track, Action onComplete) =>
        TovaCoroutineController.DoAfterGivenTime(track.Clip.Duration, onComplete);
}
