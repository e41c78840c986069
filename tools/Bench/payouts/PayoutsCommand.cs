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

    /// <summary>
    /// An advert's reward whose post never reached the server, on a device whose data are then wiped: only the device knew of
    /// the advert, and no later start can tell that it was watched. Each other payout leaves a trace outside the device: the
    /// store keeps a purchase, the server's copy offers a reward again whose claim it never heard of, and the server's
    /// account shows the link.
    /// </summary>
    private static readonly Plan UnknowableOutsideTheDevice = new(Payout.RewardedAd, Step.PayoutPosted, Fault.Reinstall);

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

        var failures = results.Count(result => !IsSound(result.Key, result.Value));
        if (results.Any(result => result.Value == PayoutCell.Lost && IsSound(result.Key, result.Value)))
            Console.WriteLine($"Lost where nothing but the wiped device knew of it: {UnknowableOutsideTheDevice}.");
        Console.WriteLine(
            failures == 0 ? "No payout was held twice, nor lost where it can be kept." : $"{failures} cells failed.");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Every cell holds the payout once, but the one that nothing outside the device can hold.</summary>
    private static bool IsSound(Plan plan, string cell) =>
        cell is PayoutCell.Once or "-" || (cell == PayoutCell.Lost && plan == UnknowableOutsideTheDevice);
}
