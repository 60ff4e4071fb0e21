namespace QZFramework;

// Each stand-in is the one object of its class, so the three ways to reach that object all end in the same call.
public static partial class Utils
{
    const string HelperPackage = "vyr.sdk.enginelibrary";

    /// <summary>
    /// Calls a method of one of the native helper classes. Answers come later, as messages to <see cref="NativeInvoke"/>.
    /// </summary>
    public static void CallAndroiSDKdFunc<R>(string className, string methodName, out R? output, params object?[] args) =>
        CallAndroidMethodFunc(HelperPackage, className, "getInstance", methodName, out output, args);

    /// <summary>The same for a method whose result is of no interest.</summary>
    public static void CallAndroiSDKdFunc(string className, string methodName, params object?[] args) =>
        CallAndroiSDKdFunc<object>(className, methodName, out _, args);

    /// <summary>The same, giving the result back.</summary>
    public static R? AskNative<R>(string className, string methodName, params object?[] args)
    {
        CallAndroiSDKdFunc<R>(className, methodName, out var output, args);
        return output;
    }

    /// <summary>Calls a method of the object in the static field <paramref name="objectName"/>.</summary>
    public static void CallAndroidObjectFunc<R>(
        string packageName, string className, string objectName, string methodName, out R? output, params object?[] args) =>
        output = NativeBridge.Call($"{packageName}.{className}", methodName, args) is { } result ? (R)result : default;

    /// <summary>Calls a method of the object that the static method <paramref name="objectName"/> returns.</summary>
    public static void CallAndroidMethodFunc<R>(
        string packageName, string className, string objectName, string methodName, out R? output, params object?[] args) =>
        CallAndroidObjectFunc(packageName, className, objectName, methodName, out output, args);
}
