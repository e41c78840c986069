namespace Game.Services;

/// <summary>A notification that has reached the device.</summary>
/// <param name="ActionId">The button with which the player opened it, if it has buttons.</param>
public sealed record PushMessage(string Body, IReadOnlyDictionary<string, string>? Data = null, string? ActionId = null);
