using Game.Scenes;
using SDL;

namespace Desktop;

/// <summary>The executable: checks its surroundings, opens the save and the window, and runs the game until it quits.</summary>
internal static class Program
{
    public static string Version => typeof(Program).Assembly.GetName().Version!.ToString(3);

    [STAThread]
    private static int Main(string[] arguments)
    {
        // The container calls each `Construct` method through reflection. Left to itself, the runtime compiles a stub for
        // a method the second time it is called that way, in whatever frame that falls: a dozen of them fell in the frames
        // behind the splash alone. The plain way costs about a microsecond more a call and compiles nothing.
        AppContext.SetSwitch("Switch.System.Reflection.ForceInterpretedInvoke", true);
        ParentConsole.Borrow();
        NativeMemory.GiveBackRasters();
        using var preloader = new Preloader();
        WarmUp.Begin(preloader);
        try
        {
            var flags = new Flags(arguments);
            return flags.AnswerQuestion() ? 0 : Run(Settings.Read(Settings.DefaultFile, flags), preloader);
        }
        catch (StartupException failure)
        {
            return Fail("Zelvik cannot start", failure.Message, failure.WhenTold);
        }
    }

    private static int Run(Settings settings, Preloader preloader)
    {
        // The display comes first, so that a start without one leaves nothing on the disk.
        using var display = new Display();
        using var signals = new QuitSignals();
        using var folder = DataFolder.Claim(settings.DataFolder);
        using var log = new LogFile(folder.FullPath);
        Log.Info($"Zelvik {Version} is starting");
        try
        {
            Play(settings, display, folder.FullPath, preloader);
            Log.Info("Zelvik has quit");
            return 0;
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            Log.Exception(failure);
            return Fail("Zelvik has stopped", $"Stopped by an error; the log in {folder.FullPath} has the details.");
        }
    }

    private static void Play(Settings settings, Display display, string dataFolder, Preloader preloader)
    {
        using var store = SqlitePreferenceStore.Open(dataFolder);
        using var window = new GameWindow(settings.Size ?? display.FitPortraitWindow(), settings.Renderer);
        using var summons = new Summons(dataFolder);
        using var runtime = new Runtime(new() { DataFolder = dataFolder, Platform = settings.Platform });
        OutsideServices.Install(runtime.Shared, settings.Game, store, address => SDL3.SDL_OpenURL(address.AbsoluteUri))
            .ReadAhead();
        runtime.PaintsInBackground = true;
        runtime.Input.TextHost = new WindowTextInput(window);
        using var sound = SoundDevice.Open(runtime);

        GameStart.Launch(runtime);
        using var recording = settings.Recording is { } recorded ? new Recording(recorded, runtime, window) : null;
        var loop = new GameLoop(runtime, window, summons, recording);
        loop.ShowFirstFrame();
        preloader.Start(Preloads.Rest);
        loop.Run();
    }

    private static int Fail(string title, string reason, Action? whenTold = null)
    {
        Console.Error.WriteLine($"zelvik: {reason}");
        FailureDialog.Show(title, reason);
        whenTold?.Invoke();
        return 1;
    }
}
