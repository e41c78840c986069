using Game.Shell;
using Game.UI;

namespace Harness;

public sealed partial class HeadlessGame
{
    /// <summary>Opens the options panel if it is closed, and clicks an option. Needs the debug setting.</summary>
    public void UseOption(string displayName)
    {
        if (!Get<DebugPanel>().IsShown)
            Press(Key.F12);
        Click(displayName);
    }

    public void OpenEditor()
    {
        // The panel greys out what the game is not ready for, and looks again only every so often.
        if (!Get<DebugPanel>().IsShown)
            Press(Key.F12);
        RunUntil(
            () => Reachable("Open Editor")?.Find<Button>() is { Interactable: true },
            what: "the option 'Open Editor' to be available");
        UseOption("Open Editor");
        WaitForScreen(ScreenType.LevelEditor);
    }

    /// <summary>Types over whatever the field holds.</summary>
    public void FillIn(string fieldName, string text)
    {
        Click(fieldName);
        Press(Key.A, command: true);
        Type(text);
    }
}
