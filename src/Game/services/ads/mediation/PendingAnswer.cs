namespace Game.Services;

/// <summary>The callers that wait for one report of an outside service.</summary>
internal sealed class PendingAnswer
{
    private Action<bool>? _callbacks;

    public void Add(Action<bool>? callback) => _callbacks += callback;

    /// <summary>Answers each caller once. One that asks again from inside its callback waits for the next report.</summary>
    public void Give(bool answer)
    {
        var callbacks = _callbacks;
        _callbacks = null;
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
            Guard.Run(answer, callback);
    }
}
