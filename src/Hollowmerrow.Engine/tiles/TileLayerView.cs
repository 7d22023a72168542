using System.Numerics;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.Tiles;

/// <summary>Shows a tile layer's painted picture through a sprite on the same object, anew after every rebuild.</summary>
public sealed class TileLayerView : Component
{
    public int sortingLayer = SortingLayers.Terrain;
    public Lighting lighting = Lighting.Scenery;

    private TileLayer? layer;
    private SpriteRenderer? sprite;

    protected override void OnCreate()
    {
        layer = Require<TileLayer>();
        sprite = Get<SpriteRenderer>() ?? Object.Add(new SpriteRenderer());
        layer.PictureChanged.Add(this, Show);
        if (layer.Picture != null)
            Show(layer);
    }

    private void Show(TileLayer rebuilt)
    {
        if (sprite == null)
            return;
        sprite.SortingLayer = sortingLayer;
        sprite.Lighting = lighting;
        if (rebuilt.Picture is not { } picture)
        {
            sprite.Sprite = null;
            return;
        }
        var ppc = rebuilt.tileSet?.PixelsPerCell ?? 32;
        // The pivot is the layer's own origin, the corner of cell (0, 0), wherever the picture begins.
        var pivot = new Vector2(-rebuilt.PictureMinCell.x * ppc, picture.Height + rebuilt.PictureMinCell.y * ppc);
        sprite.Sprite = new Sprite(picture, PixelRect.Of(picture), pivot, ppc, name: Object.Name);
    }
}
