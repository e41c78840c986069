namespace Engine;

/// <summary>A named animation: keyframed curves over the channels of a rig's parts.</summary>
public sealed class RigClip(string name, float duration)
{
    public string Name => name;

    public float Duration => duration;

    /// <summary>Of two curves on the same channel of a part, the later one holds.</summary>
    internal List<ClipCurve> Curves { get; } = [];

    internal void Apply(Pose pose, float time)
    {
        foreach (var curve in Curves)
            pose[curve.Part, curve.Channel] = curve.ValueAt(time);
    }
}

/// <summary>A value at a time, and the ease on the way to it.</summary>
internal readonly record struct ClipKey(float Time, float Value, Ease Ease);

/// <summary>One channel of one part over time. Before its first key and after its last it holds that key's value.</summary>
internal sealed record ClipCurve(RigPart Part, PoseChannel Channel, ClipKey[] Keys)
{
    public float ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;

        if (next == 0)
            return Keys[0].Value;

        var from = Keys[next - 1];
        if (next == Keys.Length || Channel == PoseChannel.Visible)
            return from.Value;

        var to = Keys[next];
        return float.Lerp(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
    }
}
