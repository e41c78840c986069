using Game.Data;
using Game.Shell;

namespace Bench;

/// <summary>What a player has earned. Playing only ever adds to it, so a smaller figure means lost data.</summary>
internal sealed record Achievements(int FurthestLevel, long Stars, long Score)
{
    public static Achievements Of(UserData player)
    {
        var levels = player.UserProgress.UserPlayedLevelsDict.Values;
        var (stars, score) = (levels.Sum(level => (long)level.StarCount), levels.Sum(level => (long)level.Score));
        return new(player.UserProgress.MaxAchievedLevelId, stars, score);
    }

    /// <summary>Null unless the text is readable user data.</summary>
    public static Achievements? Of(string? text) =>
        ZelvikDataHandler.TryParseUserData(text ?? "", out var player) ? Of(player) : null;

    public bool Includes(Achievements other) =>
        FurthestLevel >= other.FurthestLevel && Stars >= other.Stars && Score >= other.Score;
}
