namespace Engine;

/// <summary>What a clip can change about a part. Distances are SVG units with y down; turns are degrees clockwise.</summary>
public enum PoseChannel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Alpha,
    Visible,
}

/// <summary>The value of every channel of every part at one moment.</summary>
internal sealed class Pose
{
    private const int ChannelCount = (int)PoseChannel.Visible + 1;

    private readonly float[] _values;

    /// <summary>Makes the rest pose: the parts as they are drawn.</summary>
    public Pose(IReadOnlyList<RigPart> parts)
    {
        _values = new float[parts.Count * ChannelCount];
        foreach (var part in parts)
        {
            this[part, PoseChannel.ScaleX] = 1;
            this[part, PoseChannel.ScaleY] = 1;
            this[part, PoseChannel.Alpha] = part.RestAlpha;
            this[part, PoseChannel.Visible] = part.IsVisibleAtRest ? 1 : 0;
        }
    }

    public ref float this[RigPart part, PoseChannel channel] => ref _values[part.Index * ChannelCount + (int)channel];

    public void CopyFrom(Pose other) => other._values.CopyTo(_values, 0);

    /// <summary>Pulls this pose towards another. Visibility cannot be mixed, so it stays as it is here.</summary>
    public void MixWith(Pose other, float shareOfOther)
    {
        for (var i = 0; i < _values.Length; i++)
        {
            if (i % ChannelCount != (int)PoseChannel.Visible)
                _values[i] = float.Lerp(_values[i], other._values[i], shareOfOther);
        }
    }

    public float OpacityOf(RigPart part) =>
        this[part, PoseChannel.Visible] > 0 ? Math.Clamp(this[part, PoseChannel.Alpha], 0, 1) : 0;

    /// <summary>Where the part stands relative to its parent.</summary>
    public Matrix3x2 TransformOf(RigPart part) =>
        Matrix3x2.CreateScale(this[part, PoseChannel.ScaleX], this[part, PoseChannel.ScaleY], part.Pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(this[part, PoseChannel.Turn]), part.Pivot)
        * Matrix3x2.CreateTranslation(this[part, PoseChannel.X], this[part, PoseChannel.Y]);
}
