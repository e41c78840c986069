/*
 * Checks the framework's shared services: singletons, delayed actions, the log, scene loading and
 * vibration. Most of them work over time, so a test makes its requests, runs the stage and then
 * compares the order of the names collected in Calls. The private classes at the end are a
 * singleton that counts its initialisations and a vibrator that records what it is told.
 */
using Game.Framework;

namespace Game.Tests;

public sealed class CoreTests : FrameworkTest
{
    [Fact]
    public void ASingletonIsFoundOrMadeAndInitialisedOncePerLife()
    {
        var placed = Add(new Single());
        Assert.Same(placed, Single.Instance);
        Assert.Equal(1, Single.Instance.Inits);

        // Ends this life of the singleton. The next read finds none and makes one on a node named
        // "~Single", which is initialised once however often Instance is read.
        Single.Dispose();
        Assert.NotSame(placed, Single.Instance);
        Assert.Equal(("~Single", 1), (Single.Instance.Node.Name, Single.Instance.Inits));
    }

    [Fact]
    public void DelayedActionsRunOnGameTimeInOrderOfExpiryUntilTheyAreDropped()
    {
        TovaCoroutineController.DoAfterGivenTime(1, Note("dropped"));
        TovaCoroutineController.DoAfterGivenTime(0.03f, Note("later"));
        TovaCoroutineController.DoAfterFixedUpdate(Note("sooner"));
        // Delays count game time, so with the scale at 0 two seconds of running expire nothing.
        Clock.TimeScale = 0;
        Stage.Run(2);
        Assert.Empty(Calls);

        Clock.TimeScale = 1;
        Stage.Run(0.5f);
        // By now the two short waits are over, in order of expiry and not of request. Only the
        // one-second action is still pending, and actions added after this call run as usual.
        TovaCoroutineController.DropPending();
        TovaCoroutineController.DoAfterGivenTime(0, Note("afterwards"));
        Stage.Run(2);
        Assert.Equal(["sooner", "later", "afterwards"], Calls);
    }

    [Fact]
    public void AMissingActionIsReportedAsAnErrorWhenItsWaitEnds()
    {
        TovaCoroutineController.DoAfterGivenTime(0.5f, null);
        TovaCoroutineController.DoAfterGivenTime(1, Note("next"));
        // Stops just short of the 0.5 s wait: the error belongs to the end of the wait, not to the
        // call.
        Stage.Run(0.4f);
        Assert.DoesNotContain(Stage.Log, entry => entry.Severity == LogSeverity.Error);

        Stage.Run(1);
        var error = Assert.Single(Stage.Log, entry => entry.Severity == LogSeverity.Error);
        // The message names the calling class and method, which is what lets a reader of the log
        // find the missing action. The action after it still runs.
        Assert.Contains($"{nameof(CoreTests)}.{nameof(AMissingActionIsReportedAsAnErrorWhenItsWaitEnds)}", error.Message);
        Assert.Equal(["next"], Calls);
    }

    [Fact]
    public void TheLogTagsItsLinesAndDropsThoseBelowTheThreshold()
    {
        var log = TovaLogManager.Instance;
        log.Log(LogLevels.Warning, "x", "T");
        log.Log(LogLevels.None, "never");
        // From here a Warning is below the threshold, while an Exception still passes. A line
        // without a tag gets no prefix.
        log.SetLogLevel(LogLevels.Error);
        log.Log(LogLevels.Warning, "dropped");
        log.Log(LogLevels.Exception, "y");

        Assert.Equal(
            [(LogSeverity.Warning, "[T] -> x"), (LogSeverity.Exception, "y")],
            Stage.Log.Select(entry => (entry.Severity, entry.Message)));
    }

    [Fact]
    public void ASceneIsLoadedOnceUntilItIsUnloaded()
    {
        Stage.Runtime.Scenes.Register("Game", _ => { });
        TovaSceneManager.OnSceneLoad += name => Calls.Add($"+{name}");
        TovaSceneManager.OnSceneUnload += name => Calls.Add($"-{name}");

        TovaSceneManager.UnloadSceneAsync("Game", Note("not loaded"));
        TovaSceneManager.LoadSceneAsync("Game", LoadSceneMode.Additive, Note("first"));
        // Refused because the first load has been asked for, even though it has not finished; its
        // callback is dropped.
        TovaSceneManager.LoadSceneAsync("Game", LoadSceneMode.Additive, Note("refused"));
        TovaSceneManager.UnloadSceneAsync("Game", () => TovaSceneManager.LoadAndCloseScene("Game", 1, Note("closed")));
        Stage.Run(2);

        // A caller's own callback comes before the matching event: "first" before "+Game",
        // "closed" before the last "-Game". Unloading a scene that is not loaded leaves no trace.
        Assert.Equal(["first", "+Game", "-Game", "+Game", "closed", "-Game"], Calls);
        Assert.Single(Stage.Runtime.Scenes.Loaded);
    }

    [Fact]
    public void ASingleSceneReplacesAllButTheBootScene()
    {
        Stage.Runtime.Scenes.Register("Board", _ => { });
        Stage.Runtime.Scenes.Register("Empty", _ => { });
        TovaSceneManager.LoadSceneAsync("Board", LoadSceneMode.Additive);
        TovaSceneManager.LoadSceneAsync("Empty", LoadSceneMode.Single);
        Stage.Run(1);

        Assert.Equal(["Empty"], TovaSceneManager.LoadedScenes);
        // The runtime's list includes the boot scene, which LoadedScenes leaves out.
        Assert.Equal([Stage.Scene.Name, "Empty"], Stage.Runtime.Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void VibrationIsOnUntilThePlayerSwitchesItOff()
    {
        // No vibrator is bound yet, so this must pass quietly.
        TovaVibration.Vibrate(10);
        Stage.Runtime.Shared.BindInstance<IVibrator>(new Vibrator(Calls));
        TovaVibration.VibratePop(50);
        TovaVibration.Enabled = false;
        TovaVibration.Vibrate(20);
        // Cancel still reaches the device when vibration is off, while the 20 before it does not.
        TovaVibration.Cancel();

        Assert.Equal(["50", "cancel"], Calls);
    }

    private sealed class Single : MonoSingleton<Single>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }

    private sealed class Vibrator(List<string> calls) : IVibrator
    {
        public bool HasVibrator => true;

        public void Vibrate(long milliseconds) => calls.Add($"{milliseconds}");

        /// <summary>
        /// Records a different word, so a pop sent as a pattern would show up in the result.
        /// </summary>
        public void Vibrate(long[] pattern, int repeat) => calls.Add("pattern");

        public void Cancel() => calls.Add("cancel");
    }
}
