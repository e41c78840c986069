/*
 * Opens the reward page of a headless game and checks which cards can be claimed, what they pay
 * and how long their countdowns run. Claimed builds a save with a given streak and last claim, and
 * OpenRewards launches it and goes to the page. From there the tests click, move time on with
 * Pass, and read the cards back from the scene by node name.
 */
using Game.HexBoard;
using Game.UI;

namespace Game.Tests;

public sealed class RewardTests
{
    private const string StreakKey = "ConsecutiveClaimDay";

    /// <summary>
    /// A claim 25 hours old continues the streak, so 3 pays Day 4 and stores 4, while one 49 hours
    /// old has lapsed and pays Day 1. Past a week the card stays Day 7 and the stored number stays
    /// put, as with 12.
    /// </summary>
    [Theory]
    [InlineData(0, 10_000, "Day 1", 50, "Day 2", 1)]
    [InlineData(3, 25, "Day 4", 80, "Day 5", 4)]
    [InlineData(5, 49, "Day 1", 50, "Day 2", 1)]
    [InlineData(7, 25, "Day 7", 250, "Day 7", 7)]
    [InlineData(12, 25, "Day 7", 250, "Day 7", 12)]
    public void TheStreakPicksTheDayThatPays(int streak, int hoursAgo, string day, int neurons, string nextDay, int nextStreak)
    {
        using var game = OpenRewards(Claimed(streak, hoursAgo));
        var before = game.Neurons;
        Assert.Equal([day], Claimable(game));

        // With no gap the second click comes straight after the first, and the sum below allows
        // for one payment only.
        game.DoubleClick("Claim", gap: 0);

        Assert.Equal((before + neurons, nextStreak), (game.Neurons, Prefs.GetInt(StreakKey)));
        Assert.Empty(Claimable(game));
        // The prefix accepts 23:50 to 23:59, which leaves room for the time that the clicks take.
        Assert.StartsWith("23:5", Card(game, nextDay).GetTimerText().Text, StringComparison.Ordinal);
    }

    [Fact]
    public void AClaimIsKeptAcrossARestartAndARelaunch()
    {
        using var game = OpenRewards(Claimed(streak: 1, hoursAgo: 30));
        var (neurons, undos) = (game.Neurons, Undos(game));
        game.Click("Claim");

        game.Restart();
        game.GoToPage(MainMenuPageType.Reward);
        Assert.Empty(Claimable(game));

        using var later = game.Relaunch(TimeSpan.FromHours(4));
        later.WaitForStartUp();
        later.GoToPage(MainMenuPageType.Reward);
        // Four hours open both hourly cards, but Day 3 is still closed.
        Assert.Equal(["1 hour", "3 hours"], Claimable(later));
        Assert.Equal((neurons + 60, undos + 1), (later.Neurons, Undos(later)));
    }

    [Fact]
    public void AnHourlyRewardOpensWhileThePageIsShownAndThenStartsOver()
    {
        // The unreadable date has to count as a wait that starts now: closed after 58 minutes,
        // open after 60.
        using var game = OpenRewards(
            Claimed(streak: 1, hoursAgo: 1).With(_ => Prefs.SetString("HourlyRewardPrefKey_0", "no date")));
        var before = game.Neurons;
        Pass(game, TimeSpan.FromMinutes(58));
        Assert.Empty(Claimable(game));

        Pass(game, TimeSpan.FromMinutes(2));
        game.DoubleClick("Claim");

        Assert.Equal(before + 15, game.Neurons);
        Pass(game, TimeSpan.FromMinutes(59));
        Assert.Empty(Claimable(game));
        Pass(game, TimeSpan.FromMinutes(1));
        Assert.Equal(["1 hour"], Claimable(game));
    }

    [Theory]
    [InlineData(24, "Day 4")]
    [InlineData(48, "Day 1")]
    public void TheDailyCountdownOpensTheDayThatIsDueByThen(int hours, string day)
    {
        using var game = OpenRewards(Claimed(streak: 3, hoursAgo: 1));

        Pass(game, TimeSpan.FromHours(hours));

        // The hourly cards have opened by now too, so only the day cards are compared.
        Assert.Equal([day], Claimable(game).Where(name => name.StartsWith("Day", StringComparison.Ordinal)));
        Assert.False(Card(game, "Day 4").GetTimerText().Node.ActiveInHierarchy);
    }

    // The clock moves between two starts. Every countdown shows the whole wait, days included, to within the minute that it
    // rounds off, and opens its card by the time that it shows: a clock set back makes the wait longer by as much.
    [Theory]
    [InlineData(-3 * 24 * 60)]
    [InlineData(-25 * 60)]
    [InlineData(-30)]
    [InlineData(30)]
    public void ACountdownNeverShowsLessThanTheWait(int clockSetByMinutes)
    {
        using var first = OpenRewards(Claimed(streak: 1, hoursAgo: 30));
        first.Click("Claim");
        first.Time.SetWallClockBy(TimeSpan.FromMinutes(clockSetByMinutes));
        using var game = first.Relaunch();
        game.WaitForStartUp();
        game.GoToPage(MainMenuPageType.Reward);

        // Setting the clock back 30 minutes turns the one-hour wait into 90 minutes, and setting
        // it forward 30 leaves 30.
        var waits = new Dictionary<string, TimeSpan>
        {
            ["1 hour"] = TimeSpan.FromHours(1),
            ["3 hours"] = TimeSpan.FromHours(3),
            ["Day 3"] = TimeSpan.FromDays(1),
        }.ToDictionary(entry => entry.Key, entry => entry.Value - TimeSpan.FromMinutes(clockSetByMinutes));
        var shown = waits.Keys.ToDictionary(name => name, name => Shown(Card(game, name).GetTimerText().Text));
        var passed = TimeSpan.Zero;
        // Time only runs forward, so the shortest countdown goes first and each pass covers just
        // the difference. After 1:30:01, a countdown of 3:30:00 needs 2:00:00 more to end one
        // second past it.
        foreach (var (name, countdown) in shown.OrderBy(entry => entry.Value))
        {
            Assert.InRange(countdown, waits[name] - TimeSpan.FromMinutes(1.5), waits[name]);
            Pass(game, countdown - passed + TimeSpan.FromSeconds(1));
            passed = countdown + TimeSpan.FromSeconds(1);
            Assert.Contains(name, Claimable(game));
        }
    }

    /// <summary>Reads "mm:ss" or "hh:mm:ss", with as many hours as there are.</summary>
    private static TimeSpan Shown(string text)
    {
        // Reversed, the seconds come first, so "59:30" gives 30 and 59 and the missing hours fall
        // back to 0.
        var parts = text.Split(':').Select(int.Parse).Reverse().ToArray();
        return new(parts.ElementAtOrDefault(2), parts[1], parts[0]);
    }

    /// <summary>
    /// The change runs when the launching game writes the save, so the hours count back from that
    /// game's own clock.
    /// </summary>
    private static Save Claimed(int streak, int hoursAgo) => Saves.AtLevel(1, 110).With(player =>
    {
        player.LastDailyRewardClaimDate = Clock.Now.AddHours(-hoursAgo);
        Prefs.SetInt(StreakKey, streak);
    });

    private static HeadlessGame OpenRewards(Save save)
    {
        var game = HeadlessGame.Start(save);
        game.GoToPage(MainMenuPageType.Reward);
        return game;
    }

    /// <summary>
    /// The 1.5 seconds of running come on top of the given time, so checks just before a limit need
    /// some slack.
    /// </summary>
    private static void Pass(HeadlessGame game, TimeSpan time)
    {
        game.Minimise(time);
        game.Run(1.5f);
    }

    private static int Undos(HeadlessGame game) => game.UserData.UserPowerUpDict[PowerUpType.Undo].PowerUpAmount;

    private static List<RewardItemView> Cards(HeadlessGame game) =>
        game.Get<RewardPageView>().Node.FindAllInChildren<RewardItemView>();

    private static RewardItemView Card(HeadlessGame game, string title) => Cards(game).Single(card => card.Node.Name == title);

    private static string[] Claimable(HeadlessGame game) =>
        [.. Cards(game).Where(card => card.IsClaimable).Select(card => card.Node.Name)];
}
