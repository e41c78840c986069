using Desktop;
using Game.HexBoard;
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

    private static readonly Save Player = Saves.AtLevel(1, 110).With(player =>
    {
        player.UserCurrency.Neuron = 0;
        player.SetPowerUpAmount(PowerUpType.Swap, 0);
    });

    private readonly StandInServer _server = StandInServer.Start();
    private readonly RecordingDisk _disk = new();
    private readonly List<string> _events = [];
    private HeadlessGame _game = null!;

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
        var request = _server.Requests.Single(request => request.Path.EndsWith(Verification, StringComparison.Ordinal));
        Assert.Equal(("Pack1", "1.99", "EUR"), (request["productType"], request["paymentAmount"], request["currencyCode"]));
        Assert.DoesNotContain("STARTER PACK", _game.Texts);
        Assert.Contains("€4.99", _game.Texts);

        Purchases.Buy(StarterPack);
        Assert.Equal([$"started {StarterPack}", $"bought {StarterPack} 1.99 EUR", $"failed {StarterPack} 2"], _events);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(500, "")]
    [InlineData(200, """{"code":210}""")]
    public void AnUnverifiedPurchaseStaysPendingAndIsCreditedAtTheNextStart(int status, string body)
    {
        OpenStore();
        _server.Script(Verification, new Reply(status, body));
        Pay("BuyPack1");
        Assert.Equal($"failed {StarterPack} 7", _events[^1]);
        Assert.Equal(0, _game.Neurons);

        _server.ClearScript();
        Relaunch();
        AssertStarterPackCreditedOnce();
    }

    [Fact]
    public void StoppingAfterAnyWriteCreditsThePurchaseExactlyOnce()
    {
        OpenStore();
        _disk.States.Clear();
        Pay("BuyPack1");

        // Paid, credited, confirmed: each is a write of its own.
        var stops = _disk.States.ToList();
        Assert.True(stops.Count >= 3);
        foreach (var stop in stops)
        {
            _disk.GoBackTo(stop);
            Relaunch();
            AssertStarterPackCreditedOnce();
        }
    }

    [Fact]
    public void APurchaseThatCannotBeSavedIsNotConfirmedAndIsRetriedWithoutPayingAgain()
    {
        OpenStore();
        Purchases.PurchaseItemStarted += FillDisk;
        Pay("BuyPack1");
        Assert.Equal(0, _game.Neurons);
        Assert.Empty(_game.UserData.PurchasedProducts);

        Purchases.PurchaseItemStarted -= FillDisk;
        _disk.IsFull = false;
        _game.Click("BuyPack1");
        _game.Click("OK");
        _game.Run(1);
        AssertStarterPackCreditedOnce();

        void FillDisk(string productId) => _disk.IsFull = true;
    }

    [Fact]
    public void PurchasesAreVerifiedOneAtATimeAndNoneHoldsUpTheQueue()
    {
        OpenStore();
        Purchases.Init();
        _game.Step();
        _server.Script(Verification, Reply.Code(210), times: 1);
        _server.Script(Verification, Reply.Ok());
        var good = Purchase(Brainstorm, "c", "receipt c");

        foreach (var purchase in (StorePurchase[])[Purchase(Spark, "a", "receipt a"), Purchase(Spark, "b", ""), good, good])
            Purchases.ProcessPurchase(purchase);
        Assert.Single(_events);
        _game.Run(1);

        Assert.Equal(
            [
                $"started {Spark}", $"failed {Spark} 7", $"started {Spark}",
                $"started {Brainstorm}", $"bought {Brainstorm} 5.99 EUR",
            ],
            _events);
        Assert.Equal(3200, _game.Neurons);

        StorePurchase Purchase(string id, string transaction, string receipt) =>
            new(Purchases.GetProduct(id)!, transaction, receipt);
    }

    [Fact]
    public void OnlyTheLatestBuyWaitsForTheStoreAndCancellingCostsNothing()
    {
        OpenStore();
        Purchases.Buy(Spark);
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
        Assert.Single(_game.Texts, "SPARK");

        Pay("BuyNeuronPack1");
        Assert.Equal(800, _game.Neurons);
    }

    private void OpenStore(bool sandbox = true)
    {
        _game = HeadlessGame.Start(
            Player, new GameOptions { Store = _disk, Settings = new() { Sandbox = sandbox, Server = _server.Url } });
        Purchases.PurchaseItemStarted += id => _events.Add($"started {id}");
        Purchases.PurchaseItemSuccessful += (id, _, _, currency, price) =>
            _events.Add(FormattableString.Invariant($"bought {id} {price} {currency}"));
        Purchases.PurchaseItemFailed += (id, reason) => _events.Add($"failed {id} {(int)reason}");
        _game.GoToPage(MainMenuPageType.Store);
    }

    private void Pay(string button)
    {
        _game.Click(button);
        _game.Click("Buy");
        _game.Run(1);
    }

    private void Relaunch()
    {
        _game = _game.Relaunch();
        _game.WaitForStartUp();
        _game.Run(1);
    }

    private void AssertStarterPackCreditedOnce()
    {
        foreach (var data in new[] { _game.UserData, ZelvikDataHandler.LoadUserData() })
        {
            Assert.Equal((500, 2), (data.UserCurrency.Neuron, data.UserPowerUpDict[PowerUpType.Swap].PowerUpAmount));
            Assert.Equal([StarterPack], data.PurchasedProducts);
        }

        Assert.Equal(500, (int?)_server.Accounts.Single().UserData["userCurrency"]?["neuron"]);
        Assert.Empty(SandboxStore.Pending);
    }
}
