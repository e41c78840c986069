using System.Reflection;
using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>
/// Searches everything that the running game can reach for callbacks into objects that are no longer part of it.
/// </summary>
public static class Callbacks
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly GameAssembly = typeof(Game.LaunchSettings).Assembly;

    /// <summary>
    /// The handlers, timers and tweens whose object has been destroyed, or is kept by nothing but callbacks. Each is
    /// given as the field that holds it and the method it would run.
    /// </summary>
    public static List<string> Orphaned(Runtime runtime)
    {
        var owned = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var callbacks = new List<(string Holder, Delegate Callback)>();
        var pending = new Stack<(string Holder, object? Value)>([("Runtime", runtime), .. StaticFields()]);
        while (pending.TryPop(out var next))
        {
            if (next.Value is Delegate callback)
                callbacks.AddRange(callback.GetInvocationList().Select(single => (next.Holder, single)));
            else if (IsWorthEntering(next.Value) && owned.Add(next.Value!))
                Contents(next.Holder, next.Value!).ToList().ForEach(pending.Push);
        }

        return
        [
            .. callbacks.Where(entry => Receivers(entry.Callback).Any(IsOrphan))
                .Select(entry => $"{entry.Holder} -> {entry.Callback.Method.DeclaringType}.{entry.Callback.Method.Name}")
                .Distinct(),
        ];

        bool IsOrphan(object receiver) =>
            receiver is SceneObject { IsDestroyed: true }
            || (receiver.GetType().Assembly == GameAssembly && !owned.Contains(receiver));
    }

    private static IEnumerable<(string, object?)> StaticFields() =>
        from type in GameAssembly.GetTypes().SelectMany(WithBases).Distinct()
        where type.Assembly == GameAssembly && !type.ContainsGenericParameters && !IsClosure(type)
        from field in type.GetFields(Declared | BindingFlags.Static)
        where !field.IsLiteral
        select ($"{type.Name}.{field.Name}", field.GetValue(null));

    private static bool IsWorthEntering(object? value) => value is not (null or string or MemberInfo or Pointer or TimeProvider
        or SceneObject { IsDestroyed: true } or Tween { IsRunning: false } or Routine { IsRunning: false }
        or Sprite or HttpMessageInvoker or Task or Thread)
        && value.GetType() is { IsPrimitive: false, IsEnum: false };

    private static IEnumerable<(string, object?)> Contents(string holder, object value)
    {
        if (value is Array array)
            return array.GetType().GetElementType()!.IsPrimitive ? [] : array.Cast<object?>().Select(item => (holder, item));

        // The fields of collections say nothing, so their contents go by the name of whatever holds the collection.
        var isLibrary = value.GetType().Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) == true;
        return Fields(value)
            .Select(field => (isLibrary ? holder : $"{field.DeclaringType!.Name}.{field.Name}", field.GetValue(value)));
    }

    /// <summary>The objects that a callback works on: its target, or whatever its closure has captured.</summary>
    private static IEnumerable<object> Receivers(Delegate callback)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        return Unwrap(callback);

        IEnumerable<object> Unwrap(object? value) => value switch
        {
            null or ValueType => [],
            _ when !seen.Add(value) => [],
            Delegate inner => inner.GetInvocationList().SelectMany(single => Unwrap(single.Target)),
            _ when IsClosure(value.GetType()) => Fields(value).SelectMany(field => Unwrap(field.GetValue(value))),
            _ => [value],
        };
    }

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static IEnumerable<FieldInfo> Fields(object value) =>
        WithBases(value.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance));

    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? [type, .. WithBases(parent)] : [type];
}
