using Game.Framework;
using Server;

namespace Game.Tests;

public sealed class AvatarTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly StandInServer _server = StandInServer.Start();

    public AvatarTests() => _stage.Show();

    private static TovaAvatarManager Avatars => TovaAvatarManager.Instance;

    public void Dispose()
    {
        _server.Dispose();
        _stage.Dispose();
    }

    [Fact]
    public void ImagesShareOneDownloadUnlessTheyHaveMovedOn()
    {
        Image[] images = [new(), new(), new()];
        foreach (var image in images)
            Avatars.PlaceAvatar("friend", _server.Url + "/pictures/1001", image, forceToCache: false);
        var someoneElse = Sprite.Load("icons/person");
        // This image gets another sprite while its download is under way, and the late picture
        // must not overwrite it.
        Avatars.PlaceAvatar(images[2], someoneElse);

        _stage.RunUntil(() => images[0].Sprite is Texture);

        Assert.Equal([images[0].Sprite, someoneElse], images[1..].Select(image => image.Sprite));
        Assert.Single(_server.Requests);
    }

    [Fact]
    public void BadPicturesChangeNothingAndDoNotHoldUpTheNext()
    {
        // A real picture on disk, so if it is not shown that is due to its file address and not
        // its content.
        var file = Path.Combine(Directory.CreateDirectory(_stage.DataFolder).FullName, "private.png");
        File.WriteAllBytes(file, new Texture(4, 4).EncodePng());
        // A valid PNG whose only oddity is its width of 9000.
        _server.Script("/wide", new Reply(200) { Bytes = new Texture(9000, 1).EncodePng() });
        _server.Script("/huge", Reply.Huge);
        _server.Script("/text", Reply.NotJson);
        _server.Script("/silent", Reply.Stalled);
        // Must be in place before the request goes out, or the test would sit through the real
        // timeout.
        SilentServer.TimeOutAtOnce(_stage, _server, "/silent");
        string[] paths = ["/wide", "/huge", "/text", "/silent", "/none"];
        string[] addresses = [new Uri(file).AbsoluteUri, "", .. paths.Select(path => _server.Url + path)];
        var images = Array.ConvertAll(addresses, _ => new Image());
        foreach (var (index, address) in addresses.Index())
            Avatars.PlaceAvatar($"{index}", address, images[index], forceToCache: false);
        // Asked for last, so its arrival shows that the seven bad addresses ahead did not block
        // it.
        var last = new Image();
        Avatars.PlaceAvatar("good", _server.Url + "/pictures/1001", last, forceToCache: false);

        _stage.RunUntil(() => last.Sprite is not null);

        Assert.All(images, image => Assert.Null(image.Sprite));
    }

    [Fact]
    public void TheOldestPictureIsFreedFirstAndAForcedOneNever()
    {
        Avatars.MaxAvatarCacheCount = 2;
        var pictures = "FABCD".ToDictionary(id => id, _ => new Texture(2, 2));

        foreach (var (id, picture) in pictures)
            Avatars.CacheAvatar($"{id}", picture, forceToCache: id == 'F');

        // Only A is gone: F is older but forced, so A was the oldest that could be freed.
        Assert.Equal("FBCD", string.Concat(pictures.Keys.Where(id => pictures[id].Width > 0)));
    }
}
