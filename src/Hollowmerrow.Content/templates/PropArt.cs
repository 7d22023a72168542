using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>Pictures that tile along a length: the planks of a ledge and the bars of a door, a cell wide each.</summary>
public static class PropArt
{
    public const int Cell = 32;

    /// <summary>Planks are this many pixels thick.</summary>
    public const int PlankHeight = 8;


    public const int GateHeight = 32;

    /// <summary>One cell of planks that joins seamlessly to the next: a bright top, grain, a dark beam below, and a peg at each seam.</summary>
    /// <param name="ends">Whether the piece stands alone, with capped ends on both sides.</param>
    public static Sprite Planks(Palette palette, bool ends)
    {
        var wood = palette["wood"];
        var steel = palette["steel"];
        var height = PlankHeight + 1;
        var image = new Image(Cell, height);
        for (var x = 0; x < Cell; x++)
        {
            image[x, 0] = palette.Ink;
            image[x, 1] = wood[5];
            image[x, 2] = wood[4];
            for (var y = 3; y < PlankHeight - 2; y++)
                image[x, y] = (x * 7 + y * 3) % 11 == 0 ? wood[2] : wood[3];
            image[x, PlankHeight - 2] = wood[2];
            image[x, PlankHeight - 1] = wood[1];
            image[x, PlankHeight] = palette.Ink;
        }
        foreach (var seam in new[] { 0, Cell / 2 })
        {
            for (var y = 1; y < PlankHeight; y++)
                image[seam, y] = wood[1];
            image[seam + 2, 3] = steel[4];
            image[seam + 2, 4] = steel[2];
        }
        if (ends)
        {
            for (var y = 0; y <= PlankHeight; y++)
            {
                image[0, y] = palette.Ink;
                image[Cell - 1, y] = palette.Ink;
            }
            image[0, 0] = Rgba.Transparent;
            image[Cell - 1, 0] = Rgba.Transparent;
        }
        return new Sprite(image, new PixelRect(0, 0, Cell, height), new System.Numerics.Vector2(Cell / 2f, PlankHeight + 1));
    }

    /// <summary>One cell of a door: iron bars between wooden rails, bright on the left where the light falls.</summary>
    public static Sprite Gate(Palette palette)
    {
        var steel = palette["steel"];
        var wood = palette["wood"];
        var image = new Image(Cell, GateHeight);
        for (var y = 0; y < GateHeight; y++)
        {
            for (var x = 2; x < Cell - 2; x++)
                image[x, y] = palette["haze"][0].WithAlpha(170);
            var rail = y % 16;
            if (rail is 5 or 6 or 7)
            {
                for (var x = 1; x < Cell - 1; x++)
                    image[x, y] = rail == 5 ? wood[4] : rail == 6 ? wood[3] : wood[1];
            }
            foreach (var bar in new[] { 4, 12, 20, 28 })
            {
                if (rail is 5 or 6 or 7)
                    continue;
                image[bar - 2, y] = palette.Ink;
                image[bar - 1, y] = steel[4];
                image[bar, y] = steel[3];
                image[bar + 1, y] = steel[1];
                image[bar + 2, y] = palette.Ink;
            }
        }
        return new Sprite(image, new PixelRect(0, 0, Cell, GateHeight), new System.Numerics.Vector2(Cell / 2f, GateHeight));
    }
}
