/*
 * Carries the player's progress between UserProgress and its JSON form. On the way out,
 * UserProgress.CreateDTOClass fills a DTO and Write puts its values under fixed keys; on the way
 * in, Read takes the same keys and CreateDataClass builds the live object. The live object keeps
 * its levels in a dictionary by level id, while here they are a plain array.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="UserProgress"/>.</summary>
public sealed class UserProgressDTO : BaseJSONWrapper, IDataWrapper<UserProgress>
{
    public UserProgressDTO()
    {
    }

    public UserProgressDTO(string jsonResponse) => Deserialize(jsonResponse);

    public UserProgressDTO(
        int maxAchievedLevelId, int lastPlayedLevelId, int maxAchievedChapterId, int lastPlayedChapterId,
        UserPlayedLevelDTO[] playedLevels)
    {
        MaxAchievedLevelId = maxAchievedLevelId;
        LastPlayedLevelId = lastPlayedLevelId;
        MaxAchievedChapterId = maxAchievedChapterId;
        LastPlayedChapterId = lastPlayedChapterId;
        UserPlayedLevelDtos = playedLevels;
    }

    public int MaxAchievedLevelId { get; set; }
    public int LastPlayedLevelId { get; set; }
    public int MaxAchievedChapterId { get; set; }
    public int LastPlayedChapterId { get; set; }
    public UserPlayedLevelDTO[] UserPlayedLevelDtos { get; set; } = [];

    /// <summary>
    /// The four ids are ints passed by position, so the compiler would not notice two of them
    /// swapped.
    /// </summary>
    public UserProgress CreateDataClass() => new(
        MaxAchievedLevelId, LastPlayedLevelId, MaxAchievedChapterId, LastPlayedChapterId,
        UserPlayedLevelDtos.CreateDataClasses());

    internal override void Read(JsonRecord json)
    {
        MaxAchievedLevelId = json.Int("maxAchievedLevelId");
        LastPlayedLevelId = json.Int("lastPlayedLevelId");
        MaxAchievedChapterId = json.Int("maxAchievedChapterId");
        LastPlayedChapterId = json.Int("lastPlayedChapterId");
        UserPlayedLevelDtos = json.RecordsOrEmpty<UserPlayedLevelDTO>("playedLevels");
    }

    /// <summary>
    /// A key renamed here must be renamed in Read too, and progress stored under the old key would
    /// no longer be found.
    /// </summary>
    internal override void Write(JsonRecordWriter json)
    {
        json.Add("maxAchievedLevelId", MaxAchievedLevelId);
        json.Add("lastPlayedLevelId", LastPlayedLevelId);
        json.Add("maxAchievedChapterId", MaxAchievedChapterId);
        json.Add("lastPlayedChapterId", LastPlayedChapterId);
        json.Add("playedLevels", UserPlayedLevelDtos);
    }
}
