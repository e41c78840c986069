/*
 * Plays through the whole game in the sandbox, against a local server, and compares the mobile
 * analytics events it leaves in the journal. A test starts the game, acts, and calls Expect, which
 * takes the events added since its previous call; an event that is missing, extra or out of order
 * therefore fails the test. Events rewrites the parts that differ from run to run, the level ids
 * and the durations, before comparing.
 */
using System.Text.RegularExpressions;
using Desktop;
using Game.HexBoard;
using Game.Level;
using Game.Services;
using Game.UI;
using Server;

namespace Game.Tests;

/// <summary>What the journal holds after playing. In the expected events "#2" is the id of the second level started.</summary>
public sealed class AnalyticsTests : IDisposable
{
    private readonly StandInServer _server = StandInServer.Start();
    /// <summary>
    /// Has to be set by each test before anything else, as Dispose and the helpers use it
    /// unchecked.
    /// </summary>
    private HeadlessGame _game = null!;
    /// <summary>
    /// How many events earlier Expect calls have dealt with.
    /// </summary>
    private int _eventsSeen;

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void ALevelWonWithHelp()
    {
        // With no Undo left, the button leads to buying one, which the spend_neuron and
        // gain_power_up events below depend on.
        Start(Saves.AtLevel(2, 202).With(player => player.SetPowerUpAmount(PowerUpType.Undo, 0)));
        ShortLevel.RunOutOfTurns(_game);
        _game.Click("ContinueWithNeuronButton");
        Expect(
            "spend_neuron {#1,'level_index':202,'change_amount':'-50','trigger':'GainTurn'}",
            "add_extra_turn {#1,'level_index':202,'gain_trigger':'Neuron'}");

        _game.Click("UndoButton");
        _game.Click("BuyPowerUpButton");
        Expect(
            "spend_neuron {#1,'level_index':202,'change_amount':'-100','trigger':'GainPowerUp'}",
            "gain_power_up {#1,'level_index':202,'powerUp':'Undo','amount':'1','trigger':'Neuron'}");

        _game.Run(1);
        _game.Click("UndoButton");
        _game.Click("Activate");
        _game.Run(3);
        // This event carries no level id, so no "#1" is expected, unlike in its neighbours.
        Expect("use_power_up {'level_index':202,'chapter_index':2,'current_turn':1,'powerUp':'Undo'}");

        ShortLevel.Step(_game);
        ShortLevel.Jump(_game);
        _game.WaitForScreen(ScreenType.LevelSuccess);
        var result = _game.Level.LevelFinishData;
        // The counts sum up the steps above: one continue from the turn bought for 50 neurons, and
        // one power-up from the Undo. Score and neurons are taken from the level's own result, so
        // only the duration is masked.
        Expect(
            "LevelComplete {#1,'level_index':202,'duration':SECONDS,'try_count':1,'continue_count':1,'remaining_turns':2,"
            + $"'score':{result.Score},'neuron_count':{result.Neuron},'powerUp_used':1}}",
            "level_complete_used_powerups {#1,'level_index':202,'powerUp':'Undo','amount':1}");

        // The end of a share is fired by hand, so no dialog is needed.
        _game.Resolve<SocialController>().FireFacebookShareCompleted(false, "", FacebookShareTypes.ShareOnWall);
        Expect($"SocialShare {{'level_index':202,'gained_neuron':{result.Neuron}}}");

        _game.Click("ReplayButton");
        _game.WaitForLevel();
        _game.LoseLevel();
        // The replay gets a new id, and try_count goes on to 2, while the continues and power-ups
        // start again from 0.
        Expect(
            "lose_life {#2,'level_index':202,'trigger':'Fail'}",
            "LevelFail {#2,'level_index':202,'try_count':2,'turn_count':1,'remaining_turn':0,"
            + "'continue_count':0,'powerUp_used':0}");
    }

    [Fact]
    public void TheLastLifeGivenUpAndWonBack()
    {
        Start(Saves.AtLevel(2, 201) with { Lives = 1 });
        _game.StartLevel();
        Quit();
        _game.Click("Skip");
        // The skipped ad break leaves no event here; it is counted and appears as
        // interstitial_ad_impression when the application quits.
        Expect(
            "lose_life {#1,'level_index':201,'trigger':'None'}",
            "no_life {#1,'level_index':201}",
            "LevelQuit {#1,'level_index':201,'turn_count':0,'trigger':'MainMenu'}");

        _game.Click("AddLifeButton");
        // The first video is skipped and reports False with no life gained; the second is
        // collected and gives one.
        _game.Click("WatchVideoButton");
        _game.Click("Skip");
        _game.Click("WatchVideoButton");
        _game.Click("Collect");
        _game.Run(2);
        // Moves the clock to the moment the next life is due; the run after it lets the game
        // notice.
        _game.Time.Advance(_game.Resolve<LifeController>().GetTimeSpanForNextLifeGain());
        _game.Run(2);
        Expect(
            "AdComplete {#1,'level_index':201,'success':'False','ad_location':'LifeGain'}",
            "AdComplete {#1,'level_index':201,'success':'True','ad_location':'LifeGain'}",
            "gain_life {#1,'level_index':201,'trigger':'rewardedAd'}",
            "gain_life {#1,'level_index':201,'trigger':'Time'}");

        _game.Runtime.Quit();
        Expect("interstitial_ad_impression {'count':1}", "app_quit {'trigger':'None','session_time':SECONDS}");
    }

    [Fact]
    public void AVisitToTheStore()
    {
        Start(Saves.AtLevel(1, 110));
        // The Reward page is visited too, but no event is expected for it.
        _game.GoToPage(MainMenuPageType.Reward);
        _game.GoToPage(MainMenuPageType.Profile);
        _game.GoToPage(MainMenuPageType.Store);
        _game.Click("BuyNeuronPack1");
        _game.Click("Buy");
        _game.Run(1);
        // The long price is 0.99 held as a float and written out as a double.
        Expect(
            "ScreenVisit {'screen_name':'Profile'}",
            "ScreenVisit {'screen_name':'Store'}",
            "StoreItemClick {'item':'zelvik.neurons_spark'}",
            "IAPTransaction {'price':0.9900000095367432,'item':'zelvik.neurons_spark','currency':'EUR',"
            + "'current_neuron':600,'current_health':5}");
    }

    [Fact]
    public void TheTutorialFromItsStartToItsEnd()
    {
        _game = HeadlessGame.Launch();
        _game.SignUp();
        _game.WaitForHand();
        Expect("TutorialStart {'step_name':'Welcome'}");

        // Jumps straight to the end, so only the 'Finish' step is reported, not those in between.
        TutorialManager.Instance.FinishTutorial();
        Expect("TutorialStep {'step_name':'Finish'}", "TutorialComplete {'step_name':'Finish'}");
    }

    [Theory]
    [InlineData("InGame")]
    [InlineData("Interstitial")]
    public void QuittingTheApplicationSaysWhatWasOnScreen(string trigger)
    {
        Start(Saves.AtLevel(2, 201));
        _game.StartLevel();
        if (trigger == "Interstitial")
            Quit();
        _game.Runtime.Quit();

        // Only the last event is looked at: app_quit must come after all others. Its trigger is
        // 'None' when quitting from the menu, as the test of the last life shows.
        Assert.Equal($"app_quit {{'trigger':'{trigger}','session_time':SECONDS}}", Events()[^1]);
    }

    [Fact]
    public void AttributionConnectsAtStartAndOnResuming()
    {
        Start(Saves.AtLevel(1, 110));
        _game.Runtime.SetPaused(true);
        // Pausing adds no connection; the second one comes from resuming.
        Assert.Single(Journal.Of(_game, LocalAttribution.Sink));

        _game.Runtime.SetPaused(false);
        Assert.Equal(2, Journal.Of(_game, LocalAttribution.Sink).Count);
    }

    private void Start(Save save) => _game = HeadlessGame.Start(save,
        new GameOptions { Platform = Platform.Android, Settings = new() { Sandbox = true, Server = _server.Url } });

    /// <summary>
    /// Returns with the ad break still open, so a test that plays on must click "Skip" first.
    /// </summary>
    private void Quit()
    {
        _game.QuitLevel();
        _game.RunUntil(() => _game.Shows("Ad break"));
    }

    /// <summary>The events since the last call are exactly these.</summary>
    private void Expect(params string[] expected)
    {
        var events = Events();
        // Joined into one text, so that a failure shows the whole sequence.
        Assert.Equal(string.Join('\n', expected), string.Join('\n', events.Skip(_eventsSeen)));
        _eventsSeen = events.Count;
    }

    private List<string> Events()
    {
        // A level id is the session id followed by a number, so the session id has to be known to
        // cut it off: the session id with 2 after it becomes "#2".
        var sessionId = _game.Resolve<IEngineAnalytics>().SessionId;
        // The masked number must begin with 1 to 9. A duration of 0 or 0.5 keeps its digits and
        // fails the comparison, so the masking does not hide a clock that never ran.
        return Journal.Of(_game, LocalMobileAnalytics.Sink)
            .ConvertAll(line => Regex.Replace(line, $@"'session_level_id':'{sessionId}(\d+)'", "#$1"))
            .ConvertAll(line => Regex.Replace(line, @"(?<='duration':|'session_time':)[1-9][\d.]*", "SECONDS"));
    }
}
