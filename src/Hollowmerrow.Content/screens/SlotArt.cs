using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Screens;

/// <summary>The rune slots' own pictures: an empty socket ringed in gold, and a socket chained shut.</summary>
public static class SlotArt
{
    public const int Size = 24;

    public static Image Empty(Palette p) => Socket(p, locked: false);

    public static Image Locked(Palette p) => Socket(p, locked: true);

    private static Image Socket(Palette p, bool locked)
    {
        var image = new Image(Size, Size);
        var c = (Size - 1) / 2f;
        var ring = locked ? p["stone"] : p["gold"];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c));
                // Lit from the top left: the ring's upper left is a tone brighter.
                var lit = x + y < Size ? 1 : 0;
                image[x, y] = d > 11.5f ? Rgba.Transparent
                    : d > 10.5f ? p.Ink
                    : d > 8 ? ring[2 + lit]
                    : d > 7 ? p.Ink
                    : p["haze"][locked ? 0 : 1];
            }
        }
        if (locked)
        {
            for (var i = 4; i < Size - 4; i++)
            {
                image[i, i] = p["stone"][4];
                image[Size - 1 - i, i] = p["stone"][3];
            }
        }
        return image;
    }
}
