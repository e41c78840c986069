namespace Harness;

public record StageOptions
{
    public int Seed { get; init; } = 1;

    public Platform Platform { get; init; }

    public DateTimeOffset StartsAt { get; init; } = new(2030, 3, 14, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A folder that outlives the stage. By default a fresh one is made, and removed afterwards.</summary>
    public string? DataFolder { get; init; }
}
