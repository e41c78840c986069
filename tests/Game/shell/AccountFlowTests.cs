using System.Text.Json.Nodes;
using Game.Data;
using Game.Shell;
using Game.UI;
using Server;

namespace Game.Tests;

public sealed class AccountFlowTests : IDisposable
{
    private const int LocalNeurons = 777;
    private const int ServerNeurons = 4242;
    private const string DeviceId = "0123456789abcdef0123456789abcdef";

    private readonly StandInServer _server = StandInServer.Start();
    private readonly TemporaryFolder _folder = new();

    public AccountFlowTests() => File.WriteAllText(_folder["device-id"], DeviceId);

    public static IEnumerable<object[]> Faults =>
        from path in new[] { "/checkUserExist", "/registerUser", "/loginUser" }
        from fault in new[] { "dropped", "silent", "not json", "status 500", "members missing", "members of another type" }
        select new object[] { path, fault };

    private GameOptions Online => new() { Settings = new() { Server = _server.Url }, DataFolder = _folder.FullPath };

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void ANewPlayerIsAskedOnceRegisteredAndKnownAtTheNextStart()
    {
        const string name = "{0} <b>ゆき</b>";
        using var first = HeadlessGame.Launch(options: Online);
        first.Click("Accept");
        first.WaitForScreen(ScreenType.UserName);
        first.Press(Key.Escape);
        first.Click("Confirm");
        Assert.True(first.Shows("*Username cannot be empty"));
        first.Click("NameField");
        first.Type("GUEST");
        first.Press(Key.Enter);
        Assert.True(first.Shows("*Username cannot be default"));
        first.Click("NameField");
        first.Press(Key.A, command: true);
        first.Type(name);
        first.Press(Key.Enter);
        first.RunUntil(() => first.IsLoggedIn);
        Zelvik.Instance.SyncUserData();
        first.Step();
        Assert.DoesNotContain(first.Log, entry => entry.Message.Contains(DeviceId));

        using var second = first.Relaunch();
        second.RunUntil(() => second.IsLoggedIn);

        var account = Assert.Single(_server.Accounts);
        Assert.Equal((account.Id, name, name), (second.UserData.UserId, second.UserData.UserName, account.UserName));
    }

    [Fact]
    public void APrivacyPopupThatCannotBeShownNowDoesNotHoldUpStartUpAndShowsAtTheNextStart()
    {
        using var game = HeadlessGame.Start(LocalPlayer("local"));
        Prefs.DeleteKey(Constants.PlayerPrefKeys.PRIVACY_POLICY_SHOWED);
        var completed = new List<bool>();
        Zelvik.AuthFlowCompleted += completed.Add;

        Assert.True(game.Screens.Open(ScreenType.RateUs));
        Zelvik.Instance.CompleteAuthFlow(false);
        Assert.Equal([false], completed);

        game.WaitForScreen(ScreenType.RateUs);
        game.Click("CloseButton");
        game.WaitForScreen(ScreenType.None);
        Assert.True(game.Screens.Open(ScreenType.PrivacyPolicy));
        game.Click("Accept");
        game.WaitForScreen(ScreenType.None);
        Assert.Equal([false], completed);
        Assert.False(Prefs.HasKey(Constants.PlayerPrefKeys.PRIVACY_POLICY_SHOWED));

        using var next = game.Relaunch();
        next.WaitForScreen(ScreenType.PrivacyPolicy);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultyServerLeavesThePlayerOfflineWithTheLocalProgress(string path, string fault)
    {
        _server.Script(path, fault switch
        {
            "dropped" => Reply.Dropped,
            "silent" => Reply.Stalled,
            "not json" => Reply.NotJson,
            "status 500" => new Reply(500),
            "members missing" => Reply.Ok(),
            _ => Reply.Ok(new() { ["id"] = 7, ["userId"] = 7, ["token"] = 7 }),
        });

        using var game = HeadlessGame.Boot(LocalPlayer("local"), Online);
        if (fault == "silent")
            SilentServer.TimeOutAtOnce(game, _server, path);
        game.WaitForStartUp();

        Assert.Equal(LocalNeurons, game.Neurons);
    }

    [Theory]
    [InlineData("Use saved account", false, ServerNeurons, true)]
    [InlineData("Use saved account", true, LocalNeurons, true)]
    [InlineData("Keep this progress", false, LocalNeurons, false)]
    [InlineData("CloseButton", false, LocalNeurons, true)]
    public void ChoosingBetweenTwoAccountsNeverLosesBoth(
        string button, bool loginIsGarbled, int neurons, bool keepsServerAccount)
    {
        var account = AddServerAccount();
        if (loginIsGarbled)
            _server.Script("/loginUser", Reply.Ok(new() { ["userId"] = account.Id, ["token"] = "token" }));

        using var game = HeadlessGame.Launch(LocalPlayer("another"), Online);
        game.Click(button);
        game.WaitForStartUp();

        Assert.Equal(neurons, game.Neurons);
        Assert.Equal(keepsServerAccount, Assert.Single(_server.Accounts) == account);
        Assert.True(ZelvikDataHandler.TryParseUserData(_server.Accounts.Single().UserData.ToJsonString(), out var onServer));
        Assert.Equal(keepsServerAccount ? ServerNeurons : LocalNeurons, onServer.UserCurrency.Neuron);
    }

    [Fact]
    public void UnreadableLocalDataArePutAsideAndTheServersCopyIsFetched()
    {
        var account = AddServerAccount();
        using var first = HeadlessGame.Start(LocalPlayer(account.Id), Online with { IsOnline = false });
        Prefs.Protected.SetString(Constants.PlayerPrefKeys.USER_DATA_KEY, "{ torn");

        first.IsReachable = true;
        using var second = first.Relaunch();
        second.WaitForStartUp();

        Assert.Equal(ServerNeurons, second.Neurons);
        Assert.Equal("{ torn", Prefs.Protected.GetString(ZelvikDataHandler.UnreadableUserDataKey));
    }

    private static Save LocalPlayer(string userId) =>
        Saves.AtLevel(1, 110).With(player => (player.UserId, player.UserCurrency.Neuron) = (userId, LocalNeurons));

    private Account AddServerAccount()
    {
        using var clock = new Stage();
        var account = _server.Accounts.Add(DeviceId);
        Assert.True(ZelvikDataHandler.TryParseUserData(account.UserData.ToJsonString(), out var player));
        Saves.AtLevel(2, 201).Shape(player);
        (player.UserName, player.UserCurrency.Neuron) = ("Grace", ServerNeurons);
        account.UserData = JsonNode.Parse(player.CreateDTOClass().Serialize())!.AsObject();
        return account;
    }
}
