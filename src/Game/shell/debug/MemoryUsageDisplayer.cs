namespace Game.Shell;

/// <summary>Shows the megabytes in use in the label on its node.</summary>
public sealed class MemoryUsageDisplayer : Component
{
    private const long Megabyte = 1 << 20;

    /// <summary>Asking the system is too dear for every frame.</summary>
    private const float RefreshSeconds = 0.5f;

    protected override void Start() => StartRoutine(Refresh(Node.Get<Label>()));

    private static IEnumerator<Wait> Refresh(Label label)
    {
        var shown = 0L;
        while (true)
        {
            // The whole process, since pictures and the managed heap lie in different places.
            var megabytes = Environment.WorkingSet / Megabyte;
            if (megabytes != shown)
                label.Text = $"Memory:{shown = megabytes:F0}";
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }
}
