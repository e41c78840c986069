using System.Text.Json;
using Game.Data;
using Game.Framework;

namespace Game.Shell;

/// <summary>
/// The payouts earned and not yet in the saved data, on the device. An entry is written before its payout is posted and
/// removed in the same transaction that saves the data with it, so a kill at any moment leaves one or the other.
/// </summary>
public static class PayoutJournal
{
    public const string Key = "PAYOUT_JOURNAL";

    /// <summary>Far more than a player can earn within one request; beyond it the oldest are dropped.</summary>
    private const int MostEntries = 20;

    private const string ListKey = "payouts";

    public static List<Payout> Entries()
    {
        var text = Prefs.Protected.GetString(Key);
        if (text.Length == 0)
            return [];

        try
        {
            var list = JsonRecord.Parse(text).Member(ListKey);
            List<Payout> entries = [.. JsonRecord.Strictly(() => JsonRecord.AsRecords<Payout>(list))];
            if (entries.Find(entry => entry.FindFault() is not null) is not { } faulty)
                return entries;

            Report($"Dropped a payout journal that would break a rule: {faulty.FindFault()}");
        }
        catch (JsonException failure)
        {
            Report($"Dropped a payout journal that cannot be read: {failure.Message}");
        }

        Prefs.Protected.DeleteKey(Key);
        return [];
    }

    public static void Add(Payout payout) => Write([.. Entries().TakeLast(MostEntries - 1), payout]);

    public static void Remove(string payoutId) => Write([.. Entries().Where(entry => entry.Id != payoutId)]);

    private static void Write(List<Payout> entries)
    {
        if (entries.Count == 0)
            Prefs.Protected.DeleteKey(Key);
        else
            Prefs.Protected.SetString(Key, JsonRecordWriter.ObjectText(json => json.Add(ListKey, entries)));
    }

    private static void Report(string line) => TovaLogManager.Instance.Log(LogLevels.Warning, line, nameof(PayoutJournal));
}
