using Game.Data;
using Game.Framework;

namespace Game.Shell;

/// <summary>The daily reward's timing, with the last claim kept in the user data so that it travels with the account.</summary>
public sealed class ZelvikDailyRewardManager : TovaDailyRewardManager
{
    public override DateTime GetCurrentTime() => ZelvikUtil.CurrentTime;

    public override int GetDayCount() => ReferenceManager.Configs.CommonConfig.DailyRewards.Length;

    public override DateTime GetLastClaimTime() => Zelvik.Instance.UserData.LastDailyRewardClaimDate;

    public override void SetLastClaimTime(DateTime date)
    {
        Zelvik.Instance.UserData.LastDailyRewardClaimDate = date;
        Zelvik.Instance.SaveUserDataToLocal();
    }
}
