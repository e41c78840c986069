namespace Game.Data;

/// <summary>How far the player has come. The furthest chapter and level are -1 until a first level is chosen.</summary>
public sealed class UserProgress : IDTOWrapper<UserProgressDTO>
{
    public UserProgress()
    {
    }

    public UserProgress(
        int maxAchievedLevelId, int lastPlayedLevelId, int maxAchievedChapterId, int lastPlayedChapterId,
        UserPlayedLevel[] playedLevels)
    {
        MaxAchievedLevelId = maxAchievedLevelId;
        LastPlayedLevelId = lastPlayedLevelId;
        MaxAchievedChapterId = maxAchievedChapterId;
        LastPlayedChapterId = lastPlayedChapterId;
        UserPlayedLevelsDict = playedLevels.ById(level => level.LevelId);
    }

    public int MaxAchievedLevelId { get; set; }
    public int LastPlayedLevelId { get; set; }
    public int MaxAchievedChapterId { get; set; }
    public int LastPlayedChapterId { get; set; }

    /// <summary>By level id, which is unique across chapters.</summary>
    public OrderedDictionary<int, UserPlayedLevel> UserPlayedLevelsDict { get; set; } = [];

    /// <summary>The level's record. Asking for one that was never played adds an empty record.</summary>
    public UserPlayedLevel GetUserPlayedLevel(int chapterId, int levelId)
    {
        if (!UserPlayedLevelsDict.TryGetValue(levelId, out var level))
            UserPlayedLevelsDict.Add(levelId, level = new(chapterId, levelId));
        return level;
    }

    public bool IsLevelOpened(int levelId) => UserPlayedLevelsDict.ContainsKey(levelId);

    public UserProgressDTO CreateDTOClass() => new(
        MaxAchievedLevelId, LastPlayedLevelId, MaxAchievedChapterId, LastPlayedChapterId,
        UserPlayedLevelsDict.Values.CreateDTOClasses());
}
