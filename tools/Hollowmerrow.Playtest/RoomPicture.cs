/*
 * Composes a picture of a built room from the images its tile layers have already painted, without
 * running the renderer. Save takes the ground layer as the frame: its picture sets the size, and
 * Blit and Mark place layers and enemies relative to its lowest cell. Cells count upwards while
 * image rows count downwards, so both helpers measure from the top.
 */
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest;

/// <summary>A built room's painted layers, back wall to growth, as one unlit picture with its placed objects marked.</summary>
internal static class RoomPicture
{
    /// <summary>
    /// Pixels per cell side; it must match the scale at which the layer pictures were painted, or
    /// offsets and marks drift.
    /// </summary>
    private const int Ppc = 32;

    public static void Save(BaseSceneManager level, Map map, string path)
    {
        // Without a ground picture there is no frame to measure from, so nothing is written.
        var ground = level.tilemap!;
        if (ground.Picture is not { } rock)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var picture = new Image(rock.Width, rock.Height);
        Array.Fill(picture.Pixels, map.tilesetGround?.Painter is Engine.Tiles.Painting.RockPainter p ? p.Style.Wall[0] : Rgba.Black);
        // Order matters: later layers cover earlier ones.
        foreach (var layer in new[] { level.backGround, ground, level.decoration })
            Blit(picture, ground, layer);
        foreach (var enemy in level.enemyList)
            Mark(picture, ground, enemy.Transform.Position, new Rgba(255, 40, 40));
        PngWriter.Save(picture, path);
    }

    private static void Blit(Image into, TileLayer frame, TileLayer? layer)
    {
        if (layer?.Picture == null)
            return;
        // Both tops are the highest cell row. A frame with top row 19 and a layer with top row 11
        // put the layer (19 - 11) * 32 = 256 pixels down.
        var frameTop = frame.PictureMinCell.y + frame.Picture!.Height / Ppc - 1;
        var top = layer.PictureMinCell.y + layer.Picture.Height / Ppc - 1;
        into.Blit(layer.Picture, (layer.PictureMinCell.x - frame.PictureMinCell.x) * Ppc, (frameTop - top) * Ppc);
    }

    /// <summary>A small cross where something stands.</summary>
    private static void Mark(Image into, TileLayer frame, System.Numerics.Vector2 at, Rgba colour)
    {
        // This is the upper edge, one more than the top row in Blit, because positions are points
        // and not cells.
        var top = frame.PictureMinCell.y + frame.Picture!.Height / Ppc;
        var px = (int)((at.X - frame.PictureMinCell.x) * Ppc);
        var py = (int)((top - at.Y) * Ppc);
        for (var k = -4; k <= 4; k++)
        {
            // Each arm is tested pixel by pixel, so a mark near the border is cut off there.
            if (into.Contains(px + k, py))
                into[px + k, py] = colour;
            if (into.Contains(px, py + k))
                into[px, py + k] = colour;
        }
    }
}
