/*
 * Calls delegates through a null test, so that raising an event without listeners does nothing.
 * The SafeInvoke overloads differ only in how many values they pass on, from none to six. An
 * exception thrown by a listener reaches the caller, and the listeners after it are not run.
 */
namespace Game.Framework;

/// <summary>Raises an event or callback that may have no listener.</summary>
public static class EventExtensionMethods
{
    public static void SafeInvoke(this Action? source) => source?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? source, T value) => source?.Invoke(value);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? source, T1 firstValue, T2 secondValue) =>
        source?.Invoke(firstValue, secondValue);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? source, T1 firstValue, T2 secondValue, T3 thirdValue) =>
        source?.Invoke(firstValue, secondValue, thirdValue);

    public static void SafeInvoke<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? source,
        T1 firstValue, T2 secondValue, T3 thirdValue, T4 fourthValue) =>
        source?.Invoke(firstValue, secondValue, thirdValue, fourthValue);

    public static void SafeInvoke<T1, T2, T3, T4, T5>(this Action<T1, T2, T3, T4, T5>? source,
        T1 firstValue, T2 secondValue, T3 thirdValue, T4 fourthValue, T5 fifthValue) =>
        source?.Invoke(firstValue, secondValue, thirdValue, fourthValue, fifthValue);

    public static void SafeInvoke<T1, T2, T3, T4, T5, T6>(this Action<T1, T2, T3, T4, T5, T6>? source,
        T1 firstValue, T2 secondValue, T3 thirdValue, T4 fourthValue, T5 fifthValue, T6 sixthValue) =>
        source?.Invoke(firstValue, secondValue, thirdValue, fourthValue, fifthValue, sixthValue);

    /// <summary>
    /// Returns the source after the action has run on it, so that a setup step fits inside an
    /// expression. If T is a struct, the action changes only its own copy.
    /// </summary>
    public static T Chain<T>(this T source, Action<T> action)
    {
        action(source);
        return source;
    }
}
