namespace Game.Framework;

/// <summary>The base of a component of which the loaded scenes hold one.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? _instance;

    /// <summary>The one on an active node of a loaded scene; without one, a new one in the active scene.</summary>
    public static T Instance
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;

            var instance = SceneManager.Find<T>() ?? SceneManager.Active.Add(new Node("~" + typeof(T).Name)).Add<T>();
            if (_instance != instance)
            {
                // Unless waking the new component has already led here and done this.
                _instance = instance;
                instance.Init();
            }
            return instance;
        }
    }

    /// <summary>Destroys the instance, but not its node.</summary>
    public static void Dispose()
    {
        _instance?.Destroy();
        _instance = null;
    }

    /// <summary>Called when this component becomes the <see cref="Instance"/>.</summary>
    public virtual void Init()
    {
    }
}
