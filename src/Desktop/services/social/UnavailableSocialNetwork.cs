/*
 * Refuses the social network on a desktop, yet completes each callback, so that the game is not
 * left waiting. Start reports success, Query and Perform post one shared failure, and LogIn hands
 * over the same failure when its dialog closes.
 */
using Game.Services;

namespace Desktop;

/// <summary>A computer has no link to the social network: a login says so in a dialog, and everything fails.</summary>
public sealed class UnavailableSocialNetwork : ISocialNetwork
{
    private static readonly SocialResult Unavailable = SocialResult.Failure("Unavailable on this platform");

    public bool IsAvailable => false;

    /// <summary>
    /// Starting counts as done from the outset; the refusal shows in IsAvailable and in the results
    /// instead.
    /// </summary>
    public bool IsStarted => true;

    public SocialToken? Token => null;

    public void Start(Action onStarted, Action<bool> onGameShown) => Runtime.Current.Post(onStarted);

    public void ReportActivation()
    {
    }

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult?> onFinished) =>
        SystemDialog.Unavailable(
            "Facebook", "Logging in with Facebook is not available on this computer.", () => onFinished(Unavailable));

    public void LogOut()
    {
    }

    /// <summary>
    /// The path, method and fields play no part in the reply.
    /// </summary>
    public void Query(
        string path, HttpMethod method, IReadOnlyDictionary<string, string>? fields, Action<SocialResult?> onFinished) =>
        Runtime.Current.Post(() => onFinished(Unavailable));

    public void Perform(SocialErrand errand, IReadOnlyDictionary<string, string> fields, Action<SocialResult?> onFinished) =>
        Runtime.Current.Post(() => onFinished(Unavailable));
}
