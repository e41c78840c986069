namespace Engine;

/// <summary>Takes a value from what it is when the delay ends to a given end.</summary>
internal sealed class ValueTween<T>(
    object? target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend)
    : EasedTween(target, duration)
    where T : struct
{
    private T _start;

    private protected override void ReadStart() => _start = read();

    private protected override void Apply(float amount) => write(amount == 1 ? end : blend(_start, end, amount));
}
