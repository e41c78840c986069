/*
 * Checks the settings popup: switches that persist over a relaunch, the answer of the notification
 * service, and the link buttons. Each test begins with a helper that starts a game and opens the
 * popup. The switches are read through another helper, in which "on" means muted.
 */
using Game.Framework;
using Game.Services;
using Game.UI;

namespace Game.Tests;

public sealed class SettingsPopupTests
{
    private static readonly string[] Switches = ["SoundSwitch", "MusicSwitch", "VibrationSwitch", "NotificationsSwitch"];

    [Fact]
    public void WhatIsSwitchedOffStaysOffAtTheNextStart()
    {
        using var earlier = OpenSettings(new() { Sandbox = true });
        // Notifications start out muted, so they are switched on first. Then all four are unmuted,
        // and the same single click mutes each of them.
        earlier.Click("NotificationsSwitch");
        Assert.All(Switches, name => Assert.False(IsMuted(earlier, name)));
        foreach (var name in Switches)
            earlier.Click(name);

        using var game = earlier.Relaunch();
        game.WaitForStartUp();
        Open(game);

        Assert.All(Switches, name => Assert.True(IsMuted(game, name)));
        Assert.True(AudioController.Instance is { IsSoundEffectMuted: true, IsBackgroundMusicMuted: true });
        Assert.False(TovaVibration.Enabled || game.Resolve<PushNotificationManager>().IsRegistered);
    }

    [Theory]
    [InlineData(Platform.Desktop, false, "OK", true)]
    [InlineData(Platform.IOS, false, "OK", true)]
    [InlineData(Platform.IOS, true, "Cancel", true)]
    [InlineData(Platform.IOS, true, "Allow", false)]
    public void TheNotificationSwitchShowsWhatTheServiceAnswered(Platform platform, bool sandbox, string answer, bool isMuted)
    {
        using var game = OpenSettings(new() { Sandbox = sandbox }, platform);
        game.Click("NotificationsSwitch");
        game.Click(answer);
        game.Run(1);

        Assert.Equal(isMuted, IsMuted(game, "NotificationsSwitch"));
    }

    [Fact]
    public void OnlyLinksThatAreSetHaveButtonsAndOnlyWebAddressesOpen()
    {
        using var game = OpenSettings(new() { SupportUrl = "https://example.org/help", WebsiteUrl = "file:///etc/passwd" });
        game.Click("Support");
        game.Click("WebsiteButton");

        // The website button exists, since its address is set, but clicking a file address opens
        // nothing.
        Assert.Equal([new Uri("https://example.org/help")], game.OpenedAddresses);
        Assert.False(game.Shows("Privacy policy") || game.Shows("Videos"));
    }

    private static HeadlessGame OpenSettings(LaunchSettings settings, Platform platform = Platform.Desktop)
    {
        var game = HeadlessGame.Start(Saves.AtLevel(1, 110), new GameOptions { Settings = settings, Platform = platform });
        Open(game);
        return game;
    }

    private static void Open(HeadlessGame game)
    {
        game.Click("SettingsButton");
        game.WaitForScreen(ScreenType.Settings);
        // The popup can be the current screen before its switches take presses, so both waits are
        // needed.
        game.RunUntil(() => game.Reachable("SoundSwitch") is not null);
    }

    /// <summary>
    /// The toggle is on when the sound or service is off. Single throws if the name is missing or
    /// occurs twice among the active nodes.
    /// </summary>
    private static bool IsMuted(HeadlessGame game, string name) =>
        game.ActiveNodes.Single(node => node.Name == name).Get<Toggle>().IsOn;
}
