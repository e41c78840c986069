namespace Game.Framework;

/// <summary>Two values that can be changed in place.</summary>
public class Pair<T1, T2>(T1 variable1, T2 variable2)
{
    public Pair() : this(default!, default!)
    {
    }

    public T1 Variable1 { get; set; } = variable1;

    public T2 Variable2 { get; set; } = variable2;

    public void Deconstruct(out T1 first, out T2 second) => (first, second) = (Variable1, Variable2);
}
