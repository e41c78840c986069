using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>The per-frame callbacks of a component, named as its methods are.</summary>
[Flags]
internal enum UpdatePhases
{
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>The components that override one per-frame callback. Safe to change while it runs.</summary>
internal sealed class UpdateList(UpdatePhases phase)
{
    private static readonly ConcurrentDictionary<(Type, UpdatePhases), bool> Overrides = new();

    private readonly List<Component> _components = [];

    public void Offer(Component component)
    {
        if ((component.Listed & phase) != 0 || !Overrides.GetOrAdd((component.GetType(), phase), IsOverridden))
            return;

        component.Listed |= phase;
        _components.Add(component);
    }

    public void Run()
    {
        var count = _components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = _components[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~phase;
                continue;
            }

            _components[kept++] = component;

            // As Guard does, but without a call through a delegate for each of the many components of a page.
            try
            {
                component.Run(phase);
            }
            catch (Exception exception)
            {
                Log.Unhandled(exception);
            }
        }
        _components.RemoveRange(kept, count - kept);
    }

    private static bool IsOverridden((Type Type, UpdatePhases Phase) key) =>
        key.Type.GetMethod(key.Phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
