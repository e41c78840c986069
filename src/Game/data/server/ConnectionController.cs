namespace Game.Data;

/// <summary>The full address of every endpoint. Without a server it is the bare path, to which a request simply fails.</summary>
public static class ConnectionController
{
    public static string ServerUrl => ClientEnvironmentController.Instance.ServerUrl;

    public static string CheckUserExist => ServerUrl + "/user/checkUserExist";
    public static string RegisterUser => ServerUrl + "/user/registerUser";
    public static string RegisterUserWithFacebook => ServerUrl + "/user/registerUserWithFacebook";
    public static string LoginUser => ServerUrl + "/user/loginUser";
    public static string SyncUserData => ServerUrl + "/user/syncUserData";
    public static string GetUserProfile => ServerUrl + "/user/getUserProfile";
    public static string UpdateUserName => ServerUrl + "/user/updateUserName";
    public static string DeleteUser => ServerUrl + "/user/deleteUser";
    public static string DeleteByUserId => ServerUrl + "/user/deleteByUserId";

    public static string ConvertAccountToFacebook => ServerUrl + "/social/convertAccountToFacebook";
    public static string OverrideAccountToFacebook => ServerUrl + "/social/overrideAccountToFacebook";
    public static string OverrideFacebookToAccount => ServerUrl + "/social/overrideFacebookToAccount";

    public static string GetGeneralRanking => ServerUrl + "/ranking/getGeneralLeaderboard";
    public static string GetLocalRanking => ServerUrl + "/ranking/getLocalLeaderboard";
    public static string GetChapterRanking => ServerUrl + "/ranking/getChapterLeaderboard";
    public static string GetLevelLeaderboard => ServerUrl + "/ranking/getLevelLeaderboard";

    public static string PurchasePackWithReceipt => ServerUrl + "/payment/purchasePackWithReceipt";
    public static string CheckServer => ServerUrl + "/game/check";
    public static string UseNeuron => ServerUrl + "/logic/useNeuron";
    public static string AddNeuron => ServerUrl + "/logic/addNeuron";

    public static string GetCommonDataFile => ServerUrl + "/data/getCommonDataFile";
    public static string UpdateCommonDataFile => ServerUrl + "/data/updateCommonDataFile";
    public static string GetGameDataFile => ServerUrl + "/data/getGameDataFile";
    public static string UpdateGameDataFile => ServerUrl + "/data/updateGameDataFile";

    public static string SendNotification => NotificationServerUrl + "/notification/sendNotification";
    public static string CancelNotification => NotificationServerUrl + "/notification/cancelNotification";
    public static string CancelNotificationMultiple => NotificationServerUrl + "/notification/cancelNotificationMultiple";

    private static string NotificationServerUrl => ClientEnvironmentController.Instance.NotificationServerUrl;
}
