/*
 * Holds the id and name of a level's user as plain texts, and copies them into a LevelUserInfoDTO
 * for writing.
 */
namespace Game.Data;

/// <summary>Who saved a level.</summary>
public sealed class LevelUserInfo : IDTOWrapper<LevelUserInfoDTO>
{
    public LevelUserInfo()
    {
    }

    public LevelUserInfo(string userId, string userName)
    {
        UserId = userId;
        UserName = userName;
    }

    public string UserId { get; set; } = "";
    public string UserName { get; set; } = "";

    public LevelUserInfoDTO CreateDTOClass() => new(UserId, UserName);
}
