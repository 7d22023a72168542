using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>Turns a sprite renderer into quads: one for a simple sprite, a grid for a tiled one.</summary>
internal static class SpriteQuads
{
    public static void Emit(SpriteRenderer renderer, Sprite sprite, WorldPass pass)
    {
        var quad = Template(renderer, sprite);
        if (renderer.DrawMode == SpriteDrawMode.Simple)
        {
            pass.Add(quad);
            return;
        }
        EmitTiled(quad, sprite, TiledArea(sprite, renderer.Size), pass);
    }

    /// <summary>The quad of the sprite as drawn simply; tiles copy it and change source and origin.</summary>
    public static WorldQuad Template(SpriteRenderer renderer, Sprite sprite)
    {
        var transform = renderer.Transform;
        var flip = new Vector2(renderer.FlipX ? -1 : 1, renderer.FlipY ? -1 : 1);
        return new WorldQuad
        {
            Texture = sprite.Image,
            Source = sprite.Region,
            Position = transform.DrawPosition,
            Origin = new Vector2(sprite.Region.X, sprite.Region.Y) + sprite.Pivot,
            Scale = transform.LossyScale * flip / sprite.PixelsPerUnit,
            Rotation = transform.Rotation,
            Tint = renderer.Color,
            Silhouette = sprite.Silhouette,
            FlashColor = renderer.FlashColor,
            FlashAmount = Math.Clamp(renderer.FlashAmount, 0f, 1f),
            Lighting = renderer.Lighting,
            Blend = QuadBlend.Alpha,
            Layer = renderer.SortingLayer,
            Order = renderer.SortingOrder,
            SnapToPixels = renderer.SnapToPixels,
        };
    }

    /// <summary>The tiled area in sprite pixels.</summary>
    public static PixelSize TiledArea(Sprite sprite, Vector2 size) =>
        new(Math.Max(0, (int)MathF.Round(size.X * sprite.PixelsPerUnit)), Math.Max(0, (int)MathF.Round(size.Y * sprite.PixelsPerUnit)));

    /// <summary>The pivot within the tiled area: at the same share of it as the sprite's pivot is of the sprite.</summary>
    public static Vector2 TiledPivot(Sprite sprite, PixelSize area) =>
        new(sprite.Pivot.X / sprite.Region.Width * area.Width, sprite.Pivot.Y / sprite.Region.Height * area.Height);

    /// <summary>
    /// Repeats the sprite from the area's bottom-left corner, so a floor or a pillar starts whole at its base;
    /// the column on the right and the row on top are cut to fit.
    /// </summary>
    private static void EmitTiled(WorldQuad template, Sprite sprite, PixelSize area, WorldPass pass)
    {
        var region = sprite.Region;
        var pivot = TiledPivot(sprite, area);
        for (var filledY = 0; filledY < area.Height; filledY += region.Height)
        {
            var h = Math.Min(region.Height, area.Height - filledY);
            var top = area.Height - filledY - h; // row of the tile's top edge within the area
            for (var left = 0; left < area.Width; left += region.Width)
            {
                var w = Math.Min(region.Width, area.Width - left);
                var quad = template;
                // A tile cut short at the top keeps its lower rows, so its base meets the tile below.
                quad.Source = new PixelRect(region.X, region.Y + region.Height - h, w, h);
                quad.Origin = new Vector2(quad.Source.X - left, quad.Source.Y - top) + pivot;
                pass.Add(quad);
            }
        }
    }
}
