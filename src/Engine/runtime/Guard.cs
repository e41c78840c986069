namespace Engine;

/// <summary>Runs callbacks so that an exception in one is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
            Run(callback, static action => action());
    }

    public static void Run<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Unhandled(exception);
        }
    }
}
