namespace Game.Services;

/// <summary>The game's account with the push service. A template id names a message that is kept there.</summary>
public sealed record PushSettings
{
    public string AppId { get; init; } = "";

    public string GoogleSenderId { get; init; } = "";

    /// <summary>One for each of the daily-reward days 1 to 6.</summary>
    public string[] DailyRewardTemplates { get; init; } = [];

    /// <summary>One for each of the four hourly rewards.</summary>
    public string[] HourlyRewardTemplates { get; init; } = [];

    public string[] LifesFullTemplates { get; init; } = [];

    public string[] LifeReadyTemplates { get; init; } = [];

    /// <summary>What the debug options schedule.</summary>
    public string TestTemplate { get; init; } = "";

    public string[] TemplatesOf(NotificationTemplates template) => template switch
    {
        NotificationTemplates.DailyReward => DailyRewardTemplates,
        NotificationTemplates.HourlyReward => HourlyRewardTemplates,
        NotificationTemplates.LifesFull => LifesFullTemplates,
        NotificationTemplates.LifeReady => LifeReadyTemplates,
        _ => [],
    };
}
