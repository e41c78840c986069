namespace Game.Services;

/// <summary>The kinds of reminder. The names are part of preference keys, and a notification carries the number.</summary>
public enum NotificationTemplates : byte
{
    DailyReward = 0,
    HourlyReward = 1,
    LifesFull = 2,
    LifeReady = 3,
}
