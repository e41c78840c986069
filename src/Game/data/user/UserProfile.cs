/*
 * Holds the part of a player's state that a profile shows: identity, progress, badges and levels,
 * without the balance, power-ups or reward times that UserData has. UserProfileDTO converts it to
 * and from JSON.
 */
namespace Game.Data;

/// <summary>Another player's public record.</summary>
public sealed class UserProfile : IDTOWrapper<UserProfileDTO>
{
    public UserProfile()
    {
    }

    /// <summary>
    /// Keeps the given lists themselves, so a caller that changes one afterwards changes the
    /// profile too; CreateDTOClass, in contrast, copies the levels into a new array.
    /// </summary>
    public UserProfile(
        string userId, string facebookUserId, string userName, string userEmail, DateTime registrationDate,
        UserProgress userProgress, List<UserBadge> userBadges, List<string> userLevels)
    {
        UserId = userId;
        FacebookUserId = facebookUserId;
        UserName = userName;
        UserEmail = userEmail;
        RegistrationDate = registrationDate;
        UserProgress = userProgress;
        UserBadges = userBadges;
        UserLevels = userLevels;
    }

    public string UserId { get; set; } = "";
    public string FacebookUserId { get; set; } = "";
    public string UserName { get; set; } = "";
    public string UserEmail { get; set; } = "";
    public DateTime RegistrationDate { get; set; }
    public UserProgress UserProgress { get; set; } = new();
    public List<UserBadge> UserBadges { get; set; } = [];
    public List<string> UserLevels { get; set; } = [];

    public UserProfileDTO CreateDTOClass() => new(
        UserId, FacebookUserId, UserName, UserEmail, RegistrationDate, UserProgress.CreateDTOClass(),
        UserBadges.CreateDTOClasses(), [.. UserLevels]);
}
