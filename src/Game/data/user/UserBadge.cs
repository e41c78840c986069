namespace Game.Data;

/// <summary>A chapter badge that the player has earned.</summary>
public sealed class UserBadge : IDTOWrapper<UserBadgeDTO>
{
    public UserBadge()
    {
    }

    public UserBadge(int badgeId) => BadgeId = badgeId;

    public int BadgeId { get; set; }

    public UserBadgeDTO CreateDTOClass() => new(BadgeId);
}
