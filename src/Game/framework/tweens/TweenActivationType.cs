namespace Game.Framework;

/// <summary>When a <see cref="TovaTweenItem"/> plays its entry.</summary>
public enum TweenActivationType
{
    WhenEnabled = 0,
    OnCall = 1,
}
