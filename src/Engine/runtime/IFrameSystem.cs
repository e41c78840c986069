namespace Engine;

/// <summary>A part of the engine that is stepped once a frame, after the components' updates and the routines.</summary>
public interface IFrameSystem
{
    void Step();
}
