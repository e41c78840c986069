namespace Bench;

/// <summary>Something that the game pays out, which a kill, a restart or a reinstall must not pay twice nor lose.</summary>
internal enum Payout
{
    Purchase,
    DailyReward,
    HourlyReward,
    SocialLink,
    RewardedAd,
}

/// <summary>Where on the way of a payout the fault strikes.</summary>
internal enum Step
{
    /// <summary>The store has taken the money; for the other payouts, the server has heard and the device has saved.</summary>
    Paid,
    VerificationSent,
    CreditedOnServer,

    /// <summary>The server has done its part, and its reply does not arrive.</summary>
    ReplyLost,
    ReplyReceived,
    ConfirmedToStore,

    /// <summary>The game server holds the device's data with the payout in them.</summary>
    Synced,

    /// <summary>The device has written the payout down and posted the data with it, and the post never arrives.</summary>
    PayoutPosted,

    /// <summary>The server has taken the data with the payout, and its reply does not arrive.</summary>
    PayoutReplyLost,
}

internal enum Fault
{
    /// <summary>SIGKILL, then a start on the same data folder.</summary>
    Kill,

    /// <summary>The game scene is loaded anew, as a change of account does, and the game goes on.</summary>
    Restart,

    /// <summary>SIGKILL, then a start on a new data folder of the same device, with the same store and server.</summary>
    Reinstall,
}

internal sealed record Plan(Payout Payout, Step Step, Fault Fault)
{
    public static Step[] StepsOf(Payout payout) => payout switch
    {
        Payout.Purchase =>
            [Step.Paid, Step.VerificationSent, Step.CreditedOnServer, Step.ReplyLost, Step.ReplyReceived, Step.ConfirmedToStore],
        Payout.SocialLink => [Step.ReplyLost, Step.PayoutPosted, Step.PayoutReplyLost, Step.Paid, Step.Synced],
        _ => [Step.PayoutPosted, Step.PayoutReplyLost, Step.Paid, Step.Synced],
    };

    public override string ToString() => $"{Payout} {Step} {Fault}";
}
