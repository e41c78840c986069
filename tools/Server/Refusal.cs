namespace Server;

/// <summary>The protocol's result codes that this server uses.</summary>
internal enum RefusalCode
{
    NotImplemented = -10,
    MissingUserData = 1,
    InvalidUserSession = 2,
    MissingDeviceUniqueId = 5,
    InvalidDeviceUniqueId = 6,
    MissingUserName = 8,
    MissingPlatformUserId = 10,
    MissingParameter = 15,
    MissingReceiptData = 31,
    InvalidReceiptData = 32,
    MissingPaymentAmount = 35,
    MissingCurrencyCode = 36,
    InvalidStoreProduct = 41,
    PaymentValidationFailed = 62,
    PaymentIneligibleProduct = 63,
    AlreadyConnectedWithFacebook = 71,
    ConvertAccountToFacebookFailed = 72,
    MissingZelvikSecret = 150,
    InvalidZelvikSecret = 151,
    MissingFileName = 155,
    InvalidFileName = 156,
    MissingFileData = 157,
    UserNotRegistered = 210,

    /// <summary>A code of this server's own, outside the protocol's list: the game takes it as any failed sync.</summary>
    OutdatedUserData = 300,
}

/// <summary>Ends a request with a result code.</summary>
internal sealed class Refusal(RefusalCode code) : Exception(code.ToString())
{
    public RefusalCode Code => code;

    public static string Require(string value, RefusalCode whenEmpty) => value.Length > 0 ? value : throw new Refusal(whenEmpty);

    /// <summary>While no secret is set, any that is not empty will do.</summary>
    public static void CheckSecret(string given, string? expected)
    {
        Require(given, RefusalCode.MissingZelvikSecret);
        if (expected is not null && given != expected)
            throw new Refusal(RefusalCode.InvalidZelvikSecret);
    }
}
