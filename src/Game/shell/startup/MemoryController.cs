namespace Game.Shell;

/// <summary>Gives memory back when the system runs short of it. It lives in the boot scene, which is never unloaded.</summary>
public sealed class MemoryController : Component
{
    private const int CollectionFrameInterval = 30;
    private const float CheckSeconds = 2;

    public bool WillGarbageCollectionCheckContinue { get; set; }

    public static void ReceivedMemoryWarning()
    {
        Log.Warning("Memory Controller ---> RECEIVED LOW MEMORY WARNING!");
        Application.ReleaseUnusedAssets();
        GC.Collect();
    }

    /// <summary>Forces a collection now and then, for hunting leaks. The game does not start it.</summary>
    public IEnumerator<Wait> GarbageCollectionCheck()
    {
        while (WillGarbageCollectionCheckContinue)
        {
            if (Clock.Frame % CollectionFrameInterval == 0)
                GC.Collect();
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    protected override void OnEnable() => Application.LowMemory += ReceivedMemoryWarning;

    protected override void OnDisable() => Application.LowMemory -= ReceivedMemoryWarning;
}
