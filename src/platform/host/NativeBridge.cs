namespace Dovoru.Platform;

/// <summary>Carries the game's calls to the stand-ins by class and method name, and their messages back in a later frame.</summary>
public sealed class NativeBridge
{
    readonly Dictionary<string, INativeClass> classes = [];

    /// <summary>The game's receiver of messages: the message's name and its one argument.</summary>
    public static Action<string, string>? Receiver { get => Current.OnMessage; set => Current.OnMessage = value; }

    static NativeBridge Current => GameHost.Current.Bridge;

    Action<string, string>? OnMessage { get; set; }

    /// <summary>Registers a class by its name without the package.</summary>
    public static void Register(string className, INativeClass standIn) => Current.classes[className] = standIn;

    public static object? Call(string qualifiedClassName, string method, params object?[] arguments)
    {
        string className = qualifiedClassName[(qualifiedClassName.LastIndexOf('.') + 1)..];
        return Current.classes.TryGetValue(className, out var standIn)
            ? standIn.Call(method, arguments)
            : throw new MissingMethodException(className, method);
    }

    public static void Send(string message, string argument = "") => GameHost.Current.Post(() => Receiver?.Invoke(message, argument));
}
