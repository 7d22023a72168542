using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Desktop;

/// <summary>The program's icon: a steel pick over a mithril crystal, drawn as a grid of the game's palette.</summary>
internal static class IconArt
{
    public const int Size = 16;

    private static readonly string[] Rows =
    [
        "................",
        ".....kkkkkk.....",
        "...kkSSSSSSkk...",
        "..kSSsssssstSk..",
        ".kSsttkkkkttsSk.",
        ".kstk..kk..ktsk.",
        "kstk...kWk..ktk.",
        "ktk....kWdk..kk.",
        "kk....kWdk......",
        ".....kWdk..kkk..",
        "....kWdk..kCMck.",
        "...kWdk..kCMccmk",
        "..kWdk...kcCcmmk",
        ".kWdk.....kcmmk.",
        ".kdk.......kmk..",
        "..k.........k...",
    ];

    private static readonly Dictionary<char, Rgba> Palette = new()
    {
        ['k'] = Rgba.FromHex("0b0914"), // ink
        ['S'] = Rgba.FromHex("bccbde"), // steel, lit
        ['s'] = Rgba.FromHex("8496b4"),
        ['t'] = Rgba.FromHex("566488"),
        ['W'] = Rgba.FromHex("bd8548"), // wood
        ['d'] = Rgba.FromHex("6b3d28"),
        ['M'] = Rgba.FromHex("e4fff6"), // mithril, shine
        ['C'] = Rgba.FromHex("8cf0dc"),
        ['c'] = Rgba.FromHex("38c8c0"),
        ['m'] = Rgba.FromHex("1a8c9c"),
    };

    /// <summary>The icon with each grid cell as a <paramref name="scale"/>-pixel square, so it stays crisp when shown large.</summary>
    public static Image Draw(int scale)
    {
        var image = new Image(Size * scale, Size * scale);
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
                image[x, y] = Palette.GetValueOrDefault(Rows[y / scale][x / scale], Rgba.Transparent);
        }
        return image;
    }
}
