/*
 * Walks a headless game through the menu by pressing the buttons a player would, with a picture or
 * film after each step that changes the view. Pages, Online and Prompts start from variants of the
 * Player save, and DebugTools adds the debug setting to it. Online also runs a local server, which
 * Connected writes into the launch settings. Within a tour the order matters: each click expects
 * the page or dialog that the step before it left open.
 */
using Game;
using Game.Shell;
using Game.UI;
using Server;

namespace Bench;

/// <summary>The main menu's pages, and the popups and dialogs that open over them.</summary>
internal static class MenuTours
{
    private const string SomeAddress = "https://example.org";

    /// <summary>
    /// Built anew at each access, so a tour can change its save without touching another's. The
    /// longest name is set so that labels too narrow for it are recorded as faults by the album.
    /// </summary>
    private static Save Player =>
        Saves.AtLevel(2, 214).With(player => player.UserCurrency.Neuron = 1250).With(Album.GiveLongestName) with { Lives = 4 };

    /// <summary>As the game comes: with no server and no services.</summary>
    public static void Pages(Album album)
    {
        using var game = HeadlessGame.Start(Player);
        album.Take(game, "Play");
        // A drag to the left, which brings the next chapter's card into view.
        game.Drag(new Vector2(300, 200), new Vector2(-400, 200));
        album.Take(game, "LockedChapter");
        game.Click("SettingsButton");
        album.Film(game, "Settings", seconds: 1);
        album.Take(game, ScreenType.Settings);
        game.Click("NotificationsSwitch");
        album.Take(game, "NoNotifications");
        game.Click("OK");
        game.Click("CloseButton");

        game.Click("StoreTab");
        album.Film(game, "ToTheStore", seconds: 0.6f);
        album.Take(game, "Store");
        // No store is connected here, so buying leads to a notice, which must be dismissed before
        // the tour can go on.
        game.Click("BuyNeuronPack1");
        album.Take(game, "NoStore");
        game.Click("OK");

        game.GoToPage(MainMenuPageType.Reward);
        album.Take(game, "Reward");
        game.Click("Claim");
        album.Film(game, "Claim", seconds: 2);
        // The film has just run two seconds on, so the picture needs no further wait.
        album.Take(game, "RewardClaimed", after: 0);

        game.GoToPage(MainMenuPageType.Profile);
        album.Take(game, "Profile");
        game.Click("Yorin");
        album.Take(game, "OtherPlayer");
        game.Click("BackButton");
        game.Click("Friends");
        album.Take(game, "Friends");

        game.GoToPage(MainMenuPageType.Share);
        album.Take(game, "Share");
        // Scrolls by far more than a few notches, to bring the end of the list into view.
        game.Scroll(Vector2.Zero, notches: -30);
        album.Take(game, "ShareEnd");
        game.Click("SingleLayoutButton");
        album.Take(game, "ShareSingle");
    }

    /// <summary>With a server, every address set, and the services in their test mode.</summary>
    public static void Online(Album album)
    {
        // Declared before the game, so it is disposed after it and the game has its server until
        // the very end.
        using var server = StandInServer.Start();
        // Gives the Friends page something to list once the player has logged in further down.
        server.Accounts.AddTestFriends();
        using var game = HeadlessGame.Start(Player, new() { Settings = Connected(server), Platform = Platform.IOS });

        game.Click("SettingsButton");
        album.Take(game, ScreenType.Settings);
        game.Click("NotificationsSwitch");
        album.Take(game, "TestNotifications");
        game.Click("Allow");
        game.Click("CloseButton");

        game.GoToPage(MainMenuPageType.Store);
        game.Click("BuyPack2");
        album.Take(game, "TestPurchase");
        game.Click("Buy");
        album.Take(game, "Purchased", after: 1);

        // Opens the login popup directly rather than by way of the menu; the callback is not
        // needed, as the tour follows the result on the screen.
        Zelvik.Instance.ShowConvertAccountToFacebookPopup(_ => { });
        game.Click("Connect");
        game.Click("Log in");
        game.GoToPage(MainMenuPageType.Profile);
        game.Click("Friends");
        album.Take(game, "Friends");
        game.GoToPage(MainMenuPageType.Play);
        game.Click("PlayButton");
        album.Take(game, ScreenType.StartLevel);
        game.Click("StartLevelButton");
        album.Take(game, ScreenType.InGame);
        // WinMoreButton belongs to the screen after a win, so the level has to be won before the
        // advert can be asked for.
        game.WinLevel();
        game.Click("WinMoreButton");
        album.Take(game, "TestAd");
    }

    public static void Prompts(Album album)
    {
        // With no lives left, the Play page offers AddLifeButton, from which the next two pictures
        // follow.
        using var game = HeadlessGame.Start(Player with { Lives = 0 });
        album.Take(game, "NoLives");
        game.Click("AddLifeButton");
        album.Take(game, ScreenType.LifeGain);
        game.Click("WatchVideoButton");
        album.Take(game, "Notice", after: 0.8f);
        foreach (var prompt in new[] { ScreenType.RateUs, ScreenType.Notification, ScreenType.NoInternet })
        {
            // Open is tried again as the game runs on until it returns true, since a prompt may
            // not be able to open at once.
            game.RunUntil(() => game.Screens.Open(prompt));
            album.Take(game, prompt);
            // Closes the prompt, so that the next one does not open on top of it.
            game.Press(Key.Escape);
        }
    }

    public static void DebugTools(Album album)
    {
        // The debug setting is what the overlays, the F12 options and the editor of this tour rely
        // on.
        using var game = HeadlessGame.Start(Player, new() { Settings = new() { Debug = true } });
        album.Take(game, "Overlays");
        game.Press(Key.F12);
        album.Take(game, "Options");
        game.OpenEditor();
        album.Take(game, ScreenType.LevelEditor);
        game.Click("TileTypeDropdown");
        album.Take(game, "TileTypes");
    }

    /// <summary>
    /// Fills every link with the same address, since the tour shows the buttons but follows none of
    /// them.
    /// </summary>
    private static LaunchSettings Connected(StandInServer server) => new()
    {
        Server = server.Url,
        Sandbox = true,
        FacebookPageUrl = SomeAddress,
        VideoChannelUrl = SomeAddress,
        PhotoPageUrl = SomeAddress,
        MicroBlogUrl = SomeAddress,
        WebsiteUrl = SomeAddress,
        SupportUrl = SomeAddress,
        PrivacyPolicyUrl = SomeAddress,
        TermsOfUseUrl = SomeAddress,
    };
}
