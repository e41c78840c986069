using System.Numerics;
using Desktop;
using Engine;
using Game.HexBoard;
using Game.UI;
using Harness;
using Solutions;

// Prepares a win in the real window. It leaves a returning player's save in the folder, plays that player's level
// headless to see where everything is, and prints the steps: "click X Y" in window pixels, and "logged TEXT" to wait for.
const int ChapterId = 1;
const int LevelId = 105;

if (args is not [var folder, var widthText, var heightText]
    || !int.TryParse(widthText, out var width)
    || !int.TryParse(heightText, out var height))
{
    Console.Error.WriteLine("Usage: Rehearsal DATA-DIR WIDTH HEIGHT");
    return 2;
}

var save = Saves.AtLevel(ChapterId, LevelId);
using (var store = SqlitePreferenceStore.Open(Directory.CreateDirectory(folder).FullName))
    HeadlessGame.Launch(save, new GameOptions { Store = store }).Dispose();

using var game = HeadlessGame.Start(save);
Console.WriteLine("logged Close Callback Fired");
Click("PlayButton");
WaitFor(ScreenType.StartLevel);
Click("StartLevelButton");
WaitFor(ScreenType.InGame);
foreach (var (from, to) in RecordedSolutions.For(LevelId))
{
    Tap(from);
    Tap(to);
}
Console.WriteLine($"logged LEVEL FINISHED: {ChapterId}/{LevelId}");
WaitFor(ScreenType.LevelSuccess);
return 0;

void Click(string name)
{
    game.Click(name);
    PrintClick(Input.PointerPosition);
}

void Tap((int Q, int R, int S) cell)
{
    game.TapCell(new Hex(cell.Q, cell.R, cell.S));
    PrintClick(Input.PointerPosition);
}

void WaitFor(ScreenType screen)
{
    game.WaitForScreen(screen);
    Console.WriteLine($"logged Screen opened: {screen}");
}

void PrintClick(Vector2 screenPoint)
{
    var pixel = new Viewport(width, height).ToPixels(screenPoint);
    Console.WriteLine($"click {(int)pixel.X} {(int)pixel.Y}");
}
