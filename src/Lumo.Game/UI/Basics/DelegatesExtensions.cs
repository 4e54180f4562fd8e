/*
 * Lets a caller invoke a delegate without testing it for null: an extension method accepts a null
 * receiver, and the ?. inside then skips the call.
 */
namespace Lumo.Game;

/// <summary>Calls to callbacks that need not be set.</summary>
public static class DelegatesExtensions
{
    public static void SafeInvoke(this Action? callBack) => callBack?.Invoke();

    /// <summary>
    /// The argument is worked out before the null test, even when no callback is set.
    /// </summary>
    public static void SafeInvoke<X>(this Action<X>? callBack, X data) => callBack?.Invoke(data);

    [Kept]
    public static void SafeInvoke<X, Y>(this Action<X, Y>? callBack, X data1, Y data2) => callBack?.Invoke(data1, data2);

    [Kept]
    public static void SafeInvoke<X, Y, Z>(this Action<X, Y, Z>? callBack, X data1, Y data2, Z data3) =>
        callBack?.Invoke(data1, data2, data3);

    [Kept]
    public static void SafeInvoke<X, Y, Z, W>(this Action<X, Y, Z, W>? callBack, X data1, Y data2, Z data3, W data4) =>
        callBack?.Invoke(data1, data2, data3, data4);
}
