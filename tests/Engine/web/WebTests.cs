/*
 * Fetches text and pictures from a local server whose replies are scripted by path. Fetch starts a
 * request, steps the stage once and returns the single result handed to the callback.
 */
using Server;

namespace Engine.Tests;

public sealed class WebTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly StandInServer _server = StandInServer.Start();

    public void Dispose()
    {
        _server.Dispose();
        _stage.Dispose();
    }

    [Fact]
    public void TextFollowsRedirectsAndIsEmptyOnAnErrorStatus()
    {
        _server.Script("/old", new(301) { Header = "Location: /new" });
        // The body starts with a byte order mark, which must not end up in the text, and has
        // letters outside ASCII to check the decoding.
        _server.Script("/new", new(200, "\uFEFFżółw"));
        _server.Script("/gone", new(404, "Not found"));

        Assert.Equal("żółw", Fetch<string>(done => Web.GetText(_server.Url + "/old", done)));
        Assert.Equal("", Fetch<string>(done => Web.GetText(_server.Url + "/gone", done)));
    }

    [Fact]
    public void OnlyARealPictureBecomesATexture()
    {
        using var original = new Texture(3, 2);
        _server.Script("/picture", new(200) { Bytes = original.EncodePng() });
        _server.Script("/page", Reply.NotJson);

        using var picture = Fetch<Texture?>(done => Web.GetPicture(_server.Url + "/picture", done));

        Assert.Equal(original.NativeSize, picture?.NativeSize);
        Assert.Null(Fetch<Texture?>(done => Web.GetPicture(_server.Url + "/page", done)));
    }

    private T Fetch<T>(Action<Action<T>> start)
    {
        // Collecting results in a list makes Assert.Single fail both when the callback is not
        // called and when it is called twice.
        var results = new List<T>();
        start(results.Add);
        _stage.Step();
        return Assert.Single(results);
    }
}
