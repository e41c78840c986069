/*
 * Plays through sign-up, login and the choice between a local and a server account, with whole
 * headless games against a StandInServer. The constructor writes a known device id into the data
 * folder, and AddServerAccount registers an account for that same id, so the game finds it at
 * start-up. The local and the server balance differ, which shows whose progress a game ended up
 * with. Faults are scripted for a path or put in place of a finished reply, and a relaunch shows
 * what the next start makes of them.
 */
using System.Text.Json.Nodes;
using Game.Data;
using Game.Level;
using Game.Shell;
using Game.UI;
using Server;

namespace Game.Tests;

public sealed class AccountFlowTests : IDisposable
{
    private const int LocalNeurons = 777;
    private const int ServerNeurons = 4242;
    /// <summary>
    /// Used for both the device-id file and the server account; if the two differed, the server
    /// would not know the device.
    /// </summary>
    private const string DeviceId = "0123456789abcdef0123456789abcdef";

    private readonly StandInServer _server = StandInServer.Start();
    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// The file has to exist before a game starts. The folder is ready by then, as field
    /// initializers run before the constructor body.
    /// </summary>
    public AccountFlowTests() => File.WriteAllText(_folder["device-id"], DeviceId);

    /// <summary>
    /// Each of the three paths with each of the six faults, 18 cases in all.
    /// </summary>
    public static IEnumerable<object[]> Faults =>
        from path in new[] { "/checkUserExist", "/registerUser", "/loginUser" }
        from fault in new[] { "dropped", "silent", "not json", "status 500", "members missing", "members of another type" }
        select new object[] { path, fault };

    /// <summary>The replies of a first start, each lost or garbled after the server has done its part.</summary>
    public static IEnumerable<object[]> LostFirstReplies =>
        from path in new[] { "/registerUser", "/loginUser" }
        from fault in new[] { "dropped", "not json", "status 500", "members missing", "members of another type" }
        select new object[] { path, fault };

    /// <summary>Server user data that would break a rule, each a change of the account's real data.</summary>
    public static TheoryData<string, string> BadUserData => new()
    {
        { "negative balance", """{"userCurrency":{"neuron":-500}}""" },
        { "absurd balance", """{"userCurrency":{"neuron":2147483647}}""" },
        { "negative stock", """{"userPowerUps":[{"powerUpId":1,"powerUpAmount":-1,"totalUsageAmount":0}]}""" },
        { "unknown power-up", """{"userPowerUps":[{"powerUpId":9,"powerUpAmount":3,"totalUsageAmount":0}]}""" },
        { "fourth star", """{"userProgress":{"playedLevels":[{"chapterId":1,"levelId":101,"starCount":4,"score":10}]}}""" },
        { "negative score", """{"userProgress":{"playedLevels":[{"chapterId":1,"levelId":101,"starCount":1,"score":-9}]}}""" },
        { "unknown level", """{"userProgress":{"maxAchievedChapterId":2,"maxAchievedLevelId":999}}""" },
        { "level of another chapter", """{"userProgress":{"playedLevels":[{"chapterId":3,"levelId":101,"starCount":1}]}}""" },
        { "no such lesson", """{"currentTutorialStep":99}""" },
        { "badge twice", """{"userBadges":[{"badgeId":1},{"badgeId":1}]}""" },
        { "another account", """{"userId":"user-99"}""" },
        { "no id", """{"userId":""}""" },
        { "payout paid twice", """{"paidPayouts":["a","a"]}""" },
        { "endless payouts", $$"""{"paidPayouts":[{{string.Join(',', Enumerable.Range(0, 51).Select(n => $"\"{n}\""))}}]}""" },
        { "hourly claim of the year 1", """{"hourlyRewardTimes":["0001-01-01T00:00:00.000Z"]}""" },
        { "hourly claim that is no date", """{"hourlyRewardTimes":["soon"]}""" },
    };

    /// <summary>
    /// Built anew at each use, with this test's server and folder, so that a relaunch finds the
    /// same device id.
    /// </summary>
    private GameOptions Online => new() { Settings = new() { Server = _server.Url }, DataFolder = _folder.FullPath };

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void ANewPlayerIsAskedOnceRegisteredAndKnownAtTheNextStart()
    {
        // A format placeholder, markup and letters outside ASCII: the name must come back from the
        // server exactly as typed.
        const string name = "{0} <b>ゆき</b>";
        using var first = HeadlessGame.Launch(options: Online);
        first.Click("Accept");
        first.WaitForScreen(ScreenType.UserName);
        // Escape must not get the player past the name: the screen still has to be there for the
        // next click.
        first.Press(Key.Escape);
        first.Click("Confirm");
        Assert.True(first.Shows("*Username cannot be empty"));
        first.Click("NameField");
        first.Type("GUEST");
        first.Press(Key.Enter);
        Assert.True(first.Shows("*Username cannot be default"));
        first.Click("NameField");
        // Selects the refused name, so that typing replaces it instead of adding to it.
        first.Press(Key.A, command: true);
        first.Type(name);
        first.Press(Key.Enter);
        first.RunUntil(() => first.IsLoggedIn);
        // Sends the user data before the log is searched, so that the sync is covered by the check
        // for the device id as well.
        Zelvik.Instance.SyncUserData();
        first.Step();
        Assert.DoesNotContain(first.Log, entry => entry.Message.Contains(DeviceId));

        using var second = first.Relaunch();
        // Nothing is clicked or typed in this run, so a second question for the name would keep it
        // from logging in.
        second.RunUntil(() => second.IsLoggedIn);

        // Single also shows that the second start did not register another account.
        var account = Assert.Single(_server.Accounts);
        Assert.Equal((account.Id, name, name), (second.UserData.UserId, second.UserData.UserName, account.UserName));
    }

    [Fact]
    public void APrivacyPopupThatCannotBeShownNowDoesNotHoldUpStartUpAndShowsAtTheNextStart()
    {
        using var game = HeadlessGame.Start(LocalPlayer("local"));
        // Without this key the policy counts as not yet shown, so completing the flow wants to
        // open the popup.
        Prefs.DeleteKey(Constants.PlayerPrefKeys.PRIVACY_POLICY_SHOWED);
        var completed = new List<bool>();
        Zelvik.AuthFlowCompleted += completed.Add;

        // An open screen keeps the popup from being shown. The flow has to complete all the same,
        // and at once: no step is run before the answer is compared.
        Assert.True(game.Screens.Open(ScreenType.RateUs));
        Zelvik.Instance.CompleteAuthFlow(false);
        Assert.Equal([false], completed);

        game.WaitForScreen(ScreenType.RateUs);
        game.Click("CloseButton");
        game.WaitForScreen(ScreenType.None);
        // Opened by hand, the popup is not part of the flow: accepting it neither completes the
        // flow again nor writes the key. That is why the next start still shows it.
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
        _server.Script(path, FaultOf(fault));

        // Boot is used with a separate wait, because the silent case has to be prepared while
        // start-up is still under way.
        using var game = HeadlessGame.Boot(LocalPlayer("local"), Online);
        // A silent server gives neither a reply nor an error, so only a time-out can end the
        // request.
        if (fault == "silent")
            SilentServer.TimeOutAtOnce(game, _server, path);
        game.WaitForStartUp();

        Assert.Equal(LocalNeurons, game.Neurons);
    }

    /// <summary>
    /// In the second row the login reply lacks the user's data, so the game stays with 777 while
    /// the server keeps its account with 4242. Only keeping this progress replaces the server's
    /// account.
    /// </summary>
    [Theory]
    [InlineData("Use saved account", false, ServerNeurons, true)]
    [InlineData("Use saved account", true, LocalNeurons, true)]
    [InlineData("Keep this progress", false, LocalNeurons, false)]
    [InlineData("CloseButton", false, LocalNeurons, true)]
    public void ChoosingBetweenTwoAccountsNeverLosesBoth(
        string button, bool loginIsGarbled, int neurons, bool keepsServerAccount)
    {
        var account = AddServerAccount();
        // Holds an id and a token but no progress, so there is nothing the game could take over.
        if (loginIsGarbled)
            _server.Script("/loginUser", Reply.Ok(new() { ["userId"] = account.Id, ["token"] = "token" }));

        // The local player has another id than the server's account for this device, which is what
        // brings up the choice.
        using var game = HeadlessGame.Launch(LocalPlayer("another"), Online);
        game.Click(button);
        game.WaitForStartUp();

        Assert.Equal(neurons, game.Neurons);
        // There must be exactly one account in each row; the flag says whether it is still the one
        // added above.
        Assert.Equal(keepsServerAccount, Assert.Single(_server.Accounts) == account);
        Assert.True(ZelvikDataHandler.TryParseUserData(_server.Accounts.Single().UserData.ToJsonString(), out var onServer));
        // The server's balance goes with the account that was kept: 4242 for the old one, 777 for
        // the one that took its place.
        Assert.Equal(keepsServerAccount ? ServerNeurons : LocalNeurons, onServer.UserCurrency.Neuron);
    }

    // Only a clear "not registered" may make an account: the device would lose its own to any other failure.
    [Theory]
    [InlineData(200, """{"code":-1}""")]
    [InlineData(200, """{"code":2}""")]
    [InlineData(503, """{"code":210}""")]
    public void AFailedCheckPlaysOfflineAndTheNextStartFindsTheSameAccount(int status, string body)
    {
        var account = AddServerAccount();
        // Only the first check fails; the relaunched game gets the server's real answer.
        _server.Script("/checkUserExist", new(status, body), times: 1);
        // The save already has the account's id, so the second start can go on with it without a
        // choice.
        using var first = HeadlessGame.Start(LocalPlayer(account.Id), Online);
        Assert.Equal(LocalNeurons, first.Neurons);

        using var second = first.Relaunch();
        second.WaitForStartUp();

        Assert.Equal(account, Assert.Single(_server.Accounts));
        // The progress stays the local 777, although the server's copy of the account has 4242.
        Assert.Equal((account.Id, LocalNeurons), (second.UserData.UserId, second.Neurons));
        Assert.DoesNotContain(_server.Requests, request => request.Path.EndsWith("/registerUser", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(LostFirstReplies))]
    public void AFirstStartThatLosesAReplyKeepsItsProgressForTheAccountItMade(string path, string fault)
    {
        const int earned = 1000;
        var tampered = 0;
        // The reply passed in is finished, so the server has already made or logged in the
        // account. The counter goes up only when the path matches, so the first such reply is
        // replaced and later ones pass unchanged.
        _server.Tamper = (request, reply) =>
            request.Path.EndsWith(path, StringComparison.Ordinal) && tampered++ == 0 ? FaultOf(fault) : reply;
        using var first = HeadlessGame.Launch(options: Online);
        first.SignUp();
        first.WaitForStartUp();
        // Earned after the reply was lost, so this progress exists only on the device until a
        // later start sends it.
        first.Resolve<NeuronController>().IncreaseNeuron(earned);
        var neurons = first.Neurons;

        using var second = first.Relaunch();
        second.WaitForStartUp();
        // A second account here would mean that the retry registered the device again.
        var account = Assert.Single(_server.Accounts);
        // The cast gives null while the member is missing, so the wait goes on instead of failing.
        second.RunUntil(() => (int?)account.UserData["userCurrency"]?["neuron"] == neurons, what: "the progress on the server");

        Assert.Equal((account.Id, neurons), (second.UserData.UserId, second.Neurons));
    }

    /// <summary>
    /// Each row changes one thing in otherwise good data, so a refusal can only come from that
    /// change. The payout row with 51 entries, for example, has no other fault.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadUserData))]
    public void ServerUserDataThatBreakARuleAreRefusedAndTheLocalDataKept(string fault, string change)
    {
        var account = AddServerAccount();
        // A copy, so that the account on the server keeps its good data.
        var data = account.UserData.DeepClone().AsObject();
        // Set before the merge, so that the rows about a wrong or an empty id can overwrite it.
        data["userId"] = account.Id;
        Merge(data, JsonNode.Parse(change)!.AsObject());
        data["token"] = "token";
        _server.Script("/loginUser", Reply.Ok(data), times: 1);

        using var game = HeadlessGame.Launch(LocalPlayer("another"), Online);
        game.Click("Use saved account");
        game.WaitForStartUp();

        // The row's name is passed as the message, so that a failure tells which rule was let
        // through.
        Assert.True(game.Neurons == LocalNeurons, fault);
        Assert.All(game.UserData.UserPowerUpDict.Values, powerUp => Assert.InRange(powerUp.PowerUpAmount, 0, 100));
        Assert.Single(game.Log, entry => entry.Message.Contains("Refused user data", StringComparison.Ordinal));
        // After a refusal nothing may be sent either, or the local data would replace the
        // account's on the server.
        Assert.DoesNotContain(_server.Requests, request => request.Path.EndsWith("/syncUserData", StringComparison.Ordinal));
    }

    [Fact]
    public void UnreadableLocalDataArePutAsideAndTheServersCopyIsFetched()
    {
        var account = AddServerAccount();
        // Started offline, so that the server's progress cannot reach the device before the save
        // is damaged.
        using var first = HeadlessGame.Start(LocalPlayer(account.Id), Online with { IsOnline = false });
        Prefs.Protected.SetString(Constants.PlayerPrefKeys.USER_DATA_KEY, "{ torn");

        // The connection has to be back before the relaunch, whose login fetches the server's
        // copy.
        first.IsReachable = true;
        using var second = first.Relaunch();
        second.WaitForStartUp();

        Assert.Equal(ServerNeurons, second.Neurons);
        // The damaged text is kept unchanged under a key of its own.
        Assert.Equal("{ torn", Prefs.Protected.GetString(ZelvikDataHandler.UnreadableUserDataKey));
    }

    /// <summary>
    /// The last arm serves "members of another type", with numbers where text belongs. A misspelt
    /// fault name would end up there too.
    /// </summary>
    private static Reply FaultOf(string fault) => fault switch
    {
        "dropped" => Reply.Dropped,
        "silent" => Reply.Stalled,
        "not json" => Reply.NotJson,
        "status 500" => new Reply(500),
        "members missing" => Reply.Ok(),
        _ => Reply.Ok(new() { ["id"] = 7, ["userId"] = 7, ["token"] = 7 }),
    };

    /// <summary>Writes the change's members over the data's, object by object; arrays are replaced whole.</summary>
    private static void Merge(JsonObject data, JsonObject change)
    {
        // With {"userCurrency":{"neuron":-500}} only the balance changes and the other members
        // stay. Values are cloned because a JSON node can have only one parent.
        foreach (var (key, value) in change)
        {
            if (value is JsonObject inner && data[key] is JsonObject existing)
                Merge(existing, inner);
            else
                data[key] = value?.DeepClone();
        }
    }

    private static Save LocalPlayer(string userId) =>
        Saves.AtLevel(1, 110).With(player => (player.UserId, player.UserCurrency.Neuron) = (userId, LocalNeurons));

    /// <summary>
    /// Turns the account's own data into a player, moves it on to level 201 and writes it back, so
    /// the result has the form the game itself saves. The Stage is disposed of on return, before
    /// the test starts its game.
    /// </summary>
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
