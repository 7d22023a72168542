using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Content.Templates;

/// <summary>The four attributes' pictures, in <see cref="Stats"/> order: a bolt for agility, a hammer for strength,
/// a heart for vitality and a horseshoe for luck.</summary>
/// <remarks>In the grids 'k' is ink, a digit a tone of the first ramp and a letter (a = 0) a tone of the second.</remarks>
public static class AttributeIcons
{
    public const int Size = 12;

    private static readonly string[] Bolt =
    [
        ".....kkkkk..",
        "....k5543k..",
        "...k5443k...",
        "..k5443k....",
        ".k544443kkk.",
        ".kkkk54443k.",
        "....k5443k..",
        "...k5443k...",
        "..k5433k....",
        ".k543kk.....",
        "k43kk.......",
        "kkk.........",
    ];

    private static readonly string[] Hammer =
    [
        "kkkkkkkkkkkk",
        "k5554444332k",
        "k4444444322k",
        "k3333333221k",
        "kkkkkedkkkkk",
        "....kedk....",
        "....kedk....",
        "....kdck....",
        "....kdck....",
        "....kdck....",
        "....kcbk....",
        "....kkkk....",
    ];

    private static readonly string[] Heart =
    [
        "............",
        ".kkkk..kkkk.",
        "k5544kk4433k",
        "k5444444433k",
        "k4444444332k",
        ".k44444332k.",
        "..k444332k..",
        "...k4332k...",
        "....k32k....",
        ".....kk.....",
        "............",
        "............",
    ];

    private static readonly string[] Horseshoe =
    [
        "............",
        ".kkk....kkk.",
        "k454k..k343k",
        "k4k4k..k3k3k",
        "k454k..k343k",
        "k44k....k33k",
        "k44k....k32k",
        "k544k..k432k",
        ".k54444332k.",
        "..k544332k..",
        "...kkkkkk...",
        "............",
    ];

    /// <summary>The sprite of each attribute.</summary>
    public static Dictionary<Stats, Sprite?> ByStat(Palette p)
    {
        var all = All(p);
        return Enum.GetValues<Stats>().ToDictionary(s => s, s => all[(int)s]);
    }

    /// <summary>One sprite per attribute, indexed by <see cref="Stats"/>.</summary>
    public static IReadOnlyList<Sprite?> All(Palette p) =>
    [
        Paint(Bolt, p, p["mithril"], p["blue"], "agility"),
        Paint(Hammer, p, p["steel"], p["wood"], "strength"),
        Paint(Heart, p, p["red"], p["red"], "vitality"),
        Paint(Horseshoe, p, p["gold"], p["gold"], "luck"),
    ];

    private static Sprite Paint(string[] rows, Palette p, ColourRamp first, ColourRamp second, string name)
    {
        var image = new Image(Size, Size);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var c = rows[y][x];
                image[x, y] = c switch
                {
                    'k' => p.Ink,
                    >= '0' and <= '5' => first[c - '0'],
                    >= 'a' and <= 'f' => second[c - 'a'],
                    _ => Rgba.Transparent,
                };
            }
        }
        return Sprite.Centred(image, name);
    }
}
