/*
 * Components queue here when enabled, and each update pass first starts those waiting and offers
 * them to the three update lists. Runtime.Tick calls DestroyDoomed last, so what Doom queued is
 * destroyed after the frame's updates.
 */
namespace Engine;

/// <summary>Starts, updates and destroys components at their moments in the frame.</summary>
internal sealed class LifeCycle
{
    private readonly Queue<Component> _newlyEnabled = new();
    private readonly Queue<SceneObject> _doomed = new();
    private readonly UpdateList _fixedUpdates = new(UpdatePhases.FixedUpdate);
    private readonly UpdateList _updates = new(UpdatePhases.Update);
    private readonly UpdateList _lateUpdates = new(UpdatePhases.LateUpdate);

    public void Enlist(Component component) => _newlyEnabled.Enqueue(component);

    public void Doom(SceneObject sceneObject) => _doomed.Enqueue(sceneObject);

    public void FixedUpdate() => Run(_fixedUpdates);

    public void Update() => Run(_updates);

    public void LateUpdate() => Run(_lateUpdates);

    public void DestroyDoomed()
    {
        // Runs until the queue is empty, so anything doomed by an `OnDestroy` on the way goes in
        // this pass too.
        while (_doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    public void StartNewcomers()
    {
        while (_newlyEnabled.TryDequeue(out var component))
        {
            if (!component.IsActiveAndEnabled)
                continue;

            // Enabled, disabled and enabled again before its turn, a component is queued twice;
            // the flag keeps `Start` to one run.
            if (!component.HasStarted)
                component.RunStart();
            _fixedUpdates.Offer(component);
            _updates.Offer(component);
            _lateUpdates.Offer(component);
        }
    }

    private void Run(UpdateList list)
    {
        StartNewcomers();
        list.Run();
    }
}
