/*
 * Starts the game from a good save in which one stored value is deleted, replaced by an odd one or
 * mutated, then checks what is left of the player's progress. Trial.Run calls Arrange, takes the
 * tour and then calls Check, with one device throughout. Arrange keeps in _userData the user data
 * as they stood after the spoiling, and Check decides from that text how much the game must have
 * kept.
 */
using System.Text;
using Game.Shell;
using static Bench.Failures;
using static Game.Data.Constants.PlayerPrefKeys;

namespace Bench;

/// <summary>One key of the save is lost, or holds something else than the game wrote.</summary>
internal sealed class StoredValueTrial(int seed) : Trial(seed)
{
    private static readonly object[] OddValues =
    [
        0, 1, -1, 2, 99, int.MaxValue, int.MinValue, 0f, -1f, 1e30f, float.NaN, float.PositiveInfinity, "", "{}", "[]", "null",
        Array.Empty<byte>(), new byte[] { 255, 0, 255 },
    ];

    private string _userData = "";

    public override string Kind => "stored value";

    protected override bool SpoilsTheSave => true;

    protected override void Arrange()
    {
        Device.Store.Put(Veteran.Values);
        Veteran.Register(Device.Server);
        Device.IsOnline = Random.Next(2) == 0;
        Device.Absence = TimeSpan.FromHours(Random.Pick([0, 30, 1000]));

        // The user data are most of what the game reads back.
        var key = Random.Next(2) > 0 ? USER_DATA_KEY : Random.Pick([.. Veteran.Values.Keys.Order(StringComparer.Ordinal)]);
        // Overwrites one key of the full set put there before, so the rest of the save stays good.
        Device.Store.Write(new Dictionary<string, Preference?> { [key] = Spoil(key, Veteran.Values[key]) });
        _userData = Device.Store.TextOf(USER_DATA_KEY) ?? "";
    }

    protected override void Check()
    {
        // Untouched user data must keep all achievements, and damaged but readable data what can
        // still be read from them. Unreadable text must be found whole under its own key, and
        // empty or missing text demands nothing.
        if (_userData == Veteran.UserData)
            RequireStored(Veteran.Achievements);
        else if (Achievements.Of(_userData) is { } readable)
            RequireStored(readable with { FurthestLevel = int.MinValue });
        else if (_userData.Length > 0)
            Require(Device.Store.TextOf(ZelvikDataHandler.UnreadableUserDataKey) == _userData, "The damaged data are gone");
    }

    private Preference? Spoil(string key, Preference good)
    {
        // A text is mutated 11 times in 12. The rest, and values that are not text, are deleted
        // once in six and otherwise replaced, so a text is deleted once in 72.
        if (good.Value is string text && Random.Next(12) > 0)
        {
            var mutant = Mutant.Of(text, Random);
            Describe(key, mutant);
            // Bytes that are no valid UTF-8 become replacement characters here, so the stored text
            // can differ from the mutant's bytes.
            return good with { Value = Encoding.UTF8.GetString(mutant.Bytes) };
        }

        var spoilt = Random.Next(6) == 0 ? null : good with { Value = Random.Pick(OddValues) };
        Describe(key, new([], spoilt is null ? "deleted" : $"the {spoilt.Value.GetType().Name} {spoilt.Value}"));
        return spoilt;
    }
}
