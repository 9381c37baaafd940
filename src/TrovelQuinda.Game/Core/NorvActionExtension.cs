/*
 * Lets callers raise a callback that was never set: an extension method can be called on null, so
 * the null check sits here once for up to four arguments, and Chain hands a value through an
 * action in mid-expression.
 */
namespace TrovelQuinda.Game.Core;

/// <summary>Raises callbacks that may have no subscriber.</summary>
public static class NorvActionExtension
{
    public static void SafeInvoke(this Action? source) => source?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? source, T value) => source?.Invoke(value);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? source, T1 firstValue, T2 secondValue) =>
        source?.Invoke(firstValue, secondValue);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? source, T1 firstValue, T2 secondValue, T3 thirdValue) =>
        source?.Invoke(firstValue, secondValue, thirdValue);

    public static void SafeInvoke<T1, T2, T3, T4>(
        this Action<T1, T2, T3, T4>? source, T1 firstValue, T2 secondValue, T3 thirdValue, T4 fourthValue) =>
        source?.Invoke(firstValue, secondValue, thirdValue, fourthValue);

    /// <summary>Hands a value to an action and passes it on.</summary>
    public static T Chain<T>(this T source, Action<T> action)
    {
        // A class instance is changed in place; a struct goes in as a copy, so the action's
        // changes to it don't show in the returned value.
        action(source);
        return source;
    }
}
