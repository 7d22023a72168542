using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.Tiles;

/// <summary>Paints a layer's picture from its cells in a tile set's style.</summary>
public interface ITilePainter
{
    /// <summary>The picture of <paramref name="layer"/> over the cells from <paramref name="min"/> to <paramref name="max"/> (inclusive).</summary>
    Image Paint(TileLayer layer, Int2 min, Int2 max);
}
