namespace Game.Framework;

/// <summary>
/// Shows profile pictures in images. It downloads one at a time, and keeps the latest ones across restarts of the game.
/// </summary>
public sealed class TovaAvatarManager : MonoSingleton<TovaAvatarManager>
{
    private readonly Queue<string> _avatarCacheQueue = [];
    private readonly Dictionary<string, TovaAvatarItem> _cachedAvatars = [];
    private readonly Dictionary<string, Queue<Action<Texture?>>> _avatarsWillBeDownloaded = [];

    /// <summary>Lists reuse their rows, so by the time a picture arrives its image may stand for someone else.</summary>
    private readonly Dictionary<Image, string> _awaitedAvatars = [];

    private bool _downloadLock;

    /// <summary>The cache holds one picture more than this, besides the forced ones.</summary>
    public int MaxAvatarCacheCount { get; set; } = 63;

    /// <summary>Both coordinates of the pixel that marks a downloaded picture. Frames hide the corner.</summary>
    public int AvatarWidth { get; set; }

    /// <summary>Has no effect: the width gives both coordinates.</summary>
    public int AvatarHeight { get; set; }

    public override void Init() => Node.Name = "_TovaAvatarManager";

    /// <summary>Shows the picture, in place of any that the image was waiting for.</summary>
    public void PlaceAvatar(Image image, Sprite? texture)
    {
        _awaitedAvatars.Remove(image);
        (image.Color, image.Sprite) = (Color.White, texture);
    }

    /// <summary>Takes the texture over, unless the id has a cached one: then that is shown.</summary>
    public void PlaceAvatar(string avatarId, Image? image, Texture texture, bool forceToCache) =>
        PlaceAvatar(avatarId, deliver => deliver(texture), image, forceToCache);

    /// <summary>A failed download leaves the image as it is.</summary>
    public void PlaceAvatar(string avatarId, string url, Image? image, bool forceToCache) =>
        PlaceAvatar(avatarId, deliver => StartRoutine(DownloadAvatar(avatarId, url, deliver)), image, forceToCache);

    /// <param name="fetch">Called when the picture is not cached. It delivers the picture, or null, at any time.</param>
    public void PlaceAvatar(string avatarId, Action<Action<Texture?>> fetch, Image? image, bool forceToCache)
    {
        if (!image.IsAlive() || string.IsNullOrEmpty(avatarId))
            return;

        if (_cachedAvatars.TryGetValue(avatarId, out var cached))
        {
            PlaceAvatar(image, cached.AvataTexture);
            return;
        }

        _awaitedAvatars[image] = avatarId;
        fetch(texture => OnFetched(avatarId, texture, image, forceToCache));
    }

    /// <param name="forceToCache">Keeps the picture for good.</param>
    public void CacheAvatar(string avatarId, Texture texture, bool forceToCache)
    {
        Report($"Caching Avatar Id > {Masked.Id(avatarId)} - Force To CACHE > {forceToCache}");
        if (!_cachedAvatars.TryAdd(avatarId, new(avatarId, texture)) || forceToCache)
            return;

        if (_avatarCacheQueue.Count > MaxAvatarCacheCount)
            Evict(_avatarCacheQueue.Dequeue());
        _avatarCacheQueue.Enqueue(avatarId);
    }

    private static void Report(string line) => TovaLogManager.Instance.Log(LogLevels.Log, line, nameof(TovaAvatarManager));

    private void Evict(string avatarId)
    {
        if (_cachedAvatars.Remove(avatarId, out var evicted))
            evicted.AvataTexture.Dispose();
        else
            Report($"Can't remove not exist > {avatarId}");
    }

    private void OnFetched(string avatarId, Texture? texture, Image image, bool forceToCache)
    {
        var isAwaited = _awaitedAvatars.GetValueOrDefault(image) == avatarId && _awaitedAvatars.Remove(image);
        if (texture is null)
        {
            Report($"Avatar couldn't DOWNLOAD. Avatar Id > {Masked.Id(avatarId)}");
            return;
        }

        CacheAvatar(avatarId, texture, forceToCache);
        if (isAwaited)
            PlaceAvatar(image, _cachedAvatars[avatarId].AvataTexture);
    }

    private IEnumerator<Wait> DownloadAvatar(string avatarId, string url, Action<Texture?> onCompleted)
    {
        var isUnderWay = !_avatarsWillBeDownloaded.TryAdd(avatarId, []);
        _avatarsWillBeDownloaded[avatarId].Enqueue(onCompleted);
        if (isUnderWay)
            yield break;

        while (_downloadLock)
            yield return Wait.NextFrame;

        if (_cachedAvatars.TryGetValue(avatarId, out var cached))
        {
            HandleComplation(avatarId, cached.AvataTexture);
            yield break;
        }

        _downloadLock = true;
        Web.GetPicture(url, texture =>
        {
            _downloadLock = false;
            texture?.SetPixel(AvatarWidth, AvatarWidth, Color.White);
            HandleComplation(avatarId, texture);
        });
    }

    private void HandleComplation(string avatarId, Texture? texture)
    {
        if (!_avatarsWillBeDownloaded.Remove(avatarId, out var waiting))
            return;

        foreach (var callback in waiting)
            callback(texture);
    }
}
