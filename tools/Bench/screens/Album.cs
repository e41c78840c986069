using Desktop;
using Game.Data;
using Game.UI;
using SkiaSharp;

namespace Bench;

/// <summary>The pictures of one tour, numbered in the order they were taken.</summary>
internal sealed class Album(string folder, string tour, WindowSize size)
{
    /// <summary>Long enough for a popup's mascot to grow in and for its figures to count up.</summary>
    public const float SettleSeconds = 2;

    /// <summary>The widest letter as often as the name prompt takes it: where this fits, every name a player can choose fits.
    /// </summary>
    public static readonly string LongestName = new('W', UserNamePopupView.MaxNameLength);

    private const int FilmColumns = 6;
    private const int FilmRows = 2;

    public int Count { get; private set; }

    public static void GiveLongestName(UserData player) => player.UserName = LongestName;

    public List<string> Faults { get; } = [];

    /// <summary>Lets the game run on for a while, and draws it. A text that does not fit its place is a fault.</summary>
    public void Take(Stage stage, string name, float after = SettleSeconds)
    {
        stage.Run(after);
        stage.Screenshot(NextPath(name), size.Width, size.Height);
        Faults.AddRange(stage.Labels.Where(label => label.Overflows).Select(label => $"'{label.Text}' overflows in {name}"));
    }

    public void Take(HeadlessGame game, ScreenType screen, float after = SettleSeconds)
    {
        game.WaitForScreen(screen);
        Take(game, $"{screen}", after);
    }

    /// <summary>Draws the coming seconds as a sheet of frames at half size, for what only shows in motion.</summary>
    public void Film(Stage stage, string name, float seconds)
    {
        const int frames = FilmColumns * FilmRows;
        var (width, height) = (size.Width / 2, size.Height / 2);
        using var sheet = new SKBitmap(width * FilmColumns, height * FilmRows);
        using var canvas = new SKCanvas(sheet);
        for (var i = 0; i < frames; i++)
        {
            stage.Run(seconds / frames);
            using var frame = stage.Draw(width, height);
            using var image = SKImage.FromBitmap(frame);
            canvas.DrawImage(image, i % FilmColumns * width, i / FilmColumns * height, SKSamplingOptions.Default);
        }

        using var file = File.Create(NextPath($"{name}.film"));
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private string NextPath(string name) => Path.Combine(folder, $"{tour}-{++Count:00}-{name}.png");
}
