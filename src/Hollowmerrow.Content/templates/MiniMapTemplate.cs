/*
 * Builds two HudMiniMap panels that share one cell design, one colour set and one wood frame. Hud
 * makes its fixed grid of cells at once, while FullMap hands the map a factory that calls RoomCell
 * whenever a cell is wanted. Cells start with clear exit stubs and all their icons in place; the
 * colours stored on the map and each cell's link back to it are what HudMiniMap has to work with.
 * GameArt.Current must be set before either map is built, or the build throws.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.UI;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>The floor's two maps: the HUD window in the top-right corner and the full map held open with "Map", with their cells.</summary>
/// <remarks>A cell is 15 canvas units: an 11-unit room square with a 2-unit exit stub on each wall, so two linked
/// rooms' stubs meet in a 4-unit corridor. The pictures are in <see cref="MiniMapPictures"/>.</remarks>
public static class MiniMapTemplate
{
    public const int CellSize = 15;
    /// <summary>
    /// Columns and rows are both odd, so one cell is the exact middle: the third column of the
    /// second row.
    /// </summary>
    public const int WindowColumns = 5;
    public const int WindowRows = 3;
    public const int WindowPadding = 3;
    public const float CornerMargin = 6;
    public const float KeyHeight = 14;
    public const float TitleHeight = 16;
    public const int FullMapZoom = 2;

    /// <summary>Row spread (last row − first) the full map shows at full size: eight rows fill its height.</summary>
    public const int FullMapRows = 7;
    /// <summary>
    /// Frame, title and key take 4 + 16 + 4 + 14 of the 300 units, leaving 262 for cells; eight
    /// rows of 15 units at double zoom need 240.
    /// </summary>
    public static readonly Vector2 FullMapSize = new(480, 300);

    /// <summary>The full map stands a little left of centre, clear of the corner window.</summary>
    public static readonly Vector2 FullMapOffset = new(-20, 0);

    /// <summary>
    /// Half of what a cell leaves around its room square, (15 − 11) / 2. Change it together with
    /// CellSize or the room size, or stubs will overlap the room or stop short of it.
    /// </summary>
    private const int ExitLength = 2;
    private const int ExitWidth = 3;

    /// <summary>The corner window: 5 × 3 cells centred on the hero's room, <paramref name="top"/> units down from the top edge.</summary>
    public static HudMiniMap Hud(Transform canvas, float top = CornerMargin)
    {
        // The inset is 4 + 3 = 7 on each side, so a grid of 75 × 45 gives a panel of 89 × 59.
        var inset = MiniMapPictures.FrameDepth + WindowPadding;
        var gridSize = new Vector2(WindowColumns, WindowRows) * CellSize;
        var size = gridSize + new Vector2(2 * inset);
        var panel = Framed("minimap", canvas);
        panel.Get<UIRect>()!.Place(UIAlignment.TopRight, new Vector2(-CornerMargin, top), size);
        var content = Ui("cells", panel.Transform);
        content.Get<UIRect>()!.Stretch(new RectPadding(inset, inset, inset, inset));
        var grid = content.Add(new GridLayout { CellSize = new Vector2(CellSize), Constraint = GridConstraint.FixedColumns, Count = WindowColumns });
        var map = panel.Add(Colours(new HudMiniMap { panel = panel, content = content.Get<UIRect>(), gridLayout = grid }));
        // All 15 cells are made here, in the order the grid lays them out. RoomCell returns a cell
        // without a parent, so each is attached now, keeping its local placement rather than its
        // world position.
        for (var k = 0; k < WindowColumns * WindowRows; k++)
            RoomCell(map).Transform.SetParent(content.Transform, keepWorldPosition: false);
        return map;
    }

    /// <summary>The full map: the whole floor over a darkened screen, with a title and a key to the icons. Starts hidden.</summary>
    public static HudMiniMap FullMap(Transform canvas)
    {
        // The shade is a sibling of the panel, not its child, so the map is given it separately as
        // panelBg.
        var shade = Ui("map shade", canvas);
        shade.Get<UIRect>()!.Stretch();
        shade.Add(new UIImage { Color = MiniMapPictures.Shade });
        var panel = Framed("map", canvas);
        panel.Get<UIRect>()!.Place(UIAlignment.Center, FullMapOffset, FullMapSize);
        var edge = MiniMapPictures.FrameDepth;
        Label(panel.Transform, "mapTitle", UIAlignment.Top, new Vector2(0, edge + 4), MiniMapPictures.Title);
        var area = Ui("area", panel.Transform);
        area.Get<UIRect>()!.Stretch(new RectPadding(edge, edge + TitleHeight, edge, edge + KeyHeight));
        var zoom = Ui("zoom", area.Transform);
        // A rect of no size at the centre of the area serves as the pivot for the zoom: scaling
        // spreads the cells evenly around that point, and a 15-unit cell covers 30.
        zoom.Get<UIRect>()!.Place(UIAlignment.Center, Vector2.Zero, Vector2.Zero);
        zoom.Transform.LocalScale = new Vector2(FullMapZoom);
        var content = Ui("cells", zoom.Transform);
        content.Get<UIRect>()!.Place(UIAlignment.Center, Vector2.Zero, Vector2.Zero);
        var grid = content.Add(new GridLayout { CellSize = new Vector2(CellSize), Constraint = GridConstraint.FixedColumns, FitWidth = true, FitHeight = true });
        Key(panel.Transform);
        // Declared before it is assigned because the roomTemplate lambda captures the variable,
        // not its value. Cells made after the assignment get the finished map as owner; a call
        // during the initializer would pass null.
        HudMiniMap map = null!;
        map = panel.Add(Colours(new HudMiniMap
        {
            isCompleteMap = true,
            maxTileCountOnScreenY = FullMapRows,
            panel = panel,
            panelBg = shade,
            content = content.Get<UIRect>(),
            gridLayout = grid,
            roomTemplate = () => RoomCell(map),
        }));
        // Comes last, once the panel, the shade and the grid have been assigned to the map.
        map.HideMap();
        return map;
    }

    /// <summary>One cell: exit stubs, the room's floor and border, and its icons (the hero's gold under the marks).</summary>
    public static SceneObject RoomCell(HudMiniMap? owner)
    {
        var cell = Ui("room", null);
        cell.Get<UIRect>()!.SizeDelta = new Vector2(CellSize);
        // The sides array is indexed by the numeric value of Side, so each stub's slot follows the
        // enum and not the order of these lines.
        var room = cell.Add(new HudGuiMapRoomObject { miniMap = owner });
        room.sides[(int)Side.UP] = Flat(cell, "up", UIAlignment.Top, new Vector2(ExitWidth, ExitLength));
        room.sides[(int)Side.DOWN] = Flat(cell, "down", UIAlignment.Bottom, new Vector2(ExitWidth, ExitLength));
        room.sides[(int)Side.LEFT] = Flat(cell, "left", UIAlignment.Left, new Vector2(ExitLength, ExitWidth));
        room.sides[(int)Side.RIGHT] = Flat(cell, "right", UIAlignment.Right, new Vector2(ExitLength, ExitWidth));
        // The floor is 9 × 9 and the ring 11 × 11, both centred, so the ring's one-pixel line runs
        // just outside the floor.
        room.bg = Picture(cell, "floor", MiniMapPictures.Floor, UIAlignment.Center);
        room.border = Picture(cell, "border", MiniMapPictures.Ring, UIAlignment.Center);
        room.playerIcon = Picture(cell, "hero", MiniMapPictures.Hero, UIAlignment.Center).Object;
        room.bossIcon = Picture(cell, "stair", MiniMapPictures.Stair, UIAlignment.Center).Object;
        room.entranceIcon = Picture(cell, "way up", MiniMapPictures.Door, UIAlignment.Center).Object;
        room.mineCarIcon = Picture(cell, "cart", MiniMapPictures.Cart, UIAlignment.Center).Object;
        return cell;
    }

    /// <summary>
    /// Fills in the map's colours and returns the same instance, so the call can be nested inside
    /// panel.Add. Explored exits take the floor's colour and read as one shape with the room;
    /// unexplored exits take the full edge colour, while their border has the same tone at reduced
    /// opacity.
    /// </summary>
    private static HudMiniMap Colours(HudMiniMap map)
    {
        map.emptyColor = Rgba.Transparent;
        map.nonCleanedColor = MiniMapPictures.Unexplored;
        map.nonCleanedBorderColor = MiniMapPictures.UnexploredEdge.WithAlpha(MiniMapPictures.FaintEdge);
        map.nonCleanedExitColor = MiniMapPictures.UnexploredEdge;
        map.cleanedColor = MiniMapPictures.Explored;
        map.cleanedBorderColor = MiniMapPictures.ExploredEdge;
        map.cleanedExitColor = MiniMapPictures.Explored;
        return map;
    }

    /// <summary>
    /// Every piece of both maps starts here with a UIRect already added, which the callers'
    /// Get&lt;UIRect&gt;()! relies on.
    /// </summary>
    private static SceneObject Ui(string name, Transform? parent)
    {
        var obj = new SceneObject(name, parent);
        obj.Add(new UIRect());
        return obj;
    }

    /// <summary>A dark panel in the wood frame with gold corners.</summary>
    private static SceneObject Framed(string name, Transform canvas)
    {
        var panel = Ui(name, canvas);
        // One less than the frame's depth, so the backdrop reaches under the frame's innermost
        // dark line and leaves no gap, yet stays inside the wood and gold.
        var inner = MiniMapPictures.FrameDepth - 1;
        var back = Ui("backdrop", panel.Transform);
        back.Get<UIRect>()!.Stretch(new RectPadding(inner, inner, inner, inner));
        back.Add(new UIImage { Color = MiniMapPictures.Backdrop, RaycastTarget = false });
        var frame = Ui("frame", panel.Transform);
        frame.Get<UIRect>()!.Stretch();
        frame.Add(new UIImage { Image = MiniMapPictures.Frame, Kind = UIImageKind.Sliced, Border = PixelBorder.All(MiniMapPictures.FrameSlice), RaycastTarget = false });
        return panel;
    }

    /// <summary>
    /// A plain coloured strip flush with one edge of the cell. It starts clear, so a stub stays
    /// unseen until it is given a colour.
    /// </summary>
    private static UIImage Flat(SceneObject cell, string name, UIAlignment edge, Vector2 size)
    {
        var obj = Ui(name, cell.Transform);
        obj.Get<UIRect>()!.Place(edge, Vector2.Zero, size);
        return obj.Add(new UIImage { Color = Rgba.Transparent, RaycastTarget = false });
    }

    private static UIImage Picture(SceneObject cell, string name, Image picture, UIAlignment at)
    {
        var obj = Ui(name, cell.Transform);
        var image = obj.Add(new UIImage { Image = picture, RaycastTarget = false });
        // The image has to exist first, since the rect takes its size from the picture: one pixel
        // to one canvas unit.
        obj.Get<UIRect>()!.Place(at, Vector2.Zero, image.NativeSize);
        return image;
    }

    /// <summary>
    /// The term serves as both object name and text key. The rect is measured from the text as it
    /// reads now, so the text must be set before the size is taken.
    /// </summary>
    private static void Label(Transform parent, string term, UIAlignment at, Vector2 offset, Rgba color)
    {
        var obj = Ui(term, parent);
        var label = obj.Add(new UIText { Font = Font, Text = Terms.Get(term), Color = color, Shadow = Art.Palette.Ink, Wrap = false });
        obj.Add(new TermText { termKey = term, text = label });
        obj.Get<UIRect>()!.Place(at, offset, label.PreferredSize);
    }

    private static GameArt Art => GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");

    private static PixelFontFace Font => Art.Body;

    /// <summary>The key along the full map's lower edge: each mark and its word.</summary>
    private static void Key(Transform panel)
    {
        var row = Ui("key", panel);
        // Offsets grow downwards, so the negative value lifts the row 7 units off the bottom edge.
        // Being 10 high, it ends at 17, just under the cell area, which starts at 18.
        row.Get<UIRect>()!.Place(UIAlignment.Bottom, new Vector2(0, -(MiniMapPictures.FrameDepth + 3)), new Vector2(FullMapSize.X - 16, KeyHeight - 4));
        row.Add(new RowLayout { Spacing = 4, ChildAlignment = UIAlignment.Center });
        foreach (var (picture, term) in new[] { (MiniMapPictures.Hero, "mapYou"), (MiniMapPictures.Stair, "mapStairDown"), (MiniMapPictures.Door, "mapWayUp"), (MiniMapPictures.Cart, "mapMineCart") })
        {
            var icon = Ui(term + " mark", row.Transform);
            var image = icon.Add(new UIImage { Image = picture, RaycastTarget = false });
            icon.Get<UIRect>()!.SizeDelta = image.NativeSize;
            var label = Ui(term, row.Transform);
            var text = label.Add(new UIText { Font = Font, Text = Terms.Get(term), Color = MiniMapPictures.KeyText, Wrap = false });
            label.Add(new TermText { termKey = term, text = text });
            // Eight extra units of width on each word, added to the row's spacing of 4, set one
            // pair of mark and word apart from the next.
            label.Get<UIRect>()!.SizeDelta = text.PreferredSize + new Vector2(8, 0);
        }
    }
}
