using System.Globalization;
using System.Text.Json;
using Game.Data;

namespace Game.Shell;

/// <summary>One leaderboard: its rows in memory, and the server's last reply for it in the preference store.</summary>
/// <param name="parse">Throws <see cref="JsonException"/> for a text that is no ranking.</param>
internal sealed class StoredRanking<TRow>(string dataKey, string timeKey, Func<string, List<TRow>> parse) where TRow : BaseRanking
{
    private const int MostScore = int.MaxValue / 2;

    private static readonly TimeSpan AgeWhenUnknown = TimeSpan.FromDays(1);

    /// <summary>Replaced by every sort, so a list that was handed out keeps its order.</summary>
    public List<TRow> Rows { get; private set; } = [];

    /// <summary>The rows came from the server, and carry its ranks.</summary>
    public bool IsLive { get; private set; }

    /// <summary>A fetch "in the future" means that the clock was set back since, and says nothing of the rows' age.</summary>
    public bool IsStale => Age is not { } age || age.TotalMinutes > ReferenceManager.Configs.RankingConfig.UpdateFrequency;

    /// <summary>Null when the time of the fetch lies in the future.</summary>
    private TimeSpan? Age => DateTime.TryParse(Prefs.GetString(timeKey), CultureInfo.CurrentCulture, out var fetchedAt)
        ? ZelvikUtil.CurrentTime - fetchedAt is { Ticks: >= 0 } age ? age : null
        : AgeWhenUnknown;

    /// <summary>Takes the stored reply, or else the built-in rows and the player's own.</summary>
    public StoredRanking<TRow> Load(Func<string> readDefaults, TRow ownRow)
    {
        if (Prefs.HasKey(dataKey) && TryAdopt(Prefs.GetString(dataKey)))
            return this;

        Prefs.DeleteKey(timeKey);
        Rows = RankingManager.SortRankingList(liveData: false, [.. parse(readDefaults()), ownRow]);
        return this;
    }

    /// <summary>A reply that does not parse changes nothing.</summary>
    public bool TrySave(string reply)
    {
        if (!TryAdopt(reply))
            return false;

        Prefs.Transaction(() =>
        {
            Prefs.SetString(dataKey, reply);
            Prefs.SetString(timeKey, ZelvikUtil.CurrentTime.ToString(CultureInfo.CurrentCulture));
        });
        return true;
    }

    /// <summary>Changes the rows in memory only. Gives the player's row, if the list has one.</summary>
    public TRow? AddScore(string userId, int gain)
    {
        if (Rows.Find(row => row.UserId == userId) is not { } own)
            return null;

        own.GeneralScore += gain;
        Rows = RankingManager.SortRankingList(IsLive, Rows);
        return own;
    }

    private bool TryAdopt(string reply)
    {
        try
        {
            var rows = parse(reply);
            if (FindFault(rows) is { } fault)
            {
                Log.Warning($"A ranking from the server is not used. {fault}");
                return false;
            }

            Rows = RankingManager.SortRankingList(liveData: true, rows);
            return IsLive = true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// No score can be earned below zero, and one far beyond any real total would overflow as the player's gains are added;
    /// the server gives every row its place, from 1.
    /// </summary>
    private static string? FindFault(List<TRow> rows)
    {
        var scores = rows.Select(row => row.GeneralScore).Concat(
            rows.OfType<AdvanceRanking>().SelectMany(row => row.RankingUserPlayedLevels).Select(level => level.Score));
        if (scores.Any(score => score is < 0 or > MostScore))
            return "A score in it is negative or beyond any real one.";
        return rows.Any(row => row.Rank < 1) ? "A row in it has no place." : null;
    }
}
