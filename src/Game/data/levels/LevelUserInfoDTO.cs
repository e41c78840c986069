/*
 * Converts a level's user info to and from JSON, as the nested object that ChapterLevelsDTO reads
 * and writes.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="LevelUserInfo"/>.</summary>
public sealed class LevelUserInfoDTO : BaseJSONWrapper, IDataWrapper<LevelUserInfo>
{
    public LevelUserInfoDTO()
    {
    }

    public LevelUserInfoDTO(string jsonResponse) => Deserialize(jsonResponse);

    public LevelUserInfoDTO(string userId, string userName)
    {
        UserId = userId;
        UserName = userName;
    }

    public string UserId { get; set; } = "";
    public string UserName { get; set; } = "";

    public LevelUserInfo CreateDataClass() => new(UserId, UserName);

    internal override void Read(JsonRecord json)
    {
        // Both keys must be present. A null reads as an empty text in a lenient read and throws
        // under Strictly.
        UserId = json.Text("userId");
        UserName = json.Text("userName");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("userId", UserId);
        json.Add("userName", UserName);
    }
}
