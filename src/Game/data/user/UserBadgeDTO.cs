/*
 * Carries one badge id between UserBadge and JSON. UserDataDTO and UserProfileDTO both nest arrays
 * of it under "userBadges", so a change to the "badgeId" key affects both.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="UserBadge"/>.</summary>
public sealed class UserBadgeDTO : BaseJSONWrapper, IDataWrapper<UserBadge>
{
    public UserBadgeDTO()
    {
    }

    public UserBadgeDTO(string jsonResponse) => Deserialize(jsonResponse);

    public UserBadgeDTO(int badgeId) => BadgeId = badgeId;

    public int BadgeId { get; set; }

    public UserBadge CreateDataClass() => new(BadgeId);

    internal override void Read(JsonRecord json) => BadgeId = json.Int("badgeId");

    internal override void Write(JsonRecordWriter json) => json.Add("badgeId", BadgeId);
}
