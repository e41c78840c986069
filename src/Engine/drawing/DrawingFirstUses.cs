namespace Engine;

/// <summary>
/// Drawing code that the runtime compiles for the engine's own value types the first time it runs, in whatever frame first
/// needs it. Run here first, on any thread, that code is ready: nothing here touches a scene or a window.
/// </summary>
public static class DrawingFirstUses
{
    public static void Run() => PlacementList.RehearseSort();
}
