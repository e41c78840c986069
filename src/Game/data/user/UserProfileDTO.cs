/*
 * Carries a profile between JSON and UserProfile: Read fills the properties and CreateDataClass
 * turns them, with the nested progress and badges, into the data class. The reverse path runs from
 * UserProfile.CreateDTOClass to Write. The key names are those UserDataDTO uses for the same
 * values, but the two classes share no reading code, so a renamed key has to be changed in both.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="UserProfile"/>.</summary>
public sealed class UserProfileDTO : BaseJSONWrapper, IDataWrapper<UserProfile>
{
    public UserProfileDTO()
    {
    }

    public UserProfileDTO(string jsonResponse) => Deserialize(jsonResponse);

    /// <summary>
    /// The first four parameters are all strings, so their order must follow the call in
    /// UserProfile.CreateDTOClass; a swap would still compile.
    /// </summary>
    public UserProfileDTO(
        string userId, string facebookUserId, string userName, string userEmail, DateTime registrationDate,
        UserProgressDTO userProgress, UserBadgeDTO[] userBadges, string[] userLevels)
    {
        UserId = userId;
        FacebookUserId = facebookUserId;
        UserName = userName;
        UserEmail = userEmail;
        RegistrationDate = registrationDate;
        UserProgressDTO = userProgress;
        UserBadgesDTO = userBadges;
        UserLevels = userLevels;
    }

    public string UserId { get; set; } = "";
    public string FacebookUserId { get; set; } = "";
    public string UserName { get; set; } = "";
    public string UserEmail { get; set; } = "";
    public DateTime RegistrationDate { get; set; }
    public UserProgressDTO UserProgressDTO { get; set; } = new();
    public UserBadgeDTO[] UserBadgesDTO { get; set; } = [];
    public string[] UserLevels { get; set; } = [];

    /// <summary>
    /// The spreads build new lists, so the profile's badge and level lists can grow without
    /// touching the arrays held here.
    /// </summary>
    public UserProfile CreateDataClass() => new(
        UserId, FacebookUserId, UserName, UserEmail, RegistrationDate, UserProgressDTO.CreateDataClass(),
        [.. UserBadgesDTO.CreateDataClasses()], [.. UserLevels]);

    /// <summary>
    /// No key has a fallback here, whereas UserDataDTO.Read gives "facebookUserId" and "userEmail"
    /// an empty one.
    /// </summary>
    internal override void Read(JsonRecord json)
    {
        UserId = json.Text("userId");
        FacebookUserId = json.Text("facebookUserId");
        UserName = json.Text("userName");
        UserEmail = json.Text("userEmail");
        RegistrationDate = json.Date("registrationDate");
        UserProgressDTO = json.Record<UserProgressDTO>("userProgress");
        UserBadgesDTO = json.RecordsOrEmpty<UserBadgeDTO>("userBadges");
        UserLevels = json.TextsOrEmpty("userLevels");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("userId", UserId);
        json.Add("facebookUserId", FacebookUserId);
        json.Add("userName", UserName);
        json.Add("userEmail", UserEmail);
        json.Add("registrationDate", RegistrationDate);
        json.Add("userProgress", UserProgressDTO);
        json.Add("userBadges", UserBadgesDTO);
        json.Add("userLevels", UserLevels);
    }
}
