/*
 * Builds and sends the posts of an account's life, from device lookup to deletion. CheckUserExist
 * or a registration comes first, because its reply gives the "id" that LoginUser takes; the login
 * reply then holds the token, and the calls for the logged-in account use WithToken. No method
 * returns a value, so a reply reaches the caller only through the callback. Both deletions end in
 * SendAndDropCookies instead of a plain send.
 */
using static Game.Data.TovaHTTPRequest;

namespace Game.Data;

/// <summary>Requests about accounts and their data.</summary>
public static class UserRequestHelper
{
    /// <summary>The reply's "id" is the account of this device.</summary>
    public static void CheckUserExist(string deviceUniqueId, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.CheckUserExist, callback).With("deviceUniqueId", deviceUniqueId).SendRequest();

    /// <summary>The reply's "id" is the new account.</summary>
    public static void RegisterUser(string deviceUniqueId, string? userName, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.RegisterUser, callback)
            .With("deviceUniqueId", deviceUniqueId)
            .WithIfSet("userName", userName)
            .SendRequest();

    /// <summary>
    /// Both ids go in one post, so the new account starts out with its Facebook login. The optional
    /// name goes through WithIfSet, while the ids are added unconditionally.
    /// </summary>
    public static void RegisterUserWithFacebook(
        string deviceUniqueId, string facebookUserId, string? userName, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.RegisterUserWithFacebook, callback)
            .With("deviceUniqueId", deviceUniqueId)
            .With("facebookUserId", facebookUserId)
            .WithIfSet("userName", userName)
            .SendRequest();

    /// <summary>The reply holds "userId" and "token". When forced, the whole reply is also the account's user data.</summary>
    public static void LoginUser(string userId, string deviceUniqueId, bool forceToGet, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.LoginUser, callback)
            .With("userId", userId)
            .With("deviceUniqueId", deviceUniqueId)
            .With("forceToGet", forceToGet ? "1" : "0")
            .SendRequest();

    /// <summary>
    /// Serialize runs during this call, so the post holds the data as they are now, as one field of
    /// JSON text; later changes to userData don't reach it.
    /// </summary>
    public static void SyncUserData(UserDataDTO userData, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.SyncUserData, callback)
            .WithToken()
            .With("userData", userData.Serialize())
            .SendRequest();

    public static void GetUserProfile(string userId, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.GetUserProfile, callback)
            .WithToken()
            .With("userId", userId)
            .SendRequest();

    public static void UpdateUserName(string newUserName, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.UpdateUserName, callback)
            .WithToken()
            .With("newUserName", newUserName)
            .SendRequest();

    /// <summary>Deletes the account that is logged in.</summary>
    public static void DeleteUser(TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.DeleteUser, callback).WithToken().SendAndDropCookies();

    /// <summary>
    /// Uses another endpoint than the overload above, and names the account by the "userId" field
    /// instead of WithToken.
    /// </summary>
    public static void DeleteUser(string userId, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.DeleteByUserId, callback).With("userId", userId).SendAndDropCookies();

    private static void SendAndDropCookies(this TovaHTTPRequest request)
    {
        // The request must be sent before the cookies go. Nothing looks at the reply in between,
        // so they are dropped whether or not the deletion succeeds.
        request.SendRequest();
        request.RemoveCookies();
    }
}
