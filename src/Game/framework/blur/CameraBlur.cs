namespace Game.Framework;

/// <summary>While enabled, blurs everything that the camera on its node draws.</summary>
/// <param name="radius">In screen units.</param>
public abstract class CameraBlur(float radius) : Component
{
    protected override void OnEnable() => Node.Get<Camera>().Blur = radius;

    protected override void OnDisable() => Node.Find<Camera>()?.Blur = 0;
}

/// <summary>A wide blur, which loses nothing by being drawn small and stretched.</summary>
public sealed class OptimizedBlur() : CameraBlur(radius: 14);

public sealed class PlainBlur() : CameraBlur(radius: 9);
