using System.Diagnostics.CodeAnalysis;

namespace Dovoru.Platform;

/// <summary>A node, or a component standing for its node.</summary>
public interface ISceneObject
{
    Node Node { get; }

    bool IsDestroyed { get; }
}

public static class SceneObjectExtensions
{
    /// <summary>True when the reference is set and its object has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this ISceneObject? sceneObject) => sceneObject is { IsDestroyed: false };
}
