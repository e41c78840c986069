namespace Tools.Levels;

/// <summary>What later chapters add to steps, jumps and stars.</summary>
public enum Feature
{
    Hole,
    Prison,
    Jumpable,
    Blocked,
    Finish,
}
