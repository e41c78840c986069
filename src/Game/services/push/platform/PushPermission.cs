namespace Game.Services;

/// <summary>The player's answer to the system's permission prompt.</summary>
public enum PushPermission
{
    NotAsked,
    Refused,
    Granted,
}
