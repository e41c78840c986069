using System.Globalization;

namespace Bench;

/// <summary>One frame of the game's own record: what its parts cost, and where in the session it fell.</summary>
internal sealed record RecordedFrame(int Number, double Milliseconds, int Collections2, string Step, string Scenery);

/// <summary>A wait of the script that ended a trip: how long the game took from the press before it.</summary>
internal sealed record Trip(int Step, string What, double Seconds);

/// <summary>What the real window wrote about a scripted session: every frame, the trips, the idle share and the peak memory.</summary>
internal sealed class SessionRecord
{
    private SessionRecord(List<RecordedFrame> frames, List<Trip> trips, double? idleShare, long peakBytes, string outcome)
    {
        // The first frame opens the window and reads the data files before anything is on screen; the budgets start after it.
        First = frames.FirstOrDefault(frame => frame.Number == 0);
        frames.RemoveAll(frame => frame.Number == 0);
        Frames = frames;
        Trips = trips;
        IdleShare = idleShare;
        PeakBytes = peakBytes;
        Outcome = outcome;
        var sorted = frames.Select(frame => frame.Milliseconds).Order().ToList();
        Median = Percentile(sorted, 50);
        Percentile99 = Percentile(sorted, 99);
    }

    /// <summary>The frames after the first, which the budgets count.</summary>
    public IReadOnlyList<RecordedFrame> Frames { get; }

    public RecordedFrame? First { get; }

    public IReadOnlyList<Trip> Trips { get; }

    /// <summary>Of one core, while the game was left alone; null if the script never got there.</summary>
    public double? IdleShare { get; }

    public long PeakBytes { get; }

    /// <summary>"done" when the script ran to its end, else what it was stuck on.</summary>
    public string Outcome { get; }

    public bool IsComplete => Outcome == "done";

    public double Median { get; }

    public double Percentile99 { get; }

    public int CountOver(double milliseconds) => Frames.Count(frame => frame.Milliseconds > milliseconds);

    public double Worst => Frames.Count == 0 ? 0 : Frames.Max(frame => frame.Milliseconds);

    public IEnumerable<RecordedFrame> WorstFrames(int count) => Frames.OrderByDescending(frame => frame.Milliseconds).Take(count);

    public static SessionRecord Read(string file)
    {
        var (frames, trips, steps) = (new List<RecordedFrame>(), new List<Trip>(), new Dictionary<int, string>());
        var (idle, peak, outcome) = (default(double?), 0L, "the game quit before its script ended");
        foreach (var line in File.ReadLines(file).Where(line => !line.StartsWith('#')))
        {
            var words = line.Split(' ');
            switch (words)
            {
                case ["note", _, "step", var number, .. var step]:
                    steps[Whole(number)] = string.Join(' ', step);
                    break;
                case ["note", _, "trip", var step, var seconds, .. var what]:
                    trips.Add(new(Whole(step), string.Join(' ', what), Number(seconds)));
                    break;
                case ["note", _, "idle", var share]:
                    idle = Number(share);
                    break;
                case ["note", _, "peak", var bytes]:
                    peak = long.Parse(bytes, CultureInfo.InvariantCulture);
                    break;
                case ["note", _, var first, .. var more] when first is "done" or "stuck":
                    outcome = string.Join(' ', [first, .. more]);
                    break;
                case ["frame", var number, _, var events, var tick, var draw, var present, _, _, var gen2, _, var step, var scenery]:
                    frames.Add(new(
                        Whole(number),
                        Number(events) + Number(tick) + Number(draw) + Number(present),
                        Whole(gen2),
                        steps.GetValueOrDefault(Whole(step), "start-up"),
                        scenery));
                    break;
            }
        }

        return new(frames, trips, idle, peak, outcome);
    }

    private static double Percentile(List<double> sorted, int percent) =>
        sorted.Count == 0 ? 0 : sorted[(sorted.Count - 1) * percent / 100];

    private static double Number(string text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
