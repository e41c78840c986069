using System.Collections.Concurrent;
using System.CommandLine;

namespace Bench;

/// <summary>
/// For each payout, each step on its way and each fault, strikes there, starts again and finishes, then checks that the
/// player holds the payout exactly once and the store holds nothing pending. Prints the table of steps by faults.
/// </summary>
internal static class PayoutsCommand
{
    public const string Name = "payouts";

    /// <summary>Each cell is two starts of the game, one after the other, with a server of its own.</summary>
    private static readonly int CellsAtOnce = Math.Clamp(Environment.ProcessorCount / 3, 1, 6);

    public static Command Create()
    {
        var quick = new Option<bool>("--quick") { Description = "Each step once, with the faults taken in turn" };
        var only = new Option<Payout?>("--payout") { Description = "Only this payout" };
        var play = new Option<string>("--play") { Hidden = true };
        var store = new Option<string>("--store") { Hidden = true };
        var server = new Option<string>("--server") { Hidden = true };
        var step = new Option<Step>("--step") { Hidden = true };
        var fault = new Option<Fault>("--fault") { Hidden = true };
        var finish = new Option<bool>("--finish") { Hidden = true };
        var command = new Command(Name, "Pays out through kills, restarts and reinstalls, and checks it is paid once")
        {
            quick, only, play, store, server, step, fault, finish,
        };
        command.SetAction(result => result.GetValue(play) is { } folder
            ? PayingDevice.Play(
                folder, result.GetValue(store)!, result.GetValue(server)!,
                new(result.GetValue(only) ?? Payout.Purchase, result.GetValue(step), result.GetValue(fault)),
                result.GetValue(finish))
            : Run(result.GetValue(quick), result.GetValue(only)));
        return command;
    }

    private static int Run(bool quick, Payout? only)
    {
        var faults = Enum.GetValues<Fault>();
        var rows = (only is { } one ? [one] : Enum.GetValues<Payout>())
            .SelectMany(payout => Plan.StepsOf(payout).Select(step => (payout, step)))
            .ToList();

        // In the short form each step meets one fault, in turn.
        var plans = rows.SelectMany((row, index) => faults
                .Where(fault => !quick || fault == faults[index % faults.Length])
                .Select(fault => new Plan(row.payout, row.step, fault)))
            .ToList();
        var results = new ConcurrentDictionary<Plan, string>();
        Parallel.ForEach(plans, new ParallelOptions { MaxDegreeOfParallelism = CellsAtOnce },
            plan => results[plan] = new PayoutCell(plan).Run());

        Console.WriteLine($"{"payout",-13} {"step",-17} {string.Join(" ", faults.Select(fault => $"{fault,-10}"))}");
        foreach (var (payout, step) in rows)
        {
            var cells = faults.Select(fault => results.GetValueOrDefault(new(payout, step, fault), "-"));
            Console.WriteLine($"{payout,-13} {step,-17} {string.Join(" ", cells.Select(cell => $"{cell,-10}"))}");
        }

        var failures = results.Count(result => !IsSound(result.Key.Payout, result.Value));
        var lost = results.Count(result => result.Value == PayoutCell.Lost && IsSound(result.Key.Payout, result.Value));
        if (lost > 0)
            Console.WriteLine($"{lost} cells lost a payout that the game server had not been told of, with the data folder.");
        Console.WriteLine(failures == 0 ? "No payout was held twice, and no purchase was lost." : $"{failures} cells failed.");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Paid twice, left pending or broken is always a fault, and so is a lost purchase, which the store has charged for. A
    /// reward that the device pays itself, and that has not reached the game server, goes with a reinstalled data folder.
    /// </summary>
    private static bool IsSound(Payout payout, string cell) =>
        cell is PayoutCell.Once or "-" || (cell == PayoutCell.Lost && payout != Payout.Purchase);
}
