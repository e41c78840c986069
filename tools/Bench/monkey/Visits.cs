/*
 * Tallies arrivals at screens and pages: Look compares the game's current pair with the last one
 * seen and counts only the changes, which Print and Missed then read.
 */
using Game.UI;

namespace Bench;

/// <summary>Counts how often each screen and page has come up.</summary>
internal sealed class Visits
{
    /// <summary>One has no screen, and nothing opens the other.</summary>
    private static readonly ScreenType[] OutOfReach = [ScreenType.None, ScreenType.Store, ScreenType.NoInternet];

    /// <summary>
    /// Names start at zero so that Missed can find those never counted.
    /// </summary>
    private readonly OrderedDictionary<string, int> _counts = new(
        Enum.GetValues<ScreenType>().Except(OutOfReach).Select(NameOf)
            .Concat(Enum.GetValues<MainMenuPageType>().Except([MainMenuPageType.None]).Select(NameOf))
            .Select(name => KeyValuePair.Create(name, 0)));

    /// <summary>
    /// Kept between episodes that share this object, so a screen showing at the end of one and the
    /// first look of the next counts once.
    /// </summary>
    private ScreenType _screen;
    private MainMenuPageType _page;

    public List<string> Missed => [.. _counts.Where(entry => entry.Value == 0).Select(entry => entry.Key)];

    public void Look(HeadlessGame game)
    {
        var (screen, page) = (game.IsInGameScene ? game.Screens.CurrentScreen : ScreenType.None, game.CurrentPage);
        if (screen != _screen)
            Count(NameOf(screen));
        if (page != _page)
            Count(NameOf(page));
        (_screen, _page) = (screen, page);
    }

    public void Print()
    {
        foreach (var (name, count) in _counts)
            Console.WriteLine($"{name,-24}{count,8}");
    }

    private static string NameOf(ScreenType screen) => screen.ToString();

    /// <summary>
    /// The suffix keeps a page's key apart from a screen of the same name.
    /// </summary>
    private static string NameOf(MainMenuPageType page) => $"{page} page";

    private void Count(string name)
    {
        // Values left out above, such as None, have no entry and are passed over.
        if (_counts.ContainsKey(name))
            _counts[name]++;
    }
}
