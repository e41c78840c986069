/*
 * Turns a player's holdings, the server's JSON or a list of given power-ups into one flat list of
 * amounts, so that holdings from different sources can be added and compared. The factories called
 * Of share the order fixed by PowerUps, with neurons at index 0, and Plus and Equals work position
 * by position on that basis. ToString and Parse carry the list through text and back.
 */
using System.Text.Json.Nodes;
using Game.Data;
using Game.HexBoard;

namespace Bench;

/// <summary>What a payout can add to: the neurons, then each power-up's amount.</summary>
internal sealed record Wealth(int[] Amounts)
{
    /// <summary>
    /// The order of this array decides what each index of Amounts after the first means, so all
    /// three factories must go through it.
    /// </summary>
    private static readonly PowerUpType[] PowerUps = [.. Enum.GetValues<PowerUpType>().Except([PowerUpType.None])];

    public static Wealth Of(UserData player) => new(
    [
        player.UserCurrency.Neuron,
        .. PowerUps.Select(type => player.UserPowerUpDict.GetValueOrDefault(type)?.PowerUpAmount ?? 0),
    ]);

    /// <summary>From the game server's copy of the user data.</summary>
    public static Wealth Of(JsonObject userData) => new(
    [
        (int?)userData["userCurrency"]?["neuron"] ?? 0,
        .. PowerUps.Select(type => (userData["userPowerUps"] as JsonArray ?? [])
            .OfType<JsonObject>()
            .Where(stock => (int?)stock["powerUpId"] == (int)type)
            .Select(stock => (int?)stock["powerUpAmount"] ?? 0)
            .FirstOrDefault()),
    ]);

    /// <summary>
    /// Entries of one type are summed: a payout that lists the same power-up with 2 and with 3
    /// counts as 5, and a type it does not list counts as 0.
    /// </summary>
    public static Wealth Of(int neurons, IEnumerable<PowerUpData> powerUps) => new(
        [neurons, .. PowerUps.Select(type => powerUps.Where(given => given.PowerUpId == type).Sum(given => given.Amount))]);

    /// <summary>
    /// Reverses ToString: "5,0,2" becomes 5 neurons, none of the first power-up and 2 of the
    /// second. An empty or non-numeric part throws.
    /// </summary>
    public static Wealth Parse(string text) => new([.. text.Split(',').Select(int.Parse)]);

    public Wealth Plus(Wealth other) => new([.. Amounts.Zip(other.Amounts, (a, b) => a + b)]);

    /// <summary>
    /// The equality generated for a record would compare the arrays by reference, so two equal
    /// holdings read from different places would differ.
    /// </summary>
    public bool Equals(Wealth? other) => other is not null && Amounts.SequenceEqual(other.Amounts);

    /// <summary>
    /// Equal lists have equal sums, as the contract with Equals demands. Lists such as 1,2 and 2,1
    /// share a hash, and Equals tells them apart.
    /// </summary>
    public override int GetHashCode() => Amounts.Sum();

    public override string ToString() => string.Join(',', Amounts);
}
