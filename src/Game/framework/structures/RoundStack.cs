namespace Game.Framework;

/// <summary>A stack of fixed capacity that forgets its oldest entry when a push finds it full.</summary>
public class RoundStack<T>
{
    private readonly T[] _items;
    private int _top;

    public RoundStack(int capacity)
    {
        if (capacity < 1)
            throw new ArgumentException("Capacity need to be at least 1");
        _items = new T[capacity];
    }

    public int Capacity => _items.Length;

    public int Count { get; private set; }

    public bool IsFull => Count == Capacity;

    public void Push(T item)
    {
        _top = (_top + 1) % Capacity;
        _items[_top] = item;
        Count = Math.Min(Count + 1, Capacity);
    }

    public T Pop()
    {
        if (Count == 0)
            throw new InvalidOperationException("Cannot pop from emtpy stack");

        var item = _items[_top];
        _items[_top] = default!;
        _top = (_top + Capacity - 1) % Capacity;
        Count--;
        return item;
    }

    /// <summary>The newest entry, or the type's default when the stack is empty.</summary>
    public T? Peek() => _items[_top];

    public void Clear()
    {
        Array.Clear(_items);
        Count = 0;
    }
}
