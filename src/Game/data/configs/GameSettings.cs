namespace Game.Data;

/// <summary>The record of the "gamesettings" file, which ships and is kept up to date but holds nothing yet.</summary>
public sealed class GameSettings : IDTOWrapper<GameSettingsDTO>
{
    public GameSettings()
    {
    }

    public GameSettings(int _)
    {
    }

    public int MaxAchievedLevelId { get; set; }
    public int LastPlayedLevelId { get; set; }
    public int MaxAchievedChapterId { get; set; }
    public int LastPlayedChapterId { get; set; }

    public GameSettingsDTO CreateDTOClass() => new();
}
