using System.Numerics;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>Pictures drawn in code for the enemy services: the health bar's frame and fill, and the off-screen arrow.</summary>
public static class EnemyFxArt
{
    public const int BarLength = 18;
    public const int BarThickness = 3;

    /// <summary>An outlined dark trough with a lit top edge, wide enough for the fill and a one-pixel rim.</summary>
    public static Sprite BarFrame(Palette palette)
    {
        var image = new Image(BarLength + 4, BarThickness + 4);
        for (var x = 0; x < image.Width; x++)
        {
            for (var y = 0; y < image.Height; y++)
            {
                var edge = x == 0 || y == 0 || x == image.Width - 1 || y == image.Height - 1;
                var corner = (x == 0 || x == image.Width - 1) && (y == 0 || y == image.Height - 1);
                if (corner)
                    continue;
                image[x, y] = edge ? palette.Ink : y == 1 ? palette["wood"][3] : palette["red"][0];
            }
        }
        return Sprite.Centred(image, "bar frame");
    }

    /// <summary>The fill, drawn standing up so that its height is the life left; the object lays it on its side.</summary>
    public static Sprite BarFill(Palette palette)
    {
        var image = new Image(BarThickness, BarLength);
        for (var y = 0; y < BarLength; y++)
        {
            image[0, y] = palette["red"][4];
            image[1, y] = palette["red"][3];
            image[2, y] = palette["red"][2];
        }
        return Sprite.Feet(image, "bar fill");
    }

    /// <summary>A chunky arrow head pointing up, red with a bright rim and an ink outline.</summary>
    public static Sprite Arrow(Palette palette)
    {
        const int Size = 11;
        var image = new Image(Size, Size);
        var centre = Size / 2;
        for (var y = 0; y < Size; y++)
        {
            var half = y < 7 ? y * 5 / 6 : 2;
            for (var x = centre - half; x <= centre + half; x++)
                image[x, y] = palette["red"][y < 7 && Math.Abs(x - centre) == half ? 5 : 3];
        }
        Outline(image, palette.Ink);
        return new Sprite(image, PixelRect.Of(image), new Vector2(centre, centre), name: "enemy arrow");
    }

    private static void Outline(Image image, Rgba ink)
    {
        var copy = image.Clone();
        for (var x = 0; x < image.Width; x++)
        {
            for (var y = 0; y < image.Height; y++)
            {
                if (copy[x, y].A != 0)
                    continue;
                var near = copy.GetOrTransparent(x - 1, y).A + copy.GetOrTransparent(x + 1, y).A + copy.GetOrTransparent(x, y - 1).A + copy.GetOrTransparent(x, y + 1).A;
                if (near > 0)
                    image[x, y] = ink;
            }
        }
    }
}
