using System.Text.Json.Nodes;
using Server;

namespace Bench;

/// <summary>
/// One cell of the table: a new device and server, a payout with its fault, then a start that finishes it. Holds when the
/// player has the payout exactly once, on the device and on the server, and the store has nothing pending.
/// </summary>
internal sealed class PayoutCell(Plan plan)
{
    public const string Once = "once";
    public const string Lost = "lost";

    private const string Verification = "/payment/purchasePackWithReceipt";
    private const string Sync = "/user/syncUserData";
    private const string Link = "/social/convertAccountToFacebook";

    /// <summary>How long a reply is held back so that a restart comes between the request and its reply.</summary>
    private static readonly TimeSpan RestartAllowance = TimeSpan.FromSeconds(3);

    private readonly List<string> _heard = [];
    private readonly string _storeFile = Path.Combine(Directory.CreateTempSubdirectory("zelvik-store-").FullName, "store.json");
    private Child? _child;
    private bool _isArmed = true;
    private bool _isRestartDue;
    private bool _hasVerified;

    /// <summary>What the cell shows in the table: "once", or what went wrong.</summary>
    public string Run()
    {
        var folder = Directory.CreateTempSubdirectory("zelvik-").FullName;
        using var server = StandInServer.Start();
        try
        {
            Aim(server);
            var (paidBefore, reward) = PlayFirst(folder, server.Url);
            if (plan.Fault == Fault.Reinstall)
                folder = Reinstall(folder);

            var (held, pending) = PlayToTheEnd(folder, server.Url);
            var onServer = Wealth.Of(server.Accounts.Single().UserData);
            var expected = paidBefore.Plus(reward);
            string[] faults =
            [
                .. held.Equals(expected) ? [] : new[] { held.Equals(paidBefore) ? Lost : $"holds {held}, not {expected}" },
                .. onServer.Equals(held) ? [] : new[] { $"server has {onServer}" },
                .. pending == 0 ? [] : new[] { $"{pending} pending" },
                .. RestartCameLate() ? new[] { "restart after the reply" } : [],
            ];
            return faults.Length == 0 ? Once : string.Join("; ", faults);
        }
        catch (Exception failure)
        {
            return $"FAILED {failure.GetBaseException().Message.Split('\n')[0]} ({string.Join(" | ", _heard.TakeLast(3))})";
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(Path.GetDirectoryName(_storeFile)!, recursive: true);
        }
    }

    /// <summary>The faults that the server side strikes: it sees the request, and holds or drops its reply.</summary>
    private void Aim(StandInServer server)
    {
        var (path, hitsBeforeRoute) = (plan.Payout, plan.Step) switch
        {
            (Payout.Purchase, Step.VerificationSent) => (Verification, true),
            (Payout.Purchase, Step.CreditedOnServer or Step.ReplyLost) => (Verification, false),
            (Payout.Purchase, Step.ReplyReceived) => (Sync, true),
            (Payout.SocialLink, Step.ReplyLost) => (Link, false),
            (_, Step.PayoutPosted) => (Sync, true),
            (_, Step.PayoutReplyLost) => (Sync, false),
            _ => (null, false),
        };
        if (path is null)
            return;

        var isPayout = plan.Step is Step.PayoutPosted or Step.PayoutReplyLost;
        bool IsMeant(Request request) => request.Path == path && (!isPayout || IsPayoutPost(request));

        // Sent and never answered: the request goes no further than the server's door.
        if (plan.Step == Step.VerificationSent)
            server.Script(Verification, Reply.Stalled, times: 1);
        if (plan.Step == Step.PayoutPosted)
            server.Script(Sync, Reply.Stalled, times: 1, IsPayoutPost);

        server.Received += request =>
        {
            _hasVerified |= request.Path == Verification;
            if (hitsBeforeRoute && IsMeant(request) && IsDue())
                Strike();
        };
        server.Tamper = (request, reply) =>
        {
            if (!IsMeant(request) || (hitsBeforeRoute ? !_isRestartDue : !IsDue()))
                return reply;
            if (plan.Step == Step.ReplyLost)
                return Reply.Dropped;

            _isRestartDue = false;
            Strike();
            var late = plan.Step == Step.PayoutReplyLost ? Reply.Dropped : reply;
            return plan.Fault == Fault.Restart ? late with { Delay = RestartAllowance } : Reply.Dropped;
        };
    }

    /// <summary>The first data that the device posts with a payout in them: none of the players starts with one.</summary>
    private static bool IsPayoutPost(Request request) =>
        request.Path == Sync && JsonNode.Parse(request["userData"])?["paidPayouts"] is JsonArray { Count: > 0 };

    /// <summary>Once, and for the sync only after the verification, whose reply it follows.</summary>
    private bool IsDue()
    {
        if (!_isArmed || (plan.Step == Step.ReplyReceived && !_hasVerified))
            return false;

        _isArmed = false;
        _isRestartDue = plan.Fault == Fault.Restart;
        return true;
    }

    private void Strike()
    {
        if (plan.Fault == Fault.Restart)
            _child?.Tell(PayingDevice.RestartRequest);
        else
            _child?.Kill();
    }

    private (Wealth Before, Wealth Reward) PlayFirst(string folder, string server)
    {
        using var child = _child = new Child(PayoutsCommand.Name, "--play", folder, "--store", _storeFile, "--server", server,
            "--payout", plan.Payout, "--step", plan.Step, "--fault", plan.Fault);
        var (before, reward) = (default(Wealth), default(Wealth));
        while (child.ReadLine() is { } line)
        {
            _heard.Add(line);
            switch (line.Split(' '))
            {
                case [PayingDevice.Base, var wealth]:
                    before = Wealth.Parse(wealth);
                    break;
                case [PayingDevice.Reward, var wealth]:
                    reward = Wealth.Parse(wealth);
                    break;
                case [PayingDevice.At, _] when plan.Fault != Fault.Restart:
                    child.Kill();
                    break;
                case ["FAILED", ..]:
                    throw new InvalidOperationException(line);
            }
        }

        _child = null;
        Failures.Require(plan.Fault == Fault.Restart || !_heard.Contains(PayingDevice.Done), "The fault never came");
        Failures.Require(plan.Fault != Fault.Restart || _heard.Contains(PayingDevice.Restarted), "The restart never came");
        return (before ?? throw new InvalidOperationException("No payout was taken"), reward!);
    }

    private (Wealth Held, int Pending) PlayToTheEnd(string folder, string server)
    {
        using var child = new Child(PayoutsCommand.Name, "--play", folder, "--store", _storeFile, "--server", server,
            "--payout", plan.Payout, "--step", plan.Step, "--fault", plan.Fault, "--finish");
        while (child.ReadLine() is { } line)
        {
            _heard.Add(line);
            if (line.Split(' ') is [PayingDevice.Held, var wealth, var pending])
                return (Wealth.Parse(wealth), int.Parse(pending));
            if (line.StartsWith("FAILED", StringComparison.Ordinal))
                throw new InvalidOperationException(line);
        }

        throw new InvalidOperationException("The finishing start said nothing");
    }

    /// <summary>A new data folder that keeps only the device's id, as a phone keeps it across installations.</summary>
    private static string Reinstall(string folder)
    {
        var fresh = Directory.CreateTempSubdirectory("zelvik-").FullName;
        File.Copy(Path.Combine(folder, "device-id"), Path.Combine(fresh, "device-id"));
        Directory.Delete(folder, recursive: true);
        return fresh;
    }

    /// <summary>A restart that the server waited for must come before the purchase ends, or it proved nothing.</summary>
    private bool RestartCameLate()
    {
        var restarted = _heard.IndexOf(PayingDevice.Restarted);
        var ended = _heard.FindIndex(line => line.StartsWith(PayingDevice.Ended, StringComparison.Ordinal));
        return plan is { Fault: Fault.Restart, Step: Step.CreditedOnServer or Step.ReplyReceived }
            && ended >= 0 && ended < restarted;
    }
}
