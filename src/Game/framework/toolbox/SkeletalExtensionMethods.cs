namespace Game.Framework;

public static class SkeletalExtensionMethods
{
    /// <summary>Plays a clip and logs its completion. The callback is not used.</summary>
    public static void Play(this Rig rig, string animationName, bool loop, float timeScale, Action? onComplete)
    {
        var entry = rig.Play(animationName, loop, timeScale);
        rig.OnNextCompletion(() =>
        {
            if (entry.HasCompleted)
                Log.Info($"Animation {animationName} completed");
        });
    }
}
