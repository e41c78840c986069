namespace Game.Framework;

/// <summary>Orders cameras as the engine draws them: back to front. A missing camera equals any other.</summary>
public sealed class CameraDepthComparer : IComparer<Camera>
{
    public int Compare(Camera? x, Camera? y) => x.IsAlive() && y.IsAlive() ? x.Depth.CompareTo(y.Depth) : 0;
}
