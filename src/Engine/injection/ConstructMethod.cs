/*
 * Looks up the `Construct` methods of a type by reflection, caches them per type, and calls them
 * with arguments drawn from a container. `Container.Inject` takes the list from `Of` and runs
 * `Invoke` on its entries in order.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// A method named `Construct`, through which an object receives its collaborators. Optional ones may be unbound.
/// </summary>
internal sealed class ConstructMethod(MethodInfo method)
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ConstructMethod[]> Known = new();

    private readonly ParameterInfo[] _parameters = method.GetParameters();

    /// <summary>
    /// An override is left out, because invoking the base entry already dispatches to it; listing
    /// both would run it twice.
    /// </summary>
    public static ConstructMethod[] Of(Type? type) => type is null ? [] : Known.GetOrAdd(type, static type =>
    [
        .. Of(type.BaseType),
        .. type.GetMethods(OwnMethods)
            .Where(method => method.Name == "Construct" && method.GetBaseDefinition() == method)
            .Select(method => new ConstructMethod(method)),
    ]);

    public void Invoke(object target, Container container)
    {
        // An unbound optional parameter is passed null, not its declared default.
        var arguments = Array.ConvertAll(_parameters, parameter =>
            parameter.IsOptional ? container.TryResolve(parameter.ParameterType) : container.Resolve(parameter.ParameterType));
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
