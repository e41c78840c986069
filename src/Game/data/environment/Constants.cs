namespace Game.Data;

/// <summary>Names and values that several parts of the game share.</summary>
public static class Constants
{
    public static class PlayerPrefKeys
    {
        public const string DEFAULT_USER_NAME = "Guest";
        public const string DEFAULT_FACEBOOK_ID = "NaN";

        public const string USER_ID_KEY = "USER_ID";
        public const string USER_DATA_KEY = "USER_DATA";

        /// <summary>Present from a registration until its account's id is stored with the local data.</summary>
        public const string REGISTRATION_SENT_KEY = "REGISTRATION_SENT";
        public const string CONFIGS_KEY = "CONFIGS";
        public const string PRIVACY_POLICY_SHOWED = "PrivacyPolicyShowedKey";

        // {0} is the ranking type's name and {1} the chapter id.
        public const string GLOBALRANKING_LIVETIME = "GlobalRanking_LastShowTime_{0}";
        public const string GLOBALRANKING_DATA = "GlobalRanking_{0}";
        public const string LOCALRANKING_LIVETIME = "LocalRanking_LastShowTime_{0}";
        public const string LOCALRANKING_DATA = "LocalRanking_{0}";
        public const string CHAPTERRANKING_LIVETIME = "ChapterRanking_LastShowTime_{0}_{1}";
        public const string CHAPTERRANKING_DATA = "ChapterRanking_{0}_{1}";

        // {0} is the user id and {1} the notification template's name.
        public const string ONLINE_PUSH_DELIVERY = "OnlinePushDelivery_{0}_{1}";
    }

    public static class SceneNames
    {
        public const string AUDIO = "Audio";
        public const string BOARD = "Board";
        public const string CUSTOM_SPLASH = "CustomSplash";
        public const string CAMERAS = "Cameras";
        public const string EMPTY = "Empty";
        public const string GAME = "Game";
        public const string GAME_LOADER = "GameLoader";
        public const string MAIN = "Main";
        public const string LOADING = "Loading";
        public const string IN_GAME_LOADING = "InGameLoading";
        public const string TUTORIAL = "Tutorial";
    }

    public static class Game
    {
        public static readonly Vector2 REFERENCE_SCREEN_RESOLUTION = new(1080, 1920);
    }

    public static class FilePaths
    {
        /// <summary>Where the level editor writes its files: the data folder, as the installed files may be read-only.</summary>
        public static string GetStreamingAssetPath() => Application.DataFolder;
    }
}
