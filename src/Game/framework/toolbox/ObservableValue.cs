/*
 * Assigning a value equal to the current one does nothing; otherwise it is stored first, so
 * handlers reading Value see the new one.
 */
namespace Game.Framework;

/// <summary>A value that reports each change.</summary>
public sealed class ObservableValue<T>(T initial)
{
    public event Action<T>? Changed;

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return;

            field = value;
            Changed.SafeInvoke(value);
        }
    } = initial;
}
