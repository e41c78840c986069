/*
 * Wraps the social network behind login, permission flags and a single request path. A login or a
 * start with an existing token leads to CheckEmailPermission, which reads the flags from the token
 * and then requests the profile; the profile's handler raises LoggedInCompleted. Asking for the
 * publish permission is a second login that ends in ReauthorizedCompleted. Requests go through
 * Api, and WhileAlive wraps their handlers and the login callbacks so that replies are dropped
 * once the object is disposed.
 */
using Game.Framework;

namespace Game.Services;

/// <summary>Logs in to Facebook and reads the player's profile and friends from it. It knows nothing of the game.</summary>
public sealed partial class TovaFB : IDisposable
{
    public const string FacebookGraphApiVersion = "";
    public const string FacebookGameName = "zelvikgame";

    private const string EmailPermission = "email";
    private const string FriendsPermission = "user_friends";
    private const string PublishPermission = "publish_actions";

    private readonly ISocialNetwork _network;
    private bool _isDisposed;

    /// <summary>
    /// A network that is already running is not started again, so OnInitCompleteStart does not run
    /// and InitializationCompleted is not raised for this object. The profile is then read only
    /// after LogIn or a call to GetInformationsAfterLogin.
    /// </summary>
    public TovaFB(ISocialNetwork network)
    {
        _network = network;
        if (network.IsStarted)
            network.ReportActivation();
        else
            network.Start(OnInitCompleteStart, OnHideGame);
    }

    /// <summary>
    /// Static, so a subscription outlasts the instance that raises the event and has to be removed
    /// by its owner.
    /// </summary>
    public static event Action? InitializationCompleted;

    /// <summary>The end of a login attempt, which includes reading the profile but not its picture.</summary>
    public event Action<bool>? LoggedInCompleted;

    /// <summary>With whether the player may publish now.</summary>
    public event Action<bool>? ReauthorizedCompleted;

    public bool HasPublishPermission { get; private set; }

    public bool HasEmailPermission { get; private set; }

    public bool HasFriendsPermission { get; private set; }

    public bool IsAvailable => _network.IsAvailable;

    public bool IsInitialized() => _network.IsStarted;

    /// <summary>
    /// Having a token is the whole test; the profile may still be on its way, with UserId null.
    /// </summary>
    public bool IsLoggedIn() => _network.Token is not null;

    public SocialToken? GetAccessToken() => _network.Token;

    public void LogIn() => _network.LogIn(["public_profile", FriendsPermission], WhileAlive(LoginCallback));

    public void LogOut()
    {
        _network.LogOut();
        (UserId, UserThirdPartyId, Email, HasPublishPermission) = (null, null, "", false);
    }

    public void GetInformationsAfterLogin() => CheckEmailPermission();

    /// <summary>Reads the token's permissions, and then the profile.</summary>
    public void CheckEmailPermission()
    {
        // The flags are set before the request because the profile's handler uses
        // HasEmailPermission to decide whether to store the address.
        HasEmailPermission = IsGranted(EmailPermission);
        HasFriendsPermission = IsGranted(FriendsPermission);
        HasPublishPermission = IsGranted(PublishPermission);
        GetUserProfileInformations(CompletionHandlerForUserInformations);
    }

    public void ReauthorizeWithPublishPermissions() => _network.LogIn([PublishPermission], WhileAlive(ReauthorizeCallback));

    /// <summary>The one graph request.</summary>
    public void Api(
        string query, HttpMethod method, Action<SocialResult?>? complationHandler,
        IReadOnlyDictionary<string, string>? parameters = null) =>
        _network.Query(query, method, parameters, WhileAlive(complationHandler));

    public void FireLoggedInCompleted(bool isSuccessfull) => LoggedInCompleted.SafeInvoke(isSuccessfull);

    public void FireReauthorizedCompleted(bool isSuccessful) => ReauthorizedCompleted.SafeInvoke(isSuccessful);

    public void Dispose()
    {
        _isDisposed = true;
        ProfileImageTexture?.Dispose();
    }

    private static void Report(LogLevels level, string line) => TovaLogManager.Instance.Log(level, line, nameof(TovaFB));

    private static void ReportFailure(LogLevels level, string step, SocialResult? result) =>
        Report(level, $"{step} Error -> {(result is null ? "Null" : result.Error)}");

    private static void OnHideGame(bool isGameShown) => Clock.TimeScale = isGameShown ? 1 : 0;

    /// <summary>The network outlives a restart of the game, and may still owe this object an answer then.</summary>
    private Action<SocialResult?> WhileAlive(Action<SocialResult?>? handler) => result =>
    {
        // Tested when the reply comes, not when the request is made, so Dispose also silences
        // requests already sent.
        if (!_isDisposed)
            handler.SafeInvoke(result);
    };

    /// <summary>
    /// The version is joined to the path with nothing between them, so a non-empty one must end in
    /// a slash.
    /// </summary>
    private void Get(string path, Action<SocialResult?>? handler) => Api(FacebookGraphApiVersion + path, HttpMethod.Get, handler);

    /// <summary>
    /// Without a token the left side is null, which compares as false, so nothing counts as
    /// granted.
    /// </summary>
    private bool IsGranted(string permission) => _network.Token?.Permissions.Contains(permission) == true;

    private void OnInitCompleteStart()
    {
        // The start callback is handed to the network without WhileAlive, so it makes the same
        // test itself.
        if (_isDisposed)
            return;

        _network.ReportActivation();
        // Done before the event is raised, so that its subscribers already find the permission
        // flags set.
        if (IsLoggedIn())
            CheckEmailPermission();
        InitializationCompleted.SafeInvoke();
        Report(LogLevels.Log, $"OnInitCompleteStart Is Logged In -> {IsLoggedIn()}");
    }

    private void LoginCallback(SocialResult? result)
    {
        // The token decides, not IsGood: a login that ends without one, for instance because the
        // player cancelled, fails here. A null result fails even if an older token exists.
        if (result is not null && IsLoggedIn())
        {
            CheckEmailPermission();
            return;
        }

        ReportFailure(LogLevels.Error, nameof(LoginCallback), result);
        FireLoggedInCompleted(false);
    }

    private void ReauthorizeCallback(SocialResult? result)
    {
        if (result is { IsGood: true })
        {
            // The event is not raised yet; it waits for the permissions query, whose handler
            // raises it.
            CheckPublishPermission();
            return;
        }

        ReportFailure(LogLevels.Warning, nameof(ReauthorizeCallback), result);
        FireReauthorizedCompleted(false);
    }

    private void CheckPublishPermission() => Get("me/permissions", CheckPublishPermissionResponse);

    private void CheckPublishPermissionResponse(SocialResult? result)
    {
        if (result is { IsGood: true })
        {
            Log.Error(result.RawText);
            // The answer comes from the network's current token; the reply's text is not parsed
            // for it.
            HasPublishPermission = IsGranted(PublishPermission);
        }
        else
        {
            ReportFailure(LogLevels.Warning, nameof(CheckPublishPermissionResponse), result);
        }
        // Raised after a failed query too. The flag then still has its earlier value, so a player
        // who had the permission before is reported with true.
        FireReauthorizedCompleted(HasPublishPermission);
    }
}
