using Game.Data;
using Game.Framework;

namespace Game.Shell;

// Keeping the user data on the device and on the server.
public sealed partial class Zelvik
{
    public static event Action<bool>? SyncUserDataCompleted;

    public void LoadUserDataFromLocal() => UserData = ZelvikDataHandler.LoadUserData();

    public void SaveUserDataToLocal() => ZelvikDataHandler.SaveUserData(UserData);

    /// <summary>Saves, and posts the whole state if this start logged in. A failed post is made good by the next one.</summary>
    public void SyncUserData() => SyncUserData(ended: null);

    public void SaveUserDataToServer() => SaveUserDataToServer(ended: null);

    /// <param name="ended">Hears how the post ended, if there was one.</param>
    private void SyncUserData(Action<bool>? ended)
    {
        Report($"SyncUserData. Sync With Server > {_syncWithServer}");
        UserData.LastSyncDate = ZelvikUtil.CurrentTime;
        SaveUserDataToLocal();
        if (_syncWithServer)
            SaveUserDataToServer(ended);
    }

    /// <summary>Runs the next step once the data have been posted, or at once when this start does not post.</summary>
    private void SyncUserDataThen(Action next)
    {
        if (_syncWithServer)
        {
            SyncUserData(ended: _ => next());
            return;
        }

        SaveUserDataToLocal();
        next();
    }

    private void SaveUserDataToServer(Action<bool>? ended) => UserRequestHelper.SyncUserData(
        PostedUserData().CreateDTOClass(), WhileAlive((isSuccess, _, _, _) =>
        {
            ended?.Invoke(isSuccess);
            SyncUserDataCompleted.SafeInvoke(isSuccess);
        }));

    /// <summary>
    /// Applies a won level, in one transaction: its neurons are never saved without the progress they paid for.
    /// </summary>
    public void UpdateUserData(LevelFinishData levelFinishData, UserPlayedLevel userPlayedLevel) => Prefs.Transaction(() =>
    {
        _neuronController.IncreaseNeuron(levelFinishData.Neuron);
        userPlayedLevel.StarCount = Math.Max(userPlayedLevel.StarCount, levelFinishData.StarAmount);
        RaiseScore(userPlayedLevel, levelFinishData.Score);
        RaiseFurthestLevel(levelFinishData);
        SyncUserData();
    });

    public void DeleteUserData() => ZelvikDataHandler.DeleteUserData();

    public void DeleteAllData()
    {
        ReferenceManager.HoldLevelFiles();
        Prefs.DeleteAll();
        Application.ReleaseUnusedAssets();
    }

    private void RaiseScore(UserPlayedLevel userPlayedLevel, int score)
    {
        var gain = score - userPlayedLevel.Score;
        if (gain <= 0)
            return;

        userPlayedLevel.Score = score;
        _rankingManager.UpdateUserInGlobalRankings(UserData.UserId, gain);
        _rankingManager.UpdateUserInLocalRankings(UserData.UserId, gain);
        _rankingManager.UpdateUserInChapterRankings(UserData.UserId, gain, userPlayedLevel);
    }

    private void RaiseFurthestLevel(LevelFinishData won)
    {
        var progress = UserData.UserProgress;
        var (chapterId, levelId) = ReferenceManager.GetNextLevelIdPair(won.ChapterId, won.LevelId);
        if ((chapterId, levelId).CompareTo((progress.MaxAchievedChapterId, progress.MaxAchievedLevelId)) > 0)
            (progress.MaxAchievedChapterId, progress.MaxAchievedLevelId) = (chapterId, levelId);
    }
}
