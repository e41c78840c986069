namespace Game.Services;

/// <summary>
/// The platform's link to the social network. Every completion runs once, on the main thread, on a later frame.
/// </summary>
public interface ISocialNetwork
{
    /// <summary>False where no login can ever succeed.</summary>
    bool IsAvailable { get; }

    bool IsStarted { get; }

    /// <summary>Null while nobody is logged in. It may have been kept from an earlier run.</summary>
    SocialToken? Token { get; }

    /// <param name="onGameShown">Told false when one of the network's screens covers the game, and true when it has gone.</param>
    void Start(Action onStarted, Action<bool> onGameShown);

    void ReportActivation();

    /// <summary>Asks the player for the permissions, on top of those already granted.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<SocialResult?> onFinished);

    void LogOut();

    void Query(string path, HttpMethod method, IReadOnlyDictionary<string, string>? fields, Action<SocialResult?> onFinished);

    void Perform(SocialErrand errand, IReadOnlyDictionary<string, string> fields, Action<SocialResult?> onFinished);
}

/// <summary>What the network does by itself, given only a few texts.</summary>
public enum SocialErrand
{
    SendRequest,
    Invite,
    PostToFeed,
    PostLink,
    FindAppLink,
    Pay,
}

/// <summary>Proof of a login.</summary>
public sealed record SocialToken(string Text, IReadOnlyCollection<string> Permissions)
{
    // A record's own text would spell out the secret.
    public override string ToString() => nameof(SocialToken);
}

/// <summary>An answer of the network.</summary>
/// <param name="Picture">Only in answer to a picture request. The receiver owns it.</param>
public sealed record SocialResult(string RawText, string? Error = null, Texture? Picture = null)
{
    public bool IsGood => string.IsNullOrEmpty(Error) && RawText.Length > 0;

    public static SocialResult Failure(string error) => new("", error);
}
