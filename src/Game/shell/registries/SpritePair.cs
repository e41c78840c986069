namespace Game.Shell;

/// <summary>The two looks of one thing: open, earned or current, and not.</summary>
public readonly record struct SpritePair(Sprite Active, Sprite Inactive)
{
    public Sprite Pick(bool active) => active ? Active : Inactive;
}
