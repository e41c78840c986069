using System.Runtime.CompilerServices;

namespace Game.Framework;

/// <summary>The scheduler: runs delayed actions, and routines that must go on whatever happens to their caller's node.</summary>
public sealed class TovaCoroutineController : MonoSingleton<TovaCoroutineController>
{
    /// <summary>
    /// Waits in game time, and always at least until the next frame. A missing action is a caller's fault: it is reported
    /// when the wait ends, naming the caller, since by then nothing else points to it.
    /// </summary>
    public static void DoAfterGivenTime(
        float waitTime, Action? actionToInvoke, [CallerMemberName] string caller = "", [CallerFilePath] string file = "") =>
        Instance.StartRoutine(InvokeAfter(waitTime, actionToInvoke, caller, file));

    public static void DoAfterFixedUpdate(
        Action actionToInvoke, [CallerMemberName] string caller = "", [CallerFilePath] string file = "") =>
        DoAfterGivenTime(Clock.FixedDeltaTime, actionToInvoke, caller, file);

    public static Routine StartChildCoroutine(IEnumerator<Wait> routine) => Instance.StartRoutine(routine);

    public static void StopChildCoroutine(Routine? routine) => routine?.Stop();

    /// <summary>Forgets every waiting action and routine, so that none of them outlives a restart of the game.</summary>
    public static void DropPending() => Instance.StopAllRoutines();

    /// <summary>A routine that runs the given ones one after another, and then the action.</summary>
    public IEnumerator<Wait> ProcessMultipleCoroutines(IEnumerable<IEnumerator<Wait>> coroutineArray, Action? actionToInvoke)
    {
        Log.Error("ProcessMultipleCoroutines !!!!!!!");
        foreach (var routine in coroutineArray)
            yield return Wait.For(StartRoutine(routine));
        actionToInvoke.SafeInvoke();
    }

    private static IEnumerator<Wait> InvokeAfter(float waitTime, Action? action, string caller, string file)
    {
        yield return Wait.Seconds(waitTime);
        if (action is null)
            Log.Error($"{nameof(TovaCoroutineController)}: the action that {Path.GetFileNameWithoutExtension(file)}.{caller} asked for is missing");
        else
            action();
    }
}
