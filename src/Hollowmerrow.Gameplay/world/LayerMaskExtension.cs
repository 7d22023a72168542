using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The contact filters of the world's objects: whether a body's layer is one they answer to.</summary>
public static class LayerMaskExtension
{
    /// <summary>True when <paramref name="layer"/>'s bit is set in <paramref name="mask"/>.</summary>
    public static bool ContainsLayer(this int mask, int layer) => LayerMask.Contains(mask, layer);
}
