using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Engine.Tiles;

/// <summary>Gives a tile layer's rock to the physics world: the outlines, the inner boxes and the one-way tops of every rebuild.</summary>
public sealed class TileLayerCollider : Component
{
    private TerrainCollider? terrain;

    protected override void OnCreate()
    {
        var layer = Require<TileLayer>();
        terrain = Get<TerrainCollider>() ?? Object.Add(new TerrainCollider());
        layer.Rebuilt.Add(this, Apply);
        Apply(layer);
    }

    private void Apply(TileLayer layer)
    {
        var c = layer.Collision;
        terrain?.SetGeometry(c.Outlines, c.InnerBoxes.Select(b => Bounds.FromCorners(b.Min, b.Max)).ToList(), c.OneWayTops);
    }
}
