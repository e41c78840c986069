/*
 * Handles the requests that create, identify, change and link accounts. A device registers, then
 * logs in with its user id and device id to get a token, and the handlers that call LoggedIn need
 * that token in the request header. Failures are thrown as Refusal, which the server's Route turns
 * into a reply code, so a handler that throws sends no reply of its own. Accounts holds the
 * players, and MoveDevice there keeps a device on one account at a time.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Server;

/// <summary>Registration, login, user data and Facebook links.</summary>
internal sealed class UserRoutes(Accounts accounts)
{
    /// <summary>
    /// Counted in hex digits, so a token holds 16 random bytes.
    /// </summary>
    private const int TokenLength = 32;

    public (string, Func<Request, Reply>)[] All =>
    [
        ("/user/checkUserExist", CheckUserExist),
        ("/user/registerUser", request => IdOf(Register(request))),
        ("/user/registerUserWithFacebook", RegisterWithFacebook),
        ("/user/loginUser", Login),
        ("/user/syncUserData", SyncUserData),
        ("/user/getUserProfile", GetProfile),
        ("/user/updateUserName", UpdateUserName),
        ("/user/deleteUser", request => Delete(accounts.LoggedIn(request))),
        ("/user/deleteByUserId", request => Delete(accounts.WithId(request["userId"]))),
        ("/social/convertAccountToFacebook", LinkFacebook),
        ("/social/overrideAccountToFacebook", MoveToFacebookAccount),
        ("/social/overrideFacebookToAccount", TakeFacebookLogin),
    ];

    private Reply CheckUserExist(Request request) =>
        IdOf(accounts.OfDevice(DeviceId(request)) ?? throw new Refusal(RefusalCode.UserNotRegistered));

    /// <summary>
    /// Adding the account also takes the device from any account that had it. An empty name leaves
    /// the one in the built-in user data.
    /// </summary>
    private Account Register(Request request)
    {
        var account = accounts.Add(DeviceId(request));
        if (request["userName"] is { Length: > 0 } name)
            account.UserName = name;
        return account;
    }

    private Reply RegisterWithFacebook(Request request)
    {
        var facebookId = FacebookId(request);
        // A known Facebook id brings back its existing account, and the posted name is ignored.
        // That account still needs the device moved to it; for a newly registered one the move
        // changes nothing.
        var account = accounts.OfFacebookId(facebookId) ?? Register(request);
        account.FacebookId = facebookId;
        accounts.MoveDevice(DeviceId(request), account);
        return IdOf(account);
    }

    private Reply Login(Request request)
    {
        var account = accounts.WithId(request["userId"]);
        // An account whose device has moved away holds null here, so it cannot log in until a
        // device is moved to it.
        if (account.DeviceId != DeviceId(request))
            throw new Refusal(RefusalCode.InvalidDeviceUniqueId);

        // Describe returns a copy, so the token added next does not end up in the stored user
        // data.
        var reply = request["forceToGet"] == "1" ? account.Describe() : new() { ["userId"] = account.Id };
        // Replaces the previous token, so an earlier login of this account stops working.
        reply["token"] = account.Token = RandomNumberGenerator.GetHexString(TokenLength);
        return Reply.Ok(reply);
    }

    private Reply SyncUserData(Request request)
    {
        var account = accounts.LoggedIn(request);
        // JSON that is not an object, such as a list, is refused as missing, while malformed text
        // ends in status 400. Synchronise may still refuse the data as outdated.
        account.Synchronise(
            JsonNode.Parse(Refusal.Require(request["userData"], RefusalCode.MissingUserData)) as JsonObject
            ?? throw new Refusal(RefusalCode.MissingUserData));
        return Reply.Ok();
    }

    private Reply GetProfile(Request request)
    {
        // Called only for its refusal: the asker must be logged in, but the profile is that of the
        // posted user id, which may be another player's.
        accounts.LoggedIn(request);
        var data = accounts.WithId(request["userId"]).Describe();
        var profile = new JsonObject { ["userEmail"] = "" };
        string[] shown = ["userId", "facebookUserId", "userName", "registrationDate", "userProgress", "userBadges", "userLevels"];
        // Keys absent from the user data are sent as null.
        foreach (var key in shown)
            profile[key] = data[key]?.DeepClone();
        return Reply.Ok(profile);
    }

    private Reply UpdateUserName(Request request)
    {
        accounts.LoggedIn(request).UserName = Refusal.Require(request["newUserName"], RefusalCode.MissingUserName);
        return Reply.Ok();
    }

    /// <summary>
    /// Login tokens are looked up among the listed accounts, so removal ends the session as well.
    /// </summary>
    private Reply Delete(Account account)
    {
        accounts.Remove(account);
        return Reply.Ok();
    }

    private Reply LinkFacebook(Request request)
    {
        var account = accounts.LoggedIn(request);
        // Linking an id that the account already holds is allowed and changes nothing.
        if (accounts.OfFacebookId(FacebookId(request)) is { } owner && owner != account)
            throw new Refusal(RefusalCode.AlreadyConnectedWithFacebook);

        account.FacebookId = FacebookId(request);
        return Reply.Ok();
    }

    private Reply MoveToFacebookAccount(Request request)
    {
        var account = accounts.LoggedIn(request);
        // A token outlives the loss of the device, so a logged-in account may have no device left
        // to hand over.
        if (account.DeviceId is null || accounts.OfFacebookId(FacebookId(request)) is not { } owner)
            throw new Refusal(RefusalCode.ConvertAccountToFacebookFailed);

        // Only the device moves. The old account stays, and the device must log in to the new one
        // for a token.
        accounts.MoveDevice(account.DeviceId, owner);
        return IdOf(owner);
    }

    private Reply TakeFacebookLogin(Request request)
    {
        var account = accounts.LoggedIn(request);
        // The id is cleared from its holder first, because OfFacebookId returns the first match
        // and two holders would hide one another.
        accounts.OfFacebookId(FacebookId(request))?.FacebookId = null;
        account.FacebookId = FacebookId(request);
        return Reply.Ok();
    }

    private static Reply IdOf(Account account) => Reply.Ok(new() { ["id"] = account.Id });

    private static string DeviceId(Request request) =>
        Refusal.Require(request["deviceUniqueId"], RefusalCode.MissingDeviceUniqueId);

    private static string FacebookId(Request request) =>
        Refusal.Require(request["facebookUserId"], RefusalCode.MissingPlatformUserId);
}
