/*
 * Lets the game invite friends and post to Facebook, and reports the start and outcome of a post
 * through two events. Each share first records its type in CurrentFacebookShareType, goes out
 * through _tovaFb and comes back to OnActionShared, which reads the reply and raises the
 * completion with that recorded type. An action share also needs the publish permission; when that
 * is missing, the player is asked for it, but not within four days of a stored refusal.
 * Invitations bypass the events and answer their own callback.
 */
using System.Globalization;
using Game.Framework;

namespace Game.Services;

// Inviting friends and posting.
public sealed partial class SocialController
{
    private const string PermissionAskedDateKey = "PermissionAskedDate";
    private const int DaysBeforeAskingAgain = 4;
    private const int MostInvitations = 10;

    private static readonly string[] InvitationFilters = ["app_non_users"];
    private static readonly string[] PostIdMembers = ["id", "post_id", "postId", "callback_id"];

    public event Action<bool, FacebookShareTypes>? FacebookShareStarted;

    /// <summary>With whether it was posted, and the id of the post.</summary>
    public event Action<bool, string, FacebookShareTypes>? FacebookShareCompleted;

    public Dictionary<FacebookRequestTypes, FacebookRequestOpenGraph> FacebookRequestOpenGraphs { get; } = new()
    {
        [FacebookRequestTypes.SendInvitation] = new("Game_FB_Invite_Title", "Game_FB_Invite_Desc"),
    };

    public FacebookShareTypes CurrentFacebookShareType { get; private set; }

    public void InviteFriends(Action<SocialResult?>? callbackDelegate)
    {
        // Without a login the method ends silently and the callback is not called.
        if (!IsLoggedIn)
            return;

        var texts = FacebookRequestOpenGraphs[FacebookRequestTypes.SendInvitation];
        // The null recipients and exclusions are left out of the request altogether, while the
        // empty data text is sent as it is.
        _tovaFb.AppRequest(
            texts.RequestDesc, texts.RequestName, callbackDelegate, to: null, InvitationFilters, excludeIds: null,
            MostInvitations, "");
    }

    public void ReauthorizeWithPublishPermission(Action<bool> actionToInvoke)
    {
        // The handler is added before the request starts, so that even an immediate answer is
        // heard, and removes itself so that it answers one request.
        _tovaFb.ReauthorizedCompleted += Once;
        _tovaFb.ReauthorizeWithPublishPermissions();

        void Once(bool isGranted)
        {
            _tovaFb.ReauthorizedCompleted -= Once;
            actionToInvoke(isGranted);
        }
    }

    public void StartFacebookShareAction(FacebookShareOpenGraph facebookShareOpenGraph)
    {
        var (action, subject) = facebookShareOpenGraph.OpenGraphObjectInfo;
        // The object's name becomes the key and its address the value. Without a known user id the
        // profile is sent as an empty text.
        ShareAction(
            action.ToString(),
            new() { [subject.ToString()] = facebookShareOpenGraph.ReturnUrl, ["Profile"] = FacebookUserId ?? "" });
    }

    /// <summary>Never completes when the player refuses the permission, or has refused it in the last few days.</summary>
    public void ShareAction(string action, Dictionary<string, string> parameters)
    {
        BeginShare(FacebookShareTypes.ShareAction);
        Report($"ShareAction Sharing Type -> {CurrentFacebookShareType}");
        if (_tovaFb.HasPublishPermission)
            _tovaFb.ShareAction(action, parameters, OnActionShared);
        else if (MayAskForPermission())
            ReauthorizeWithPublishPermission(OnAnswered);

        void OnAnswered(bool isGranted)
        {
            // A grant runs the whole method again, which now finds the permission and posts. A
            // refusal stores the moment, from which MayAskForPermission counts.
            if (isGranted)
                ShareAction(action, parameters);
            else
                Prefs.SetString(PermissionAskedDateKey, Clock.UtcNow.ToString(CultureInfo.CurrentCulture));
        }
    }

    public void ShareOnWall(Uri contentUrl, string contentTitle, string contentDescription, Uri? photoURL)
    {
        BeginShare(FacebookShareTypes.ShareOnWall);
        Report($"ShareOnWall Sharing Type > {CurrentFacebookShareType}");
        // The title travels as the link's caption and the link's name stays empty.
        _tovaFb.FeedShare("", contentUrl, "", contentTitle, contentDescription, photoURL, "", OnActionShared);
    }

    public void FireFacebookShareStarted(bool isStarted, FacebookShareTypes shareType) =>
        FacebookShareStarted.SafeInvoke(isStarted, shareType);

    public void FireFacebookShareCompleted(bool isSuccess, string requestId, FacebookShareTypes shareType) =>
        FacebookShareCompleted.SafeInvoke(isSuccess, requestId, shareType);

    private void BeginShare(FacebookShareTypes shareType)
    {
        CurrentFacebookShareType = shareType;
        FireFacebookShareStarted(true, shareType);
    }

    private bool MayAskForPermission()
    {
        // No stored refusal, or one that cannot be read as a date, counts as never having asked.
        if (!DateTime.TryParse(Prefs.GetString(PermissionAskedDateKey), CultureInfo.CurrentCulture, out var refusedAt))
            return true;

        // A refusal "in the future" means that the clock was set back since, and would otherwise keep the question away.
        var days = refusedAt > Clock.UtcNow ? DaysBeforeAskingAgain : (Clock.UtcNow - refusedAt).Days;
        Report(days < DaysBeforeAskingAgain
            ? $"ShareAction Already Asked -> {days} day ago"
            : $"ShareAction {days} > Day Passed Since Last Permission Asked. So Ask Once More For > {CurrentFacebookShareType}");
        // Only whole days count: after 3 days and 23 hours days is 3 and the question stays away,
        // and from 4 full days on it may come again.
        return days >= DaysBeforeAskingAgain;
    }

    private void OnActionShared(SocialResult? result)
    {
        // Success needs a good reply without a "cancelled" member, whatever that member's value,
        // and with one of the id members. They are tried in order, so {"post_id":"1_2"} completes
        // with true and "1_2", while {"cancelled":true} completes with false and an empty id.
        var postId = result is { IsGood: true } && SocialJson.Parse(result.RawText) is { } reply && !reply.Has("cancelled")
            ? PostIdMembers.Select(member => reply.Spelled(member)).FirstOrDefault(id => id is not null)
            : null;
        FireFacebookShareCompleted(postId is not null, postId ?? "", CurrentFacebookShareType);
    }
}
