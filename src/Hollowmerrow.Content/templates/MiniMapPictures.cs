using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>The map's pixel pictures and colours, in the game's palette: room squares, marks and the panel's frame.</summary>
/// <remarks>Squares and the ring are white so the map can tint them; the marks carry their own colours. One picture
/// pixel is one canvas unit.</remarks>
public static class MiniMapPictures
{
    public const int RoomSize = 11;
    /// <summary>The frame's thickness; the panel's content starts inside it.</summary>
    public const int FrameDepth = 4;

    /// <summary>The frame's slice: the gold corners reach this far along each edge.</summary>
    public const int FrameSlice = 7;

    /// <summary>The opacity of the ring of a room not yet explored, faint enough that empty places barely show.</summary>
    public const byte FaintEdge = 150;

    private static readonly Dictionary<string, Image> Made = [];

    private static Palette Colours => (GameArt.Current ?? throw new InvalidOperationException("the art is not loaded")).Palette;

    public static Rgba Explored => Colours["steel"][2];

    public static Rgba ExploredEdge => Colours["steel"][3];

    public static Rgba Unexplored => Colours["slate"][0];

    public static Rgba UnexploredEdge => Colours["steel"][1];

    public static Rgba Backdrop => Colours["haze"][1];

    public static Rgba Shade => Colours.Ink.WithAlpha(176);

    public static Rgba Title => Colours["gold"][4];

    public static Rgba KeyText => Colours["steel"][4];

    /// <summary>A room's one-pixel outline.</summary>
    public static Image Ring => Cached("ring", () => Paint(RoomSize, RoomSize, (x, y) =>
        x == 0 || y == 0 || x == RoomSize - 1 || y == RoomSize - 1 ? Rgba.White : Rgba.Transparent));

    /// <summary>A room's floor inside its ring, a shade darker along the bottom.</summary>
    public static Image Floor => Cached("floor", () => Paint(RoomSize - 2, RoomSize - 2, (_, y) =>
        y == RoomSize - 3 ? new Rgba(214, 214, 214) : Rgba.White));

    /// <summary>The room the hero stands in: solid gold with a pale rim.</summary>
    public static Image Hero => Cached("hero", () => Paint(RoomSize, RoomSize, (x, y) =>
    {
        var rim = x == 0 || y == 0 || x == RoomSize - 1 || y == RoomSize - 1;
        return rim ? Colours["gold"][5] : y == RoomSize - 2 ? Colours["gold"][2] : Colours["gold"][3];
    }));

    /// <summary>The stair to the floor's boss: red steps.</summary>
    public static Image Stair => Cached("stair", () => Pattern(
        ["....hh", "....rd", "..hhrd", "..rddd", "hhrddd", "rddddd"],
        ('h', Colours["red"][5]), ('r', Colours["red"][4]), ('d', Colours["red"][3])));

    /// <summary>The way back up: a green arch.</summary>
    public static Image Door => Cached("door", () => Pattern(
        [".hhh.", "hgggd", "gkkkd", "gkkkd", "gkkkd", "gkkkd"],
        ('h', Colours["moss"][5]), ('g', Colours["moss"][4]), ('d', Colours["moss"][3]), ('k', Colours["moss"][0])));

    /// <summary>A cart waiting for ore: grey with a heap of gold.</summary>
    public static Image Cart => Cached("cart", () => Pattern(
        [".ggg.", "ggggo", "sssss", ".ttt.", ".k.k."],
        ('g', Colours["gold"][4]), ('o', Colours["gold"][3]), ('s', Colours["steel"][5]), ('t', Colours["steel"][4]), ('k', Colours.Ink)));

    /// <summary>The panel's frame, sliced at <see cref="FrameSlice"/>: dark rim, two tones of wood, gold corners, dark inner line.</summary>
    public static Image Frame => Cached("frame", () =>
    {
        const int Size = 3 * FrameSlice;
        const int CornerReach = FrameSlice - 1;
        var wood = Colours["wood"];
        var gold = Colours["gold"];
        return Paint(Size, Size, (x, y) =>
        {
            var depth = Math.Min(Math.Min(x, y), Math.Min(Size - 1 - x, Size - 1 - y));
            var corner = (x < CornerReach || x >= Size - CornerReach) && (y < CornerReach || y >= Size - CornerReach);
            return depth switch
            {
                0 => Colours.Ink,
                1 => corner ? gold[4] : wood[4],
                2 => corner ? gold[3] : wood[2],
                3 => Colours.Ink,
                _ => Rgba.Transparent,
            };
        });
    });

    private static Image Cached(string name, Func<Image> make)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(name, out var image))
                Made[name] = image = make();
            return image;
        }
    }

    private static Image Pattern(string[] rows, params (char Key, Rgba Colour)[] inks)
    {
        var map = inks.ToDictionary(i => i.Key, i => i.Colour);
        return Paint(rows[0].Length, rows.Length, (x, y) => map.GetValueOrDefault(rows[y][x], Rgba.Transparent));
    }

    private static Image Paint(int width, int height, Func<int, int, Rgba> pixel)
    {
        var image = new Image(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                image[x, y] = pixel(x, y);
        }
        image.MarkChanged();
        return image;
    }
}
