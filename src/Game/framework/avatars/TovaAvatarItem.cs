namespace Game.Framework;

/// <summary>A cached profile picture.</summary>
public sealed record TovaAvatarItem(string AvatarId, Texture AvataTexture);
