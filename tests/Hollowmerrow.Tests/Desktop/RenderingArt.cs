using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>Small pictures painted in code for the rendering tests: stone, rock, a torch, figures and ore.</summary>
internal static class RenderingArt
{
    public static readonly Rgba Ink = Rgba.FromHex("0b0914");
    public static readonly Rgba[] Stone = Ramp("14121f 272536 423d4e 635c68 8c8386 b9b0a4");
    public static readonly Rgba[] Moss = Ramp("0c1e22 143c30 20623a 3c8c40 72b84c bce070");
    public static readonly Rgba[] Fire = Ramp("4a0e18 9a1e18 e04a14 ff8a1e ffc840 fff6b0");
    public static readonly Rgba[] Wood = Ramp("24121a 43241f 6b3d28 935c34 bd8548 e2b672");
    public static readonly Rgba[] Gold = Ramp("3a1c1c 7a4218 bc7a1c ecb22e ffe066 fffbd0");
    public static readonly Rgba[] Steel = Ramp("191a2e 343b58 566488 8496b4 bccbde f4faff");
    public static readonly Rgba[] Copper = Ramp("35121f 6e2220 a83e1e d9692a f59a3c ffce70");
    public static readonly Rgba[] Skin = Ramp("3d1a28 7a3838 b8604c e39468 f7bf8e ffe4bf");
    public static readonly Rgba[] Goblin = Ramp("14221e 2c4a2a 50782e 82aa38 b6d650 e8f694");

    /// <summary>Back wall: staggered stones in the dark tones, with ink joints.</summary>
    public static Image Wall() => Paint(32, 32, (x, y) =>
    {
        var row = y / 8;
        var shifted = (x + (row % 2) * 5) % 16;
        if (y % 8 == 7 || shifted == 15)
            return Ink;
        var tone = (x / 16 + row) % 3 == 0 ? 2 : 1;
        return y % 8 == 0 ? Stone[tone + 1] : Stone[tone];
    });

    /// <summary>Floor rock: a mossy cap on big stones.</summary>
    public static Image Rock() => Paint(32, 32, (x, y) =>
    {
        if (y < 2)
            return Moss[4 - y];
        if (y < 4 + (x * 7 % 5 == 0 ? 2 : 0))
            return Moss[2];
        var shifted = (x + (y / 10 % 2) * 9) % 16;
        if (y % 10 == 9 || shifted == 0)
            return Stone[0];
        return Stone[y % 10 < 2 ? 4 : 3];
    });

    /// <summary>A wooden torch stick; its flame is a separate, unlit picture.</summary>
    public static Image Stick() => Paint(4, 16, (x, y) => x == 0 ? Wood[1] : Wood[3 - x / 2]);

    /// <summary>A flame with a flat bright core, so its colour can be read back exactly.</summary>
    public static Image Flame() => Paint(8, 10, (x, y) =>
    {
        var dx = Math.Abs(x - 3.5f);
        if (dx > 4 - y * 0.3f + (y < 4 ? -1 : 0) && y < 8)
            return Rgba.Transparent;
        return y >= 3 && dx < 2 ? Fire[4] : Fire[3];
    });

    /// <summary>A dwarf: steel helmet, skin, copper beard, blue-grey body; 16 by 31.</summary>
    public static Image Dwarf() => Paint(16, 31, (x, y) =>
    {
        var dx = Math.Abs(x - 7.5f);
        return y switch
        {
            < 6 => dx < 5 - (5 - y) * 0.6f ? Steel[y < 2 ? 4 : 3] : Rgba.Transparent,
            < 10 => dx < 5 ? (x == 9 && y == 8 ? Ink : Skin[3]) : Rgba.Transparent,
            < 18 => dx < 5 - (y - 10) * 0.3f ? Copper[y % 3 == 0 ? 3 : 4] : dx < 6 ? Steel[2] : Rgba.Transparent,
            < 25 => dx < 6 ? Steel[y < 20 ? 3 : 2] : Rgba.Transparent,
            _ => dx is > 1 and < 5 ? Wood[2] : Rgba.Transparent,
        };
    });

    /// <summary>A goblin, 14 by 22.</summary>
    public static Image Imp() => Paint(14, 22, (x, y) =>
    {
        var dx = Math.Abs(x - 6.5f);
        return y switch
        {
            < 8 => dx < 4 + (y is 2 or 3 ? 3 : 0) ? Goblin[y == 4 && dx is > 1 and < 2 ? 0 : 3] : Rgba.Transparent,
            < 17 => dx < 4 ? Goblin[2] : Rgba.Transparent,
            _ => dx is > 1 and < 4 ? Goblin[1] : Rgba.Transparent,
        };
    });

    /// <summary>A lump of rock with gold in it, 20 by 14.</summary>
    public static Image Ore() => Paint(20, 14, (x, y) =>
    {
        var dx = (x - 9.5f) / 10f;
        var dy = (y - 14f) / 14f;
        if (dx * dx + dy * dy > 1)
            return Rgba.Transparent;
        return y < 8 && (x * 3 + y * 5) % 7 == 0 ? Gold[4] : Stone[y < 5 ? 4 : 3];
    });

    private static Image Paint(int width, int height, Func<int, int, Rgba> at)
    {
        var image = new Image(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                image[x, y] = at(x, y);
        }
        image.MarkChanged();
        return image;
    }

    private static Rgba[] Ramp(string hexes) => [.. hexes.Split(' ').Select(Rgba.FromHex)];
}
