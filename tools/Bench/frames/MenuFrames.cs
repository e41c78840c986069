namespace Bench;

/// <summary>The main menu with its live mascot, and a popup over its blurred picture.</summary>
internal static class MenuFrames
{
    public static HeadlessGame PlayPage() => HeadlessGame.Start(Saves.AtLevel(2, 204));

    public static Stage LastChapter() => HeadlessGame.Start(Saves.AtLevel(7, 715));

    public static Stage WaitingForALife() => HeadlessGame.Start(Saves.AtLevel(4, 410) with { Lives = 2 });

    public static Stage StartLevelPopup()
    {
        var game = PlayPage();
        game.Click("PlayButton");
        return game;
    }
}
