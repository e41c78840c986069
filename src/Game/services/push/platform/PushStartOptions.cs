namespace Game.Services;

/// <summary>The game's account with the push service, and whom to tell about notifications.</summary>
public sealed record PushStartOptions(string AppId, string SenderId, Action<PushMessage> Received, Action<PushMessage> Opened);
