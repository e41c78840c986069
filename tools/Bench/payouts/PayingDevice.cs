using Desktop;
using Game;
using Game.Data;
using Game.HexBoard;
using Game.Services;
using Game.Shell;
using Game.UI;

namespace Bench;

/// <summary>
/// The child process: a device that takes one payout and meets the fault where it is planned, or, when finishing, starts
/// again and lets the game complete whatever is left. It says what it holds, and the parent judges.
/// </summary>
internal sealed class PayingDevice
{
    public const string Base = "base";
    public const string Reward = "reward";
    public const string At = "at";
    public const string Restarted = "restarted";
    public const string Ended = "ended";
    public const string Done = "done";
    public const string Held = "held";
    public const string RestartRequest = "restart";

    private const string StarterPack = "zelvik.starter_pack";

    /// <summary>Longer than the shortest hourly reward takes to come round, and shorter than its second round.</summary>
    private static readonly TimeSpan HourlyWait = TimeSpan.FromMinutes(61);

    private static readonly TimeSpan FinishingStart = TimeSpan.FromMinutes(75);

    /// <summary>Long enough for a start, a restart or a purchase on the loopback server, in stepped seconds.</summary>
    private const float Patience = 120;

    /// <summary>A player who has finished the lessons, with no AddTile left, so that the advert is offered.</summary>
    private static readonly Save Player =
        Saves.AtLevel(2, 201).With(player => player.SetPowerUpAmount(PowerUpType.AddTile, 0));

    private readonly Payout _payout;
    private readonly Plan? _plan;
    private readonly LastingStore _store;
    private volatile bool _isRestartAsked;
    private bool _hasSynced;
    private bool _hasEnded;
    private bool _hasRestarted;
    private HeadlessGame _game = null!;

    private PayingDevice(Payout payout, Plan? plan, string storeFile)
    {
        (_payout, _plan) = (payout, plan);
        _store = new LastingStore(storeFile, Reach);
    }

    private Zelvik Zelvik => Zelvik.Instance;

    /// <summary>The game has applied and saved the payout, after the server has heard of it or failed to.</summary>
    private bool IsPaid => Zelvik.UserData.PaidPayouts.Count > 0 && !Prefs.Protected.HasKey(PayoutJournal.Key);

    public static int Play(string folder, string storeFile, string server, Plan plan, bool finishes)
    {
        var device = new PayingDevice(plan.Payout, finishes ? null : plan, storeFile);
        new Thread(device.Listen) { IsBackground = true }.Start();
        using var claim = DataFolder.Claim(folder);
        using var prefs = SqlitePreferenceStore.Open(claim.FullPath);
        var save = prefs.Load().Count == 0 && !finishes ? Player : null;
        Zelvik.SyncUserDataCompleted += isSuccess => device._hasSynced |= isSuccess;
        device._game = HeadlessGame.Boot(save, new GameOptions
        {
            Store = prefs,
            DataFolder = folder,
            StartsAt = new GameOptions().StartsAt + (finishes ? FinishingStart : TimeSpan.Zero),
            Settings = new LaunchSettings { Server = server, Sandbox = true },
            Rebind = container => container.BindInstance<IAppStore>(device._store),
        });
        try
        {
            if (finishes)
                device.Finish();
            else
                device.Take();
            return 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"FAILED {failure.GetBaseException().Message}");
            Console.WriteLine(Failures.Picture(device._game, $"payouts-{plan.Payout}-{plan.Step}-{plan.Fault}"));
            return 1;
        }
    }

    private void Take()
    {
        StartUp();
        if (_payout == Payout.HourlyReward)
        {
            // A new device's hourly rewards start by counting down.
            _game.GoToPage(MainMenuPageType.Reward);
            _game.Minimise(HourlyWait);
        }

        Console.WriteLine($"{Base} {Wealth.Of(Zelvik.UserData)}");
        Console.WriteLine($"{Reward} {RewardOf()}");

        // From here on the game runs on while requests are out, so that a restart can come between a request and its reply.
        _game.WaitsForNetwork = false;
        switch (_payout)
        {
            case Payout.Purchase:
                Buy();
                break;
            case Payout.SocialLink:
                LinkFacebook(afterLostReply: false);
                break;
            default:
                TakeLocalPayout();
                break;
        }

        Drive(() => !_isRestartAsked, "the restart");
        Console.WriteLine(Done);
    }

    /// <summary>Lets the game finish what is pending, takes the payout again if the game offers it, says what is held.</summary>
    private void Finish()
    {
        StartUp();
        _game.RunUntil(() => !_store.HasPendingPurchases, Patience, "the store to hold nothing pending");
        if (_payout != Payout.Purchase && IsOfferedAgain())
        {
            if (_payout == Payout.SocialLink)
                LinkFacebook(afterLostReply: true);
            else
                ClaimOnRewardPage();
        }

        _game.RunUntil(() => !Prefs.Protected.HasKey(PayoutJournal.Key), Patience, "the payouts to be paid");
        _hasSynced = false;
        Zelvik.SyncUserData();
        _game.RunUntil(() => _hasSynced, Patience, "the data to reach the server");
        Console.WriteLine($"{Held} {Wealth.Of(Zelvik.UserData)} {_store.Pending.Count}");
    }

    private void StartUp()
    {
        new ScriptedPlayer(_game).ReachPlayPage();
        _game.RunUntil(() => _hasSynced, Patience, "the first sync");
    }

    private Wealth RewardOf()
    {
        var configs = ReferenceManager.Configs;
        return _payout switch
        {
            Payout.Purchase => Wealth.Of(StarterPackOf(configs).NeuronAmount, StarterPackOf(configs).PowerUps),
            Payout.DailyReward => ClaimableCard() is DailyRewardItemView day
                ? Wealth.Of(day.Reward.NeuronAmount, day.Reward.PowerUps)
                : throw new InvalidOperationException("No daily reward to claim"),
            Payout.HourlyReward => ClaimableCard() is HourlyRewardItemView hour
                ? Wealth.Of(hour.Reward.NeuronAmount, hour.Reward.PowerUps)
                : throw new InvalidOperationException("No hourly reward to claim"),
            Payout.SocialLink => Wealth.Of(configs.FbLoginNeuronReward, []),
            _ => Wealth.Of(0, [new() { PowerUpId = PowerUpType.AddTile, Amount = AdvertGain(configs) }]),
        };
    }

    private static int AdvertGain(Configs configs) => configs.PowerupConfig.WatchVideoPowerupGainAmount;

    private static StoreProduct StarterPackOf(Configs configs) =>
        configs.CommonConfig.StoreProducts.First(product => product.GetProductId() == StarterPack);

    private void Buy()
    {
        var purchases = _game.Resolve<PurchaseController>();
        purchases.PurchaseItemSuccessful += (_, _, _, _, _) => End("bought");
        purchases.PurchaseItemFailed += (_, reason) =>
        {
            End(reason.ToString());
            if (reason == PurchaseFailure.Unknown)
                Reach(Step.ReplyLost);
        };
        purchases.Buy(StarterPack);
        Drive(() => _hasEnded, "the purchase to end");
    }

    private void LinkFacebook(bool afterLostReply)
    {
        bool? answer = null;
        Zelvik.ShowConvertAccountToFacebookPopup(isLinked => answer = isLinked);
        _game.Click("Connect");
        Drive(() => answer is not null || _game.Reachable("Log in") is not null, "the link or the login");
        if (answer is null)
        {
            _game.Click("Log in");

            // A restart while the reward is posted drops the answer; the new game scene pays the reward from its journal.
            Drive(() => answer is not null || _hasRestarted, "the link");
        }

        if (afterLostReply)
            return;

        if (answer == false)
        {
            Reach(Step.ReplyLost);
            return;
        }

        PaidAndSynced();
    }

    private void TakeLocalPayout()
    {
        if (_payout == Payout.RewardedAd)
        {
            new ScriptedPlayer(_game).ReturnToMenuAndStartALevel();
            _game.Click("AddTileButton");
            _game.Click("WatchAdButton");
        }
        else
        {
            ClaimOnRewardPage();
        }

        PaidAndSynced();
    }

    private void PaidAndSynced()
    {
        Drive(() => IsPaid, "the payout to be paid");
        Reach(Step.Paid);
        Drive(() => !_isRestartAsked, "the restart");
        _hasSynced = false;
        Zelvik.SyncUserData();
        Drive(() => _hasSynced, "the data to reach the server");
        Reach(Step.Synced);
    }

    private bool IsOfferedAgain() => _payout switch
    {
        Payout.SocialLink => !ZelvikUtil.IsFacebookUser(Zelvik.UserData.FacebookUserId),
        Payout.DailyReward or Payout.HourlyReward => ClaimableCard() is not null,
        _ => false,
    };

    private void ClaimOnRewardPage()
    {
        var card = ClaimableCard() ?? throw new InvalidOperationException($"No {_payout} to claim");
        ClaimButtonOf(card)!.OnSubmit();
    }

    /// <summary>The first card of this payout's kind whose claim button is showing.</summary>
    private RewardItemView? ClaimableCard()
    {
        _game.GoToPage(MainMenuPageType.Reward);
        _game.Run(1);
        return _game.ActiveNodes
            .Select(node => node.Find<RewardItemView>())
            .OfType<RewardItemView>()
            .Where(card => _payout == Payout.DailyReward ? card is DailyRewardItemView : card is HourlyRewardItemView)
            .FirstOrDefault(card => card.IsClaimable);
    }

    private Button? ClaimButtonOf(RewardItemView card) => _game.ActiveNodes
        .Where(node => node.IsWithin(card.Node) && node.Find<Label>()?.Text == "Claim")
        .Select(node => node.FindInParents<Button>())
        .FirstOrDefault(button => button is not null);

    private void End(string how)
    {
        _hasEnded = true;
        Console.WriteLine($"{Ended} {how}");
    }

    /// <summary>Meets the planned fault, if it is planned here: a kill or a reinstall waits for the parent's SIGKILL.</summary>
    private void Reach(Step step)
    {
        if (_plan?.Step != step)
            return;

        Console.WriteLine($"{At} {step}");
        if (_plan.Fault == Fault.Restart)
            _isRestartAsked = true;
        else
            Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>Runs the game about as fast as a real one, restarting it when asked, until the condition holds.</summary>
    private void Drive(Func<bool> isDone, string what)
    {
        for (var frame = 0; !isDone(); frame++)
        {
            if (frame > Patience * 60)
                throw new TimeoutException($"Waited for {what}.\n{_game.DescribeScreen()}");
            if (_isRestartAsked && _game.IsInGameScene && Zelvik.IsLoggedIn)
            {
                _isRestartAsked = false;
                Restart();
                continue;
            }

            _game.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>On the same paced frames, since requests may be out that the new game scene is to hear the replies of.</summary>
    private void Restart()
    {
        var old = Zelvik.Instance;
        SceneController.Instance.RestartApp();
        Drive(() => old.IsDestroyed, "the game scene to be unloaded");
        Drive(() => _game.IsInGameScene && _game.CurrentPage == MainMenuPageType.Play && Zelvik.IsLoggedIn, "the restart");
        _hasRestarted = true;
        Console.WriteLine(Restarted);
    }

    private void Listen()
    {
        while (Console.ReadLine() is { } line)
        {
            if (line == RestartRequest)
                _isRestartAsked = true;
        }
    }
}
