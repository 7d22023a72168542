using Hollowmerrow.Engine;

namespace Hollowmerrow.Content.Sounds;

/// <summary>Counts scene loads, so that a held loop can tell that the scene which held it is gone.</summary>
internal static class SceneEpoch
{
    private static int current;

    static SceneEpoch() => SceneLoader.Loaded += _ => Interlocked.Increment(ref current);

    public static int Current => Volatile.Read(ref current);
}
