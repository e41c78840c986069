namespace Game.Services;

/// <summary>Whether this device gets notifications, and how the service knows it.</summary>
public sealed record PushSubscription(bool IsSubscribed, string UserId, string Token)
{
    public static readonly PushSubscription None = new(false, "", "");

    // A record's own text would spell out the token.
    public override string ToString() => $"{nameof(PushSubscription)} of '{UserId}': {IsSubscribed}";
}
