namespace Engine;

/// <summary>The kind of device the game is told it runs on.</summary>
public enum Platform
{
    Desktop,
    Android,
    IOS,
}

/// <summary>What a host tells the engine about its surroundings.</summary>
public sealed record RuntimeOptions
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Seeds <see cref="Dice"/>; without one every run differs.</summary>
    public int? Seed { get; init; }

    public Platform Platform { get; init; }

    /// <summary>Where the game may write.</summary>
    public required string DataFolder { get; init; }
}
