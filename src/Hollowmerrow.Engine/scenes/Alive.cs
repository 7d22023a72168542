namespace Hollowmerrow.Engine;

/// <summary>Helpers that make destroyed objects read as absent.</summary>
public static class Alive
{
    /// <summary>The component itself, or null once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? component)
        where T : Component => component is { IsDestroyed: false } ? component : null;

    public static bool IsAlive(this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive(this SceneObject? obj) => obj is { IsDestroyed: false };
}
