namespace Game.Tests;

/// <summary>An empty scene to try the framework in, and a record of the callbacks that ran.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected FrameworkTest() => Root = Stage.Scene.Root;

    protected Stage Stage { get; } = new();

    protected Node Root { get; }

    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Action Note(string call) => () => Calls.Add(call);

    protected T Add<T>(T component) where T : Component => Root.AddChild(new Node(typeof(T).Name)).Add(component);
}
