/*
 * Takes purchases through the game, a sandbox store and a local server, and checks that paid goods
 * are credited exactly once whatever interrupts them. A payment becomes pending in the store, is
 * verified by the server, credited to the player, saved, and only then confirmed, which ends its
 * pending state. OpenStore comes first in each test, since it starts the game and attaches the
 * handlers that fill the event list. The disk and the server outlive the game, so Relaunch
 * continues from what they hold.
 */
using Desktop;
using Game.Data;
using Game.HexBoard;
using Game.Level;
using Game.Services;
using Game.Shell;
using Game.UI;
using Server;

namespace Game.Tests;

public sealed class PurchaseTests : IDisposable
{
    private const string Verification = "/purchasePackWithReceipt";
    private const string StarterPack = "zelvik.starter_pack";
    private const string Spark = "zelvik.neurons_spark";
    private const string Brainstorm = "zelvik.neurons_brainstorm";

    /// <summary>
    /// Starts with no neurons and no Swap, so the totals after a purchase are just what the pack
    /// gives: 500 and 2 for the starter pack.
    /// </summary>
    private static readonly Save Player = Saves.AtLevel(1, 110).With(player =>
    {
        player.UserCurrency.Neuron = 0;
        player.SetPowerUpAmount(PowerUpType.Swap, 0);
    });

    private readonly StandInServer _server = StandInServer.Start();
    /// <summary>
    /// Holds the saved data across launches and keeps a snapshot for each write.
    /// </summary>
    private readonly RecordingDisk _disk = new();
    /// <summary>
    /// Outcomes in order: "started" with the product, "bought" with price and currency, "failed"
    /// with the number of the reason.
    /// </summary>
    private readonly List<string> _events = [];
    private HeadlessGame _game = null!;

    /// <summary>
    /// Resolved at each use, because Relaunch replaces the game.
    /// </summary>
    private PurchaseController Purchases => _game.Resolve<PurchaseController>();

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void ABoughtPackIsCreditedAndAOneTimePackLeavesThePage()
    {
        OpenStore();
        Assert.Contains("STARTER PACK", _game.Texts);
        Assert.Contains("x10", _game.Texts);
        Assert.False(_game.Shows("NO ADS"));

        Pay("BuyPack1");

        AssertStarterPackCreditedOnce();
        Assert.True(_game.Shows("Purchase complete: Starter Pack"));
        // Single also proves that one payment led to one verification.
        var request = _server.Requests.Single(request => request.Path.EndsWith(Verification, StringComparison.Ordinal));
        Assert.Equal(("Pack1", "1.99", "EUR"), (request["productType"], request["paymentAmount"], request["currencyCode"]));
        Assert.DoesNotContain("STARTER PACK", _game.Texts);
        Assert.Contains("€4.99", _game.Texts);

        // The refusal comes without a "started": that event belongs to the processing of a
        // payment, and this buy never gets that far.
        Purchases.Buy(StarterPack);
        Assert.Equal([$"started {StarterPack}", $"bought {StarterPack} 1.99 EUR", $"failed {StarterPack} 2"], _events);
    }

    /// <summary>
    /// None of these replies is a verdict on the purchase, so it fails with reason 7 and stays
    /// pending. A real refusal, as in the next test, gives 8 and ends it.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(500, "")]
    [InlineData(404, """{"code":0}""")]
    public void AnUnverifiedPurchaseStaysPendingAndIsCreditedAtTheNextStart(int status, string body)
    {
        OpenStore();
        _server.Script(Verification, new Reply(status, body));
        Pay("BuyPack1");
        Assert.Equal($"failed {StarterPack} 7", _events[^1]);
        Assert.Equal(0, _game.Neurons);
        Assert.True(_game.Shows("Not verified yet"));

        _server.ClearScript();
        Relaunch();
        AssertStarterPackCreditedOnce();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefusedOrUnverifiablePurchaseEndsWithNothingCreditedAndIsNotAskedAgain(bool hasServer)
    {
        OpenStore(server: hasServer);
        _server.Script(Verification, Reply.Code(210));
        Pay("BuyPack1");

        Assert.Equal($"failed {StarterPack} 8", _events[^1]);
        Assert.True(_game.Shows("Purchase refused: nothing was added"));
        Assert.Empty(SandboxStore.Pending);
        // Compared as a count before and after, since there are no requests at all in the case
        // without a server.
        var asked = _server.Requests.Count(IsVerification);
        Relaunch();
        Assert.Equal(asked, _server.Requests.Count(IsVerification));
        Assert.Equal(0, _game.Neurons);
        Assert.Empty(_game.UserData.PurchasedProducts);
    }

    [Fact]
    public void AReplyLostAfterTheServerCreditedIsNotCreditedAgainAfterAReinstall()
    {
        OpenStore();
        // The server has already dealt with the request when its reply is dropped, so its account
        // holds the goods while the game knows nothing of them.
        _server.Tamper = (request, reply) => IsVerification(request) ? Reply.Dropped : reply;
        Pay("BuyPack1");
        Assert.Equal(0, _game.Neurons);

        // A new data folder on the same device: the store still holds the purchase, and the server has the account.
        _server.Tamper = (_, reply) => reply;
        var store = _disk.Load().Where(entry => entry.Key.StartsWith("SandboxStore", StringComparison.Ordinal)).ToDictionary();
        using var folder = new TemporaryFolder();
        // Keeps the device's identity, by which the server finds the account again. Only the
        // store's entries go back on the disk, so the player's data have to come from the server.
        File.Copy(Path.Combine(_game.DataFolder, "device-id"), folder["device-id"]);
        _game.Dispose();
        _disk.GoBackTo(store);
        _game = HeadlessGame.Launch(options: Options(server: true) with { DataFolder = folder.FullPath });
        _game.Click("Accept");
        _game.WaitForStartUp();
        _game.Run(1);
        AssertStarterPackCreditedOnce();
    }

    [Fact]
    public void ASecondPaymentForAOneTimePackIsJudgedByTheServerAndEnds()
    {
        OpenStore();
        Purchases.Init();
        _game.Step();
        var listing = Purchases.GetProduct(StarterPack)!;
        // Both payments are handed over before either is answered, so the game cannot yet know
        // that the pack is owned. The server has to refuse the second, and the balance stays at
        // 500 instead of 1000.
        Purchases.ProcessPurchase(new(listing, "a", $"sandbox:{StarterPack}:a"));
        Purchases.ProcessPurchase(new(listing, "b", $"sandbox:{StarterPack}:b"));
        _game.Run(1);

        Assert.Equal(
            [$"started {StarterPack}", $"bought {StarterPack} 1.99 EUR", $"started {StarterPack}", $"failed {StarterPack} 8"],
            _events);
        Assert.All(_server.Requests.Where(IsVerification), request => Assert.Equal("Pack1", request["productType"]));
        Assert.Equal(500, _game.Neurons);
    }

    [Fact]
    public void AReplyThatArrivesAfterARestartIsTakenByTheNewGameScene()
    {
        OpenStore();
        // The delay leaves time for the restart while the verification is still open.
        _server.Tamper = (request, reply) =>
            IsVerification(request) ? reply with { Delay = TimeSpan.FromMilliseconds(300) } : reply;
        _game.Click("BuyPack1");
        _game.Click("Buy");
        _game.Restart();
        // Two events are the start and the end of the purchase. Both reach handlers attached
        // before the restart, so the controller lives through it.
        _game.RunUntil(() => _events.Count == 2, what: "the purchase to end");

        Assert.Equal($"bought {StarterPack} 1.99 EUR", _events[^1]);
        AssertStarterPackCreditedOnce();
    }

    [Fact]
    public void NeuronsEarnedWhileTheGoodsAreFetchedAreKept()
    {
        OpenStore();
        // Delays only the request that fetches the goods, which opens a gap between verification
        // and crediting.
        _server.Tamper = (request, reply) =>
            request["forceToGet"] == "1" ? reply with { Delay = TimeSpan.FromMilliseconds(300) } : reply;
        // Lets the game run on while a request is open; otherwise the neurons could not be earned
        // within the gap.
        _game.WaitsForNetwork = false;
        _game.Click("BuyPack1");
        _game.Click("Buy");
        _game.RunUntil(() => _server.Requests.Any(request => request["forceToGet"] == "1"), what: "the goods to be fetched");
        _game.Resolve<NeuronController>().IncreaseNeuron(50);
        _game.WaitsForNetwork = true;
        _game.RunUntil(() => _events.Count == 2, what: "the purchase to end");

        Assert.Equal($"bought {StarterPack} 1.99 EUR", _events[^1]);
        // 500 bought and 50 earned. Replacing the balance with the server's figure would lose the
        // 50.
        Assert.Equal(550, _game.Neurons);
        Assert.Equal(550, ZelvikDataHandler.LoadUserData().UserCurrency.Neuron);
    }

    [Fact]
    public void StoppingAfterAnyWriteCreditsThePurchaseExactlyOnce()
    {
        OpenStore();
        // Drops the snapshots from starting up, so that those left belong to the purchase.
        _disk.States.Clear();
        Pay("BuyPack1");

        // Paid, credited, confirmed: each is a write of its own.
        var stops = _disk.States.ToList();
        Assert.True(stops.Count >= 3);
        // Goes over a copy, because each relaunch writes to the disk and may add snapshots.
        foreach (var stop in stops)
        {
            // Only the disk goes back in time. The server keeps its credit, so a repeated
            // verification must not add the goods again.
            _disk.GoBackTo(stop);
            Relaunch();
            AssertStarterPackCreditedOnce();
        }
    }

    [Fact]
    public void APurchaseThatCannotBeSavedIsNotConfirmedAndIsRetriedWithoutPayingAgain()
    {
        OpenStore();
        // The disk fills up once processing starts, when the payment is already stored, so the
        // credit is what cannot be saved.
        Purchases.PurchaseItemStarted += FillDisk;
        Pay("BuyPack1");
        Assert.Equal($"failed {StarterPack} 7", _events[^1]);
        Assert.Single(SandboxStore.Pending);

        // The live data hold the goods, to be written again with the next save; the disk does not.
        var saved = (string)_disk.Load()[Constants.PlayerPrefKeys.USER_DATA_KEY].Value;
        Assert.True(ZelvikDataHandler.TryParseUserData(saved, out var onDisk));
        Assert.Equal(0, onDisk.UserCurrency.Neuron);

        // The new login token could not be saved either, so it is the next start that finishes the purchase.
        Purchases.PurchaseItemStarted -= FillDisk;
        _disk.IsFull = false;
        Relaunch();
        AssertStarterPackCreditedOnce();

        void FillDisk(string productId) => _disk.IsFull = true;
    }

    [Fact]
    public void PurchasesAreVerifiedOneAtATimeAndNoneHoldsUpTheQueue()
    {
        OpenStore();
        Purchases.Init();
        _game.Step();
        // Only the first verification meets this reply; it fails "a" with reason 7, and the ones
        // behind it must still get their turn.
        _server.Script(Verification, new Reply(503), times: 1);
        var good = Purchase(Brainstorm, "c", $"sandbox:{Brainstorm}:c");

        // One purchase for each way through the queue: "a" meets the failing server, "b" has no
        // receipt, "d" has one that is refused, and "c" is good but delivered twice.
        StorePurchase[] delivered =
            [Purchase(Spark, "a", $"sandbox:{Spark}:a"), Purchase(Spark, "b", ""), Purchase(Spark, "d", "forged"), good, good];
        foreach (var purchase in delivered)
            Purchases.ProcessPurchase(purchase);
        // Five purchases are in, but only the first has started; the rest wait for it to end.
        Assert.Single(_events);
        _game.Run(1);

        Assert.Equal(
            [
                $"started {Spark}", $"failed {Spark} 7", $"started {Spark}", $"failed {Spark} 8", $"started {Spark}",
                $"failed {Spark} 8", $"started {Brainstorm}", $"bought {Brainstorm} 5.99 EUR",
            ],
            _events);
        // One Brainstorm is worth 3200, so the doubled delivery was credited once and the failed
        // Sparks not at all.
        Assert.Equal(3200, _game.Neurons);

        StorePurchase Purchase(string id, string transaction, string receipt) =>
            new(Purchases.GetProduct(id)!, transaction, receipt);
    }

    [Fact]
    public void OnlyTheLatestBuyWaitsForTheStoreAndCancellingCostsNothing()
    {
        OpenStore();
        Purchases.Buy(Spark);
        // Takes the place of the first buy, which ends without an event; cancelling then fails
        // only this one.
        Purchases.Buy(Brainstorm);
        _game.Click("Cancel");
        Purchases.Buy("unknown");

        Assert.Equal([$"failed {Brainstorm} 4", "failed unknown 2"], _events);
        Assert.Empty(SandboxStore.Pending);
    }

    [Fact]
    public void WithoutAStoreEachBuySaysSoAndFailsOnce()
    {
        OpenStore(sandbox: false);
        // The second round would show a handler left over from the first as an extra failure.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            _game.Click("BuyNeuronPack1");
            _game.RunUntil(() => _game.Shows("unavailable"));
            _game.Click("OK");
            _game.Run(1);
        }

        Assert.Equal([$"failed {Spark} 0", $"failed {Spark} 0"], _events);
        Assert.False(_game.Shows("unavailable"));
    }

    [Fact]
    public void ThePageIsFilledAgainAndSellsAfterARestart()
    {
        OpenStore();
        Pay("BuyNeuronPack1");
        SceneController.Instance.RestartApp();
        _game.WaitForStartUp();
        _game.GoToPage(MainMenuPageType.Store);
        // Single fails if the restart listed the products a second time.
        Assert.Single(_game.Texts, "SPARK");

        Pay("BuyNeuronPack1");
        // Two packs of 400, one from before the restart and one after.
        Assert.Equal(800, _game.Neurons);
    }

    private static bool IsVerification(Request request) => request.Path.EndsWith(Verification, StringComparison.Ordinal);

    private GameOptions Options(bool server, bool sandbox = true) =>
        new() { Store = _disk, Settings = new() { Sandbox = sandbox, Server = server ? _server.Url : "" } };

    private void OpenStore(bool sandbox = true, bool server = true)
    {
        _game = HeadlessGame.Start(Player, Options(server, sandbox));
        Purchases.PurchaseItemStarted += id => _events.Add($"started {id}");
        // Invariant formatting keeps the price as 1.99 in cultures that write a decimal comma.
        Purchases.PurchaseItemSuccessful += (id, _, _, currency, price) =>
            _events.Add(FormattableString.Invariant($"bought {id} {price} {currency}"));
        Purchases.PurchaseItemFailed += (id, reason) => _events.Add($"failed {id} {(int)reason}");
        _game.GoToPage(MainMenuPageType.Store);
    }

    /// <summary>
    /// Needs the store page to be open. The first click picks the product, "Buy" confirms the
    /// payment, and the second of running lets verification and crediting finish.
    /// </summary>
    private void Pay(string button)
    {
        _game.Click(button);
        _game.Click("Buy");
        _game.Run(1);
    }

    /// <summary>
    /// Does not attach the handlers again, so tests look at balances and requests afterwards, not
    /// at the event list.
    /// </summary>
    private void Relaunch()
    {
        _game = _game.Relaunch();
        _game.WaitForStartUp();
        _game.Run(1);
    }

    private void AssertStarterPackCreditedOnce()
    {
        // The live data and the saved copy are both checked, as either could be right alone. The
        // figures are exact, so a double credit fails like a missing one.
        foreach (var data in new[] { _game.UserData, ZelvikDataHandler.LoadUserData() })
        {
            Assert.Equal((500, 2), (data.UserCurrency.Neuron, data.UserPowerUpDict[PowerUpType.Swap].PowerUpAmount));
            Assert.Equal([StarterPack], data.PurchasedProducts);
        }

        // Single also makes sure that no second account was opened, for example after a reinstall.
        Assert.Equal(500, (int?)_server.Accounts.Single().UserData["userCurrency"]?["neuron"]);
        Assert.Empty(SandboxStore.Pending);
    }
}
