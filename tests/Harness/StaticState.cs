using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>
/// Puts the game's class-level state back as a new process would find it: every writable static field gets its initial
/// value again, and every static collection that began empty is emptied.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly GameAssembly = typeof(Game.LaunchSettings).Assembly;
    private static readonly List<Action> Resets =
        [.. StatefulTypes().SelectMany(type => type.GetFields(Statics)).SelectMany(ResetsOf)];

    public static void Reset() => Resets.ForEach(reset => reset());

    /// <summary>The game's own types, and its generic types as they are closed by deriving from them.</summary>
    private static IEnumerable<Type> StatefulTypes() => GameAssembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
        .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(WithBases)
        .Distinct();

    private static IEnumerable<Type> WithBases(Type type)
    {
        for (var current = type; current?.Assembly == GameAssembly; current = current.BaseType)
            yield return current;
    }

    private static IEnumerable<Action> ResetsOf(FieldInfo field)
    {
        if (field.IsLiteral)
            yield break;

        var initial = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, initial);

        if (initial is IEnumerable items and not string && !items.GetEnumerator().MoveNext()
            && initial.GetType().GetMethod("Clear", Type.EmptyTypes) is { ReturnType.Name: "Void" } clear)
        {
            yield return () => clear.Invoke(initial, null);
        }
    }
}
