/*
 * Tests how a game account is linked to a Facebook login, with headless games talking to a
 * StandInServer. Connect opens the popup and logs in, the callback adds its answer to _answers,
 * and AwaitAnswer runs the game until one is there. AddOwnerOfTheLogin gives the same login to a
 * second account, which leads to the choice between the two. The tests then compare the running
 * game, the saved data and the server's accounts.
 */
using Desktop;
using Game.Services;
using Game.Shell;
using Game.UI;
using Server;

namespace Game.Tests;

public sealed class FacebookFlowTests : IDisposable
{
    /// <summary>
    /// The id the sandbox network logs in with, so the server's accounts can be searched for the
    /// same value.
    /// </summary>
    private const string FacebookId = SandboxSocialNetwork.AccountId;

    private readonly StandInServer _server = StandInServer.Start();
    /// <summary>
    /// A list rather than a flag, so that a callback which answers twice is noticed.
    /// </summary>
    private readonly List<bool> _answers = [];

    public void Dispose() => _server.Dispose();

    [Fact]
    public void LinkingPaysOnceAndBringsFriendsWhoAreBackSilentlyAtTheNextStart()
    {
        _server.Accounts.AddTestFriends();
        using var first = Start();
        Connect(first);
        AwaitAnswer(first, true);
        // An unlinked player has 200, as the failed requests below show, so linking has paid 200.
        Assert.Equal((FacebookId, 400), (first.UserData.FacebookUserId, first.Neurons));

        // Connect is not called for this run: the friends have to come from the login of the first
        // one.
        using var game = first.Relaunch();
        game.WaitForStartUp();
        game.GoToPage(MainMenuPageType.Profile);
        game.Click("Friends");
        // Five rows are four friends and the player. Waiting for the pictures also makes sure that
        // the rows are there before their names are compared.
        game.RunUntil(() => game.RankedRows.Count(row => row.ProfileImage.Sprite is Texture) == 5, what: "everyone's picture");
        Assert.Equal(["Test Friend 1", "Test Friend 2", "Test Friend 3", "Test Friend 4", "Ada"], game.RankedNames);

        game.GoToPage(MainMenuPageType.Play);
        game.Click("PlayButton");
        game.WaitForScreen(ScreenType.StartLevel);
        // 340 times 10 is 3400, shown with a dot between the thousands.
        Assert.True(game.Shows("3.400"), "Test Friend 2 has 340 for each of the first ten levels");
        Assert.Equal(400, game.Neurons);
    }

    [Fact]
    public void LinkingAgainAfterALostReplyPaysNothingMore()
    {
        using var game = Start();
        Connect(game);
        AwaitAnswer(game, true);
        // The first answer has to go, or AwaitAnswer would return at once and accept it as the
        // second link's answer.
        _answers.Clear();

        // As after a reply that was lost: the server has the link, and the player, logged in already, links again.
        Zelvik.Instance.ShowConvertAccountToFacebookPopup(_answers.Add);
        game.Click("Connect");
        AwaitAnswer(game, true);
        Assert.Equal(400, game.Neurons);
        // The saved balance is checked too, since a second payment could reach the save as well as
        // the running game.
        Assert.Equal(400, ZelvikDataHandler.LoadUserData().UserCurrency.Neuron);
    }

    [Fact]
    public void KeepingThisProgressTakesTheLoginFromTheOtherAccount()
    {
        var other = AddOwnerOfTheLogin();
        using var game = Start();
        Connect(game);
        game.Click("Keep this progress");
        AwaitAnswer(game, true);

        // This is the server's own account object, so it shows that the login was taken away
        // there.
        Assert.Null(other.FacebookId);
        Assert.Equal(("Ada", 400), (_server.Accounts.OfFacebookId(FacebookId)?.UserName, game.Neurons));
    }

    [Fact]
    public void ChoosingTheSavedAccountRestartsIntoIt()
    {
        var other = AddOwnerOfTheLogin();
        using var game = Start();
        Connect(game);

        // The click makes the game restart, so it is passed to RestartBy; what is read from the
        // game afterwards belongs to the new run.
        game.RestartBy(() => game.Click("Use saved account"));

        Assert.Equal([true], _answers);
        Assert.Equal((other.Id, "Grace", 777), (game.UserData.UserId, game.UserData.UserName, game.Neurons));
        Assert.Equal(FacebookId, game.Resolve<SocialController>().FacebookUserId);
        Assert.Empty(Callbacks.Orphaned(game.Runtime));
    }

    // An error status is a failure whatever the body says, even the codes that lead somewhere.
    [Theory]
    [InlineData("/convertAccountToFacebook", null, 500, "")]
    [InlineData("/convertAccountToFacebook", null, 503, """{"code":0}""")]
    [InlineData("/convertAccountToFacebook", null, 409, """{"code":71}""")]
    [InlineData("/overrideAccountToFacebook", "Use saved account", 500, "")]
    [InlineData("/overrideAccountToFacebook", "Use saved account", 502, """{"code":0,"id":"user-1"}""")]
    [InlineData("/overrideFacebookToAccount", "Keep this progress", 500, "")]
    [InlineData("/overrideFacebookToAccount", "Keep this progress", 404, """{"code":0}""")]
    public void AFailedRequestLeavesTheAccountAsItWas(string path, string? choice, int status, string body)
    {
        // The owner is needed for the override rows: without a conflict there would be no choice
        // to click. Rows with a null choice fail in the first request, before any choice.
        AddOwnerOfTheLogin();
        _server.Script(path, new Reply(status, body));
        using var game = Start();
        Connect(game);
        if (choice is not null)
            game.Click(choice);
        AwaitAnswer(game, false);

        var saved = ZelvikDataHandler.LoadUserData();
        // "NaN" is what the save holds for an account without a Facebook id, and 200 is the
        // balance before any payment.
        Assert.Equal(("Ada", "NaN", 200), (saved.UserName, saved.FacebookUserId, saved.UserCurrency.Neuron));
    }

    /// <summary>
    /// The three ways to end without a login: closing the popup, cancelling the login, and a game
    /// outside the sandbox, where Connect leads to a message to confirm.
    /// </summary>
    [Theory]
    [InlineData(true, "CloseButton")]
    [InlineData(true, "Connect", "Cancel")]
    [InlineData(false, "Connect", "OK")]
    public void WithoutALoginTheAnswerIsNoAndTheGameGoesOn(bool isSandbox, params string[] clicks)
    {
        using var game = Start(isSandbox);
        Zelvik.Instance.ShowConvertAccountToFacebookPopup(_answers.Add);
        foreach (var button in clicks)
            game.Click(button);

        AwaitAnswer(game, false);
        // Changing the page shows that the menu can still be used after the refusal.
        game.GoToPage(MainMenuPageType.Profile);
    }

    [Fact]
    public void RegisteringWithFacebookGivesTheServerTheLogin()
    {
        using var game = Start();
        // This way in goes straight to the login, with no Connect button before it.
        Zelvik.Instance.RegisterWithFacebook(_answers.Add);
        game.Click("Log in");
        AwaitAnswer(game, true);

        Assert.Equal(game.UserData.UserId, _server.Accounts.OfFacebookId(FacebookId)?.Id);
    }

    /// <summary>
    /// The server is this test's own even when the sandbox is off, so isSandbox changes only the
    /// social side.
    /// </summary>
    private HeadlessGame Start(bool isSandbox = true) =>
        HeadlessGame.Start(Saves.AtLevel(1, 110), new() { Settings = new() { Server = _server.Url, Sandbox = isSandbox } });

    private void Connect(HeadlessGame game)
    {
        Zelvik.Instance.ShowConvertAccountToFacebookPopup(_answers.Add);
        game.Click("Connect");
        game.Click("Log in");
    }

    private void AwaitAnswer(HeadlessGame game, bool expected)
    {
        game.RunUntil(() => _answers.Count > 0);
        // Runs on a little after the first answer, so that a second one would arrive before the
        // list is compared.
        game.Run(1);
        Assert.Equal([expected], _answers);
    }

    /// <summary>
    /// Call this before connecting, so that the link meets an owner. The balance of 777 differs
    /// from 200 and 400 and shows whose progress a game has.
    /// </summary>
    private Account AddOwnerOfTheLogin()
    {
        var account = _server.Accounts.Add("another device");
        (account.FacebookId, account.UserName) = (FacebookId, "Grace");
        account.UserData["userCurrency"]!["neuron"] = 777;
        // A game may restart into this account, so its tutorial is marked as finished.
        account.UserData["currentTutorialStep"] = (int)Level.TutorialStep.Finish;
        return account;
    }
}
