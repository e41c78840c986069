using static Game.Data.TovaHTTPRequest;

namespace Game.Data;

/// <summary>Requests that tie an account to a Facebook login.</summary>
public static class SocialRequestHelper
{
    /// <summary>Fails with <see cref="ErrorCode.AlreadyConnectedWithFacebook"/> when another account has the login.</summary>
    public static void ConvertAccountToFacebook(string facebookUserId, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.ConvertAccountToFacebook, callback)
            .WithToken()
            .With("facebookUserId", facebookUserId)
            .SendRequest();

    /// <summary>Moves this device to the account that has the login. The reply's "id" is that account.</summary>
    public static void OverrideAccountToFacebook(string facebookUserId, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.OverrideAccountToFacebook, callback)
            .WithToken()
            .With("facebookUserId", facebookUserId)
            .SendRequest();

    /// <summary>Takes the login from its account and gives it to this one.</summary>
    public static void OverrideFacebookToAccount(string facebookUserId, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.OverrideFacebookToAccount, callback)
            .WithToken()
            .With("facebookUserId", facebookUserId)
            .SendRequest();
}
