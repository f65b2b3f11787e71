using System.Diagnostics.CodeAnalysis;

namespace Cloudstep.Engine.Scene;

/// <summary>A reference to somebody else's object may outlive it: these test for null and for destruction at once.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
