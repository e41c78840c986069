namespace Game.UI;

/// <summary>A registry by type, for code outside the scenes' containers to find the screen manager in.</summary>
public sealed class ServiceLocator
{
    private static ServiceLocator? _instance;

    private readonly Dictionary<Type, object> _services = [];

    private ServiceLocator()
    {
    }

    public static ServiceLocator Instance => _instance ??= new ServiceLocator();

    public void Register<T>(T service, bool overwrite = false) where T : class
    {
        if (!overwrite && _services.ContainsKey(typeof(T)))
            throw new InvalidOperationException($"The service {typeof(T).Name} is already registered");

        _services[typeof(T)] = service;
    }
}
