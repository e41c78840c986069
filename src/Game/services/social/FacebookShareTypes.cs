namespace Game.Services;

/// <summary>The two ways to post on Facebook.</summary>
public enum FacebookShareTypes : byte
{
    ShareOnWall = 0,
    ShareAction = 1,
}
