/*
 * Turns the game's requests, invitations, posts and payments into calls to the social network.
 * Most methods name their arguments as fields and hand them to Perform, which drops the null ones,
 * turns the rest into text and passes them to _network with the callback wrapped by WhileAlive.
 * Action posts and the reading and deleting of requests go through Api or Get with a path instead.
 * Two further methods serve as completions that continue with a login or a fresh read of the
 * profile.
 */
using System.Globalization;
using Game.Framework;

namespace Game.Services;

// Requests, invitations, posts and payments, which are handed to the network as they come.
public sealed partial class TovaFB
{
    public void AppRequest(
        string message, string title, Action<SocialResult?>? callback, IEnumerable<string>? to, IEnumerable<string>? filters,
        IEnumerable<string>? excludeIds, int? maxRecipients, string data) =>
        Perform(SocialErrand.SendRequest, callback,
            ("message", message), ("title", title), ("to", Listed(to)), ("filters", Listed(filters)),
            ("excluded", Listed(excludeIds)), ("mostRecipients", maxRecipients), ("data", data));

    /// <summary>
    /// Told apart from the overload above by its argument types. It ties the request to an action
    /// and an object, and offers neither filters nor a limit.
    /// </summary>
    public void AppRequest(
        string message, string actionType, string objectId, IEnumerable<string>? to, string data, string title,
        Action<SocialResult?>? callback) =>
        Perform(SocialErrand.SendRequest, callback,
            ("message", message), ("title", title), ("to", Listed(to)), ("action", actionType), ("object", objectId),
            ("data", data));

    public void AppInvite(Uri appLinkUrl, Uri? previewImageUrl, Action<SocialResult?>? callback) =>
        Perform(SocialErrand.Invite, callback, ("link", appLinkUrl), ("picture", previewImageUrl));

    public void FeedShare(
        string toId, Uri? linkUri, string linkName, string linkCaption, string linkDescription, Uri? pictureUri,
        string mediaSource, Action<SocialResult?>? callback) =>
        Perform(SocialErrand.PostToFeed, callback,
            ("to", toId), ("link", linkUri), ("name", linkName), ("caption", linkCaption), ("description", linkDescription),
            ("picture", pictureUri), ("media", mediaSource));

    public void ShareLink(
        Uri contentUrl, string contentTitle, string contentDescription, Uri? photoUrl, Action<SocialResult?>? callback) =>
        Perform(SocialErrand.PostLink, callback,
            ("link", contentUrl), ("title", contentTitle), ("description", contentDescription), ("picture", photoUrl));

    public void ShareAction(string actionType, IReadOnlyDictionary<string, string> parameters, Action<SocialResult?>? callback) =>
        Api($"{FacebookGraphApiVersion}me/{FacebookGameName}:{actionType}", HttpMethod.Post, callback, parameters);

    public void GetAppUrl(Action<SocialResult?> completionHandler)
    {
        // Before the network is initialized nothing is asked and the handler is not called, so a
        // caller must not wait for it.
        if (IsInitialized())
            Perform(SocialErrand.FindAppLink, completionHandler);
    }

    public void GetRequestsSendToMe(Action<SocialResult?> completionHandler) =>
        Get("me/apprequests?fields=from,action_type,id,message,object,created_time", completionHandler);

    public void DeleteFacebookRequests(string requestId, Action<SocialResult?>? completionHandler) =>
        Api(Uri.EscapeDataString(requestId), HttpMethod.Delete, completionHandler);

    public void CanvasPay(
        string product, int quantity, Action<SocialResult?>? callback, int? quantityMin = null, int? quantityMax = null,
        string? requestId = null, string? pricepointId = null, string? testCurrency = null) =>
        Perform(SocialErrand.Pay, callback,
            ("action", "purchaseitem"), ("product", product), ("quantity", quantity), ("least", quantityMin),
            ("most", quantityMax), ("request", requestId), ("pricePoint", pricepointId), ("testCurrency", testCurrency));

    /// <summary>A completion for starting the network, to log in straight away.</summary>
    public void OnInitCompleteLogin()
    {
        Report(LogLevels.Log, nameof(OnInitCompleteLogin));
        LogIn();
    }

    /// <summary>A completion for a permissions request, to read the profile again with what it granted.</summary>
    public void CheckEmailPermissionResponse(SocialResult? result)
    {
        // The flags are taken from the permissions now granted, not from the text of the reply.
        // After a failure they keep their earlier values.
        if (result is { IsGood: true })
            (HasEmailPermission, HasPublishPermission) = (IsGranted(EmailPermission), IsGranted(PublishPermission));
        else
            ReportFailure(LogLevels.Error, nameof(CheckEmailPermissionResponse), result);
        // Runs after a failure too, so the profile is read again either way.
        GetUserProfileInformations(CompletionHandlerForUserInformations);
    }

    /// <summary>
    /// Null means that the field is left out, while an empty sequence is sent as an empty text.
    /// Items are joined without escaping, so ["a", "b"] gives "a,b" and no item may contain a
    /// comma.
    /// </summary>
    private static string? Listed(IEnumerable<string>? items) => items is null ? null : string.Join(',', items);

    private void Perform(SocialErrand errand, Action<SocialResult?>? callback, params (string Name, object? Value)[] fields)
    {
        // Only null is dropped; an empty text is still sent. Names must differ within one call,
        // since ToDictionary throws on a duplicate. The invariant culture keeps numbers the same
        // in every language setting.
        var given = fields.Where(field => field.Value is not null)
            .ToDictionary(field => field.Name, field => Convert.ToString(field.Value, CultureInfo.InvariantCulture) ?? "");
        _network.Perform(errand, given, WhileAlive(callback));
    }
}
