/*
 * Covers what a player meets before and around the menu: the first launch, the loading hints and
 * the choice between two accounts. FirstStart launches without a save, while the others start from
 * one so as to skip the sign-up. Accounts also needs a local server on which the social account is
 * already taken, since only that leads to the question of which progress to keep.
 */
using Desktop;
using Game.Level;
using Game.Shell;
using Game.UI;
using Server;

namespace Bench;

/// <summary>What covers the game while it loads, and what it asks about the player's account.</summary>
internal static class StartTours
{
    public static void FirstStart(Album album)
    {
        using var game = HeadlessGame.Launch();
        // Shorter than the usual wait, to catch the splash before it goes.
        album.Take(game, "Splash", after: 0.5f);
        album.Film(game, "Splash", seconds: 1.8f);
        // How long loading takes is not fixed, so the tour waits for the button itself.
        game.RunUntil(() => game.Reachable("Accept") is not null);
        album.Take(game, "PrivacyPolicy");
        game.Click("Accept");
        // Pressed with the name still empty, on purpose, to bring up the complaint about it.
        game.Click("Confirm");
        album.Take(game, "NameMissing", after: 0.5f);
        game.FillIn("NameField", Album.LongestName);
        album.Take(game, "NameTyped", after: 0.2f);
        game.Click("Confirm");
        album.Film(game, "IntoTheMenu", seconds: 4);
    }

    public static void Hints(Album album)
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110));
        var loading = game.Resolve<LoadingController>();
        // Opens the loading cover as many times as there are hint templates; the template itself
        // is not passed on.
        foreach (var _ in HintLoadingView.Templates)
        {
            loading.Open(LoadingType.InGame);
            album.Take(game, "Hint", after: 1);
            loading.Close();
            // The cover takes a while to go after Close, and must be gone before the next Open.
            game.RunUntil(() => !loading.IsShown);
        }
    }

    public static void Accounts(Album album)
    {
        using var server = StandInServer.Start();
        // An account of another device that holds the very identity the sandbox login returns.
        // Logging in therefore finds a conflict and asks which progress to keep.
        var owner = server.Accounts.Add("another device");
        (owner.FacebookId, owner.UserName) = (SandboxSocialNetwork.AccountId, "Grace");
        using var game = HeadlessGame.Start(
            Saves.AtLevel(1, 110).With(Album.GiveLongestName), new() { Settings = new() { Server = server.Url, Sandbox = true } });

        Zelvik.Instance.ShowConvertAccountToFacebookPopup(_ => { });
        album.Take(game, ScreenType.FacebookLogin);
        game.Click("Connect");
        album.Take(game, "TestLogin");
        game.Click("Log in");
        album.Take(game, ScreenType.FacebookOverride);
        game.Click("Keep this progress");
        game.Run(Album.SettleSeconds);
        // Opened directly, as no step of this tour leads to it. The wait before it lets the
        // previous choice play out.
        game.Screens.Open(ScreenType.GuestOverride);
        album.Take(game, ScreenType.GuestOverride);
    }
}
