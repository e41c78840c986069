namespace Engine;

/// <summary>One stored value: an int, a float, a string or a byte array.</summary>
/// <param name="IsProtected">Whether the store must keep it encrypted and authenticated.</param>
public sealed record Preference(object Value, bool IsProtected)
{
    public bool Equals(Preference? other) =>
        other is not null
        && IsProtected == other.IsProtected
        && (Value is byte[] bytes && other.Value is byte[] otherBytes
            ? bytes.AsSpan().SequenceEqual(otherBytes)
            : Value.Equals(other.Value));

    public override int GetHashCode() => HashCode.Combine(Value is byte[] bytes ? bytes.Length : Value, IsProtected);
}
