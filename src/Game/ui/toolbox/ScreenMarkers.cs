namespace Game.UI;

/// <summary>Marks a node that is meant to stay where it is. It has no behaviour.</summary>
public sealed class PositionLocker : Component;

// These two are spelt as the device is.
#pragma warning disable IDE1006

/// <summary>Marks a camera that would be rescaled for a very tall phone. It has no behaviour.</summary>
public sealed class iPhoneXCameraScaler : Component;

/// <summary>Marks a canvas that would be rescaled for a very tall phone. It has no behaviour.</summary>
public sealed class iPhoneXCanvasScaler : Component
{
    public float CanvasScaleMatchValue { get; set; }
}
