/*
 * Gives the game one place for Facebook login, profile data, friend lists and pictures, while
 * TovaFB does the talking to the network. A login waits for TovaFB's completion, then answers the
 * caller, asks for the friends and raises LoggedInCompleted. Friend queries return to private
 * handlers that refill the public lists, raise an event and store the raw reply in Prefs. Those
 * lists are live and shared: the events hand out the same objects that the next successful query
 * clears.
 */
using Game.Data;
using Game.Framework;

namespace Game.Services;

/// <summary>The game's face of Facebook: the login, the friends who play, and everyone's pictures.</summary>
public sealed partial class SocialController(ISocialNetwork network) : IDisposable
{
    private const string FriendsKey = "FB_Friends";
    private const string InvitableFriendsKey = "FB_InvitableFriends";
    /// <summary>
    /// Facebook supplies neither level nor score, so friends read from its replies carry this value
    /// for both.
    /// </summary>
    private const int Unknown = -1;

    /// <summary>
    /// Owned by this controller and disposed with it; the network passed in is only handed on.
    /// </summary>
    private readonly TovaFB _tovaFb = new(network);

    /// <summary>The end of every login attempt.</summary>
    public event Action<bool>? LoggedInCompleted;

    public event Action<IReadOnlyDictionary<string, FacebookFriendData>>? GetFacebookFriendsCompleted;

    public event Action<IReadOnlyList<string>>? GetFacebookInvitableFriendsCompleted;

    /// <summary>By Facebook id.</summary>
    public OrderedDictionary<string, FacebookFriendData> FacebookFriendsWhoPlayGameList { get; } = [];

    public List<string> FacebookFriendsWhoNotPlayGameList { get; } = [];

    public bool IsAvailable => _tovaFb.IsAvailable;
    public bool IsLoggedIn => _tovaFb.IsLoggedIn();
    public SocialToken? AccessToken => _tovaFb.GetAccessToken();
    public string? FacebookUserId => _tovaFb.UserId;
    public string? FacebookThirdPartyId => _tovaFb.UserThirdPartyId;
    public string FacebookUserEmail => _tovaFb.Email;
    public string FacebookUserName => _tovaFb.FacebookName;
    public string FacebookFirstName => _tovaFb.FacebookFirstName;
    public string? FacebookGender => _tovaFb.Gender;
    public string? AgeRangeMin => _tovaFb.AgeRangeMin;
    public string? AgeRangeMax => _tovaFb.AgeRangeMax;
    public Texture? ProfileImageTexture => _tovaFb.ProfileImageTexture;
    public string FacebookUserCurrency => _tovaFb.UserCurrency;
    public bool FacebookUserHasEmailPermission => _tovaFb.HasEmailPermission;
    public bool FacebookUserHasFriendsPermission => _tovaFb.HasFriendsPermission;
    public bool FacebookUserHasPublishPermission => _tovaFb.HasPublishPermission;

    /// <summary>Shows the login screen unless the player is still logged in, and reads the friends afterwards.</summary>
    public void LoginWithFacebook(Action<bool>? actionToInvoke = null)
    {
        Report(nameof(LoginWithFacebook));
        // Added before either call below, so that a completion raised straight away is not missed.
        _tovaFb.LoggedInCompleted += Once;
        // A player who is still logged in sees no login screen; the profile is read again, and its
        // completion ends the attempt.
        if (IsLoggedIn)
            _tovaFb.GetInformationsAfterLogin();
        else
            _tovaFb.LogIn();

        void Once(bool isSuccess)
        {
            // Removed first, so that a login started from within the callback does not run this
            // handler a second time.
            _tovaFb.LoggedInCompleted -= Once;
            actionToInvoke.SafeInvoke(isSuccess);
            // Does nothing after a failed login, since GetFriends checks IsLoggedIn. The friends
            // may still be on their way when LoggedInCompleted is raised.
            GetFriends();
            LoggedInCompleted.SafeInvoke(isSuccess);
        }
    }

    public void Logout()
    {
        if (IsLoggedIn)
            _tovaFb.LogOut();
    }

    /// <summary>
    /// The check for an empty id keeps a missing platform id from matching a user id that is itself
    /// missing.
    /// </summary>
    public bool IsCorrectUser(string? platformUserId) =>
        IsLoggedIn && !string.IsNullOrEmpty(platformUserId) && platformUserId == _tovaFb.UserId;

    public void GetFriends()
    {
        if (IsLoggedIn)
            _tovaFb.GetFriendsWhoPlayGame(SocialController_GetFriendsPlayingGame);
    }

    public void GetInvitableFriends()
    {
        if (IsLoggedIn)
            _tovaFb.GetFriendsWhoNotPlayGame(SocialController_GetFriendsNotPlayingGame);
    }

    /// <param name="actionToInvoke">Owns the picture.</param>
    public void GetProfilePicture(string facebookUserId, Action<bool, Texture?> actionToInvoke) =>
        _tovaFb.GetProfileImageForUserId(
            facebookUserId,
            result => actionToInvoke(result is { IsGood: true }, result is { IsGood: true } ? result.Picture : null),
            TovaFB.PictureSize, TovaFB.PictureSize);

    /// <summary>
    /// Hands out the list itself and no copy, so a listener that wants to keep the friends has to
    /// copy them.
    /// </summary>
    public void FireGetFacebookFriendsCompleted() => GetFacebookFriendsCompleted.SafeInvoke(FacebookFriendsWhoPlayGameList);

    public void FireGetFacebookInvitableFriendsCompleted() =>
        GetFacebookInvitableFriendsCompleted.SafeInvoke(FacebookFriendsWhoNotPlayGameList);

    public void Dispose() => _tovaFb.Dispose();

    private static void Report(string line) => TovaLogManager.Instance.Log(LogLevels.Log, line, nameof(SocialController));

    private static FacebookFriendData ReadFriend(JsonRecord friend)
    {
        // The picture's details sit one level down, as in {"picture":{"data":{"url":"..."}}}. If
        // either level is missing, the friend gets an empty address and counts as having no
        // silhouette.
        var picture = friend.Child("picture")?.Child("data");
        var isSilhouette = picture is { } data && data.Has("is_silhouette") && data.Bool("is_silhouette");
        return new(
            friend.String("name") ?? "", friend.String("id") ?? "", isSilhouette, picture?.String("url") ?? "", Unknown, Unknown);
    }

    private void SocialController_GetFriendsPlayingGame(bool isSuccessful, SocialResult? result)
    {
        // A failed query leaves the friends from the last successful one in place.
        if (!isSuccessful || result is null)
            return;

        FacebookFriendsWhoPlayGameList.Clear();
        // Children gives null for an empty list too, so such a reply leaves the list empty, raises
        // no event and does not replace the stored text.
        if (SocialJson.Parse(result.RawText)?.Children("data") is not { } friends)
            return;

        foreach (var friend in friends.Select(ReadFriend))
        {
            Report($"GetFriendsPlayingGame UserId -> {Masked.Id(friend.FacebookId)}, UserName -> {friend.Name}");
            // The first entry wins when an id occurs twice, where Add would throw. Friends without
            // an id share the empty key, so one of them is kept.
            FacebookFriendsWhoPlayGameList.TryAdd(friend.FacebookId, friend);
        }
        FireGetFacebookFriendsCompleted();
        Prefs.SetString(FriendsKey, result.RawText);
    }

    private void SocialController_GetFriendsNotPlayingGame(bool isSuccessful, SocialResult? result)
    {
        // As with the playing friends, a failure keeps the old list.
        if (!isSuccessful || result is null)
            return;

        FacebookFriendsWhoNotPlayGameList.Clear();
        if (SocialJson.Parse(result.RawText)?.Children("data") is not { } friends)
            return;

        // Spelled accepts an id of any JSON kind, so 42 and "42" both become "42". A missing id
        // becomes an empty text, which keeps the entry's place in the list.
        FacebookFriendsWhoNotPlayGameList.AddRange(friends.Select(friend => friend.Spelled("id") ?? ""));
        FireGetFacebookInvitableFriendsCompleted();
        Prefs.SetString(InvitableFriendsKey, result.RawText);
    }
}
