/*
 * Clicks through the share page and checks the picture file handed to the system, the messages
 * shown when writing or opening it fails, and the switch between layouts. The constructor brings a
 * fresh game to the page for each test, and Dispose ends it.
 */
using Game.UI;

namespace Game.Tests;

public sealed class SharePageTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start(Saves.AtLevel(1, 110));

    public SharePageTests() => _game.GoToPage(MainMenuPageType.Share);

    /// <summary>
    /// Searched anew on each use, so it also finds the items after the menu has been closed and
    /// reopened.
    /// </summary>
    private List<ShareItemView> Items => _game.Get<SharePageView>().Node.FindAllInChildren<ShareItemView>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachShareHandsItsOwnPictureToTheSystem()
    {
        // Both shares use the same path, so each picture is read before the next click overwrites
        // it.
        var files = Items[..2].ConvertAll(item =>
        {
            _game.Click(item.Node.FindNode("ShareButton")!);
            return File.ReadAllBytes(_game.OpenedAddresses[^1].LocalPath);
        });

        Assert.EndsWith(
            "/ZelvikShareImage.png", Assert.Single(_game.OpenedAddresses.Distinct()).AbsolutePath, StringComparison.Ordinal);
        Assert.NotEqual(files[0], files[1]);
        Assert.Equal(1080, Texture.Decode(files[1])?.Width);
    }

    [Fact]
    public void APictureThatCannotBeWrittenIsReported()
    {
        // A plain file takes the name of the cache folder, so no picture can be written beneath
        // it.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(_game.DataFolder).FullName, "cache"), "in the way");

        _game.Click("ShareButton");

        _game.RunUntil(() => _game.Shows("could not be saved"));
        Assert.Empty(_game.OpenedAddresses);
    }

    [Fact]
    public void APictureThatNoAppOpensIsKeptAndThePlayerToldWhere()
    {
        _game.CanOpenAddresses = false;
        _game.Click("ShareButton");

        // The address is recorded even when opening is refused, which is how the path is known
        // here.
        var path = _game.OpenedAddresses.Single().LocalPath;
        _game.RunUntil(() => _game.Shows("No app could open the picture") && _game.Shows(Path.GetDirectoryName(path)!));
        Assert.True(File.Exists(path));

        _game.Click("OK");
        _game.RunUntil(() => !_game.Shows("No app could open the picture"));
    }

    [Fact]
    public void TheLayoutsTakeTurnsAndThePicturesComeBackWithTheMenu()
    {
        var width = Items[0].Node.Size.X;
        // The second click must leave the single layout on, not switch it back.
        _game.DoubleClick("SingleLayoutButton");
        Assert.Equal(3 * width, Items[0].Node.Size.X);
        _game.Click("MultiLayoutButton");

        _game.Menu.CloseAll();
        _game.Menu.OpenAll();
        _game.WaitForPage(MainMenuPageType.Play);
        _game.GoToPage(MainMenuPageType.Share);

        Assert.Equal((20, width), (Items.Count, Items[0].Node.Size.X));
    }
}
