namespace Game.Services;

/// <summary>The screen by which ads are sized.</summary>
public sealed record DeviceScreen(Vector2 Pixels, float Dpi);
