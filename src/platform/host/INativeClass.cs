namespace Dovoru.Platform;

/// <summary>A stand-in for one class of the phone's helper library.</summary>
public interface INativeClass
{
    /// <summary>Throws <see cref="MissingMethodException"/> for a method that the class does not have.</summary>
    object? Call(string method, object?[] arguments);
}
