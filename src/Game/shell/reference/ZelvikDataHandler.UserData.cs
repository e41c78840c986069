using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Game.Data;
using Game.Framework;
using static Game.Data.Constants.PlayerPrefKeys;

namespace Game.Shell;

// The local copy of the player's data.
public static partial class ZelvikDataHandler
{
    /// <summary>Where a stored text that cannot be read is kept, since the next save overwrites it.</summary>
    public const string UnreadableUserDataKey = "USER_DATA_UNREADABLE";

    public static bool IsUserDataExist() => Prefs.Protected.HasKey(USER_ID_KEY);

    /// <summary>The id of the local user; null when there is none, or when that user's data cannot be read.</summary>
    public static string? GetReadableUserId() =>
        TryLoadStored(out var stored) ? Prefs.Protected.GetString(USER_ID_KEY, stored.UserId) : null;

    /// <summary>The stored data, or else a copy of the new-user template.</summary>
    public static UserData LoadUserData() => TryLoadStored(out var stored) ? stored : ReferenceManager.UserDataTemplate.Copy();

    public static void SaveUserData(UserData userData) => Prefs.Transaction(() =>
    {
        Prefs.Protected.SetString(USER_ID_KEY, userData.UserId);
        Prefs.Protected.SetString(USER_DATA_KEY, userData.CreateDTOClass().Serialize());
    });

    /// <summary>Whether the disk holds these data as they are now: a failed write leaves the older copy there.</summary>
    public static bool IsSaved(UserData userData) =>
        Prefs.Protected.GetString(USER_DATA_KEY) == userData.CreateDTOClass().Serialize();

    /// <summary>Also forgets a registration sent for these data, which no longer vouches for anything.</summary>
    public static void DeleteUserData() => Prefs.Transaction(() =>
    {
        Prefs.Protected.DeleteKey(USER_ID_KEY);
        Prefs.Protected.DeleteKey(USER_DATA_KEY);
        Prefs.Protected.DeleteKey(REGISTRATION_SENT_KEY);
    });

    public static Configs LoadConfigs()
    {
        if (!Prefs.Protected.HasKey(CONFIGS_KEY))
            return ReferenceManager.Configs;

        var stored = new ConfigsDTO();
        stored.Deserialize(Prefs.Protected.GetString(CONFIGS_KEY));
        return stored.CreateDataClass();
    }

    public static bool TryParseUserData(string text, [NotNullWhen(true)] out UserData? userData)
    {
        try
        {
            var record = new UserDataDTO();
            record.Deserialize(text);
            userData = record.CreateDataClass();
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            userData = null;
            return false;
        }
    }

    private static bool TryLoadStored([NotNullWhen(true)] out UserData? userData)
    {
        // Damage to the save can take the id's row and leave the data, which must not then be saved over.
        userData = null;
        if (!IsUserDataExist() && !Prefs.Protected.HasKey(USER_DATA_KEY))
            return false;

        var text = Prefs.Protected.GetString(USER_DATA_KEY);
        if (TryParseUserData(text, out userData))
            return true;

        TovaLogManager.Instance.Log(LogLevels.Error, "LoadDataFromLocal error!", nameof(Zelvik));
        Prefs.Protected.SetString(UnreadableUserDataKey, text);
        return false;
    }
}
