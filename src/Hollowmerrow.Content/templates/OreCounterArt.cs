/*
 * Turns small character maps into the ore icons. The five public methods pair one map with one
 * palette ramp and hand both to Stamp, which draws a new image pixel by pixel on each call.
 * Characters outside the legend become transparent.
 */
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>The ore counters' small icons, one shape per ore so they read apart even without their colour.</summary>
public static class OreCounterArt
{
    // a: ink outline, 1..3: dark, body and lit tone of the ore's ramp, w: glint.
    private static readonly string[] Ingot = ["...aaaaaa.", "..a33w333a", ".a3222222a", "a22222222a", "a11111111a", ".aaaaaaaa."];
    private static readonly string[] Bar = ["....aaaaaa", "...a3w333a", "..a322221a", ".a322221a.", "a111111a..", "aaaaaaa..."];
    private static readonly string[] Cube = ["..aaaaaa..", ".a333w33a.", "a33333331a", "a22222211a", "a2222221a.", "a111111a..", ".aaaaaa..."];
    private static readonly string[] Shard = ["....aa....", "...a3wa...", "..a33w2a..", ".a332221a.", ".a322211a.", "..a2211a..", "...aaaa..."];
    private static readonly string[] Nugget = ["..aaaa....", ".a33w3aaa.", "a3w22332a.", "a22223322a", "a22211122a", ".a111111a.", "..aaaaaa.."];

    public static Image Copper(Palette palette) => Stamp(Ingot, palette, "copper");

    /// <summary>
    /// Silver takes the bone ramp and iron the steel one, so the two differ in tone as well as in
    /// shape.
    /// </summary>
    public static Image Silver(Palette palette) => Stamp(Bar, palette, "bone");

    public static Image Iron(Palette palette) => Stamp(Cube, palette, "steel");

    public static Image Mithril(Palette palette) => Stamp(Shard, palette, "mithril");

    public static Image Gold(Palette palette) => Stamp(Nugget, palette, "gold");

    /// <summary>
    /// The first row sets the image's width, so the rows of a map must be equally long. Digits are
    /// shifted one up in the ramp: '1' reads tones[2], '3' reads tones[4] and 'w' tones[5], so a
    /// ramp needs at least six tones.
    /// </summary>
    private static Image Stamp(string[] rows, Palette palette, string ramp)
    {
        var tones = palette[ramp];
        var image = new Image(rows[0].Length, rows.Length);
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
            {
                image[x, y] = rows[y][x] switch
                {
                    'a' => palette.Ink,
                    '1' => tones[2],
                    '2' => tones[3],
                    '3' => tones[4],
                    'w' => tones[5],
                    _ => Rgba.Transparent,
                };
            }
        }
        return image;
    }
}
