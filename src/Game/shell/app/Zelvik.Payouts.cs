using Game.Data;
using Game.Framework;

namespace Game.Shell;

// What the device pays of its own accord: the daily and hourly rewards, the adverts' rewards and the link reward. While the
// game server can be told, it hears of each payout before the device counts it as paid, so that a reinstall, which takes the
// server's copy of the data, finds it there. A payout is written down first, so that a kill at any moment pays it once.
public sealed partial class Zelvik
{
    private const string LinkTrigger = "FacebookLink";

    /// <summary>
    /// Writes the payout down, posts the data with it, and when the post has ended, well or not, applies it to the live data,
    /// saves them and calls back. With no server to tell, it is applied at once.
    /// </summary>
    public void Pay(Payout payout, Action? paid = null)
    {
        if (!_syncWithServer)
        {
            Settle(payout);
            paid.SafeInvoke();
            return;
        }

        PayoutJournal.Add(payout);
        SyncUserData(ended: _ =>
        {
            Settle(payout);
            paid.SafeInvoke();
        });
    }

    /// <summary>The data as the server is to have them: the live ones, and the payouts written down and not applied.</summary>
    public UserData PostedUserData()
    {
        var posted = UserData.Copy();
        foreach (var payout in PayoutJournal.Entries().Where(IsPending))
        {
            payout.AddGoodsTo(posted);
            payout.MarkPaidIn(posted);
        }
        return posted;
    }

    private static Payout LinkReward(UserData player, string facebookUserId) =>
        Payout.Of(player, LinkTrigger, ReferenceManager.Configs.FbLoginNeuronReward, []).Linking(facebookUserId);

    private bool IsPending(Payout payout) => payout.UserId == UserData.UserId && !UserData.PaidPayouts.Contains(payout.Id);

    /// <summary>Once the account's data are in place, and before anything is posted: finishes what the last run left.</summary>
    private void SettlePayouts()
    {
        foreach (var payout in PayoutJournal.Entries())
            Settle(payout);

        // The first look at an hourly reward starts its wait, which the server is to know of from the first sync on.
        if (HourlyRewardClock.Fill(UserData, ReferenceManager.Configs.CommonConfig.HourlyRewards.Length, ZelvikUtil.CurrentTime))
            SaveUserDataToLocal();

        // The server linked the account as asked, and the device never heard the reply.
        if (UserData.FacebookLinkAsked.Length > 0 && UserData.FacebookLinkAsked == UserData.FacebookUserId)
            Pay(LinkReward(UserData, UserData.FacebookUserId));
    }

    /// <summary>Applies the payout unless the data hold it already, and strikes it from the journal: one transaction.</summary>
    private void Settle(Payout payout) => Prefs.Transaction(() =>
    {
        if (payout.UserId != UserData.UserId)
            Report($"A payout of another account was dropped: {payout.Trigger}");
        else if (!UserData.PaidPayouts.Contains(payout.Id))
            Apply(payout);

        PayoutJournal.Remove(payout.Id);
        SaveUserDataToLocal();
    });

    private void Apply(Payout payout)
    {
        if (payout.Neurons != 0)
            _neuronController.IncreaseNeuron(payout.Neurons);
        foreach (var powerUp in payout.PowerUps)
            PowerUpController.IncreasePowerUpAmount(powerUp.PowerUpId, powerUp.Amount, payout.Trigger);
        payout.MarkPaidIn(UserData);
        if (payout.ClaimsDay)
        {
            using var days = new ZelvikDailyRewardManager();
            days.SetConsecutiveClaimDay(days.GetConsecutiveClaimDay() + 1);
        }
    }
}
