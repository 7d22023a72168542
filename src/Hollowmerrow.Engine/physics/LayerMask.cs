namespace Hollowmerrow.Engine.Physics;

/// <summary>Sets of layers as plain int bit sets: bit n stands for layer n.</summary>
public static class LayerMask
{
    public const int All = -1;
    public const int None = 0;

    /// <summary>The mask of the named layers; an unknown name is logged and left out.</summary>
    public static int Of(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var index = PhysicsLayers.NameToLayer(name);
            if (index < 0)
                Log.Error($"No collision layer is called '{name}'");
            else
                mask |= 1 << index;
        }
        return mask;
    }

    public static int Layer(int index) => 1 << index;

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
