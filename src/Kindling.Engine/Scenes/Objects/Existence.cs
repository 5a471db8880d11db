using System.Diagnostics.CodeAnalysis;

namespace Kindling.Engine.Scenes;

/// <summary>A reference outlives what it refers to. These ask whether the thing is still there.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
