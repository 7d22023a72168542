/*
 * Gives the mini map tests a small world without generated floors or real artwork. The constructor
 * builds the three managers; a test then calls Floor to make a hand-drawn floor current, may call
 * StandIn to place the hero, and builds a map with Window or Complete before mounting or showing
 * it. Both builders share Panel for the map and Cell for its cells. The order matters because a
 * map reads the current floor from the managers when it is drawn.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World;

/// <summary>A game, a floor service and a level scene around hand-drawn floors, with maps built from bare cells.</summary>
public abstract class MiniMapFixture : EngineTestBase
{
    /// <summary>
    /// Each role has its own red value, so a colour read back from a cell names exactly one role
    /// and a mix-up between two of them fails.
    /// </summary>
    protected static readonly Rgba Empty = new(1, 0, 0);
    protected static readonly Rgba Unexplored = new(2, 0, 0);
    protected static readonly Rgba Explored = new(3, 0, 0);
    protected static readonly Rgba UnexploredExit = new(4, 0, 0);
    protected static readonly Rgba ExploredExit = new(5, 0, 0);
    protected static readonly Rgba UnexploredBorder = new(6, 0, 0);
    protected static readonly Rgba ExploredBorder = new(7, 0, 0);

    protected readonly GameManager Game;
    protected readonly MapManager Floors;
    protected readonly BaseSceneManager Level;

    protected MiniMapFixture()
    {
        (Game, Floors, Level) = Runtime.Build(() => (
            new SceneObject("game").Add(new GameManager()),
            new SceneObject("floors").Add(new MapManager()),
            new SceneObject("level").Add(new BaseSceneManager())));
        // The flag is static and hides the map when true, so it is set here for each test rather
        // than left as another test had it.
        GameManager.IsHubScene = false;
    }

    /// <summary>Makes a floor current: each room is (x, y, type, cleaned, exits).</summary>
    protected MapData Floor(int id, params (int X, int Y, Room.MapType Type, bool Cleaned, Side[] Exits)[] rooms)
    {
        var data = new MapData { id = id };
        foreach (var r in rooms)
        {
            // A Stair room leads to the next id, so on floor 1 its stairID is 2; other rooms get
            // 0. Exits are stored just as given, with no matching exit added to the neighbour, so
            // a test has to write both ends of a link.
            data.rooms.Add(new Room
            {
                position = new Int2(r.X, r.Y),
                mapType = r.Type,
                cleaned = r.Cleaned,
                stairID = r.Type == Room.MapType.Stair ? id + 1 : 0,
                exits = [.. r.Exits.Select(s => new Room.Exit(s))],
            });
        }
        // The layout and its definition are replaced together and carry the same id.
        Floors.currentMapData = data;
        Floors.currentMap = new Map { id = id };
        return data;
    }

    protected void StandIn(MapData data, int x, int y)
    {
        // The hero's place is held twice, as static coordinates and as the level's room object,
        // and the two have to agree.
        BaseSceneManager.currentRoom = new Int2(x, y);
        Level.room = data.RoomAt(new Int2(x, y));
    }

    /// <summary>The corner window with <paramref name="columns"/> × <paramref name="rows"/> cells made in advance.</summary>
    protected static HudMiniMap Window(int columns, int rows) => Runtime.Build(() =>
    {
        var (map, content) = Panel(false);
        map.gridLayout!.Count = columns;
        // Cells become children in creation order, and that order decides their place on screen. A
        // 5 × 5 window gets 25 of them before the map is mounted.
        for (var k = 0; k < columns * rows; k++)
            Cell(map).Transform.SetParent(content.Transform, keepWorldPosition: false);
        return map;
    });

    /// <summary>The complete map, making its cells as each floor needs them.</summary>
    protected static HudMiniMap Complete() => Runtime.Build(() =>
    {
        var (map, _) = Panel(true);
        // No cells are made here; the map calls this template whenever a floor needs one.
        map.roomTemplate = () => Cell(map);
        return map;
    });

    /// <summary>
    /// Relies on the order in which Cell fills the sides array.
    /// </summary>
    protected static UIImage Side(HudGuiMapRoomObject cell, Side side) => cell.sides[(int)side]!;

    private static (HudMiniMap Map, SceneObject Content) Panel(bool complete)
    {
        // The panel is the object the map shows and hides, while the content under it holds the
        // cells and takes the scaling.
        var panel = new SceneObject("panel");
        panel.Add(new UIRect());
        var content = new SceneObject("content", panel.Transform);
        var map = panel.Add(new HudMiniMap
        {
            isCompleteMap = complete,
            panel = panel,
            content = content.Add(new UIRect()),
            gridLayout = content.Add(new GridLayout { Constraint = GridConstraint.FixedColumns }),
            emptyColor = Empty,
            nonCleanedColor = Unexplored,
            cleanedColor = Explored,
            nonCleanedExitColor = UnexploredExit,
            cleanedExitColor = ExploredExit,
            nonCleanedBorderColor = UnexploredBorder,
            cleanedBorderColor = ExploredBorder,
        });
        return (map, content);
    }

    private static SceneObject Cell(HudMiniMap map)
    {
        var obj = new SceneObject("cell");
        obj.Add(new UIRect());
        var cell = obj.Add(new HudGuiMapRoomObject { miniMap = map });
        // Each image gets a child object of its own, so its colour and its active state can be
        // checked apart from the rest of the cell.
        UIImage Image(string name) => new SceneObject(name, obj.Transform).Add(new UIImage());
        SceneObject Icon(string name) => new(name, obj.Transform);
        cell.bg = Image("bg");
        cell.border = Image("border");
        // The order has to follow the numeric values of Side (up, down, left, right), because the
        // array is indexed by the enum value.
        cell.sides = [Image("up"), Image("down"), Image("left"), Image("right")];
        // Icons are bare objects without an image, since the tests only read whether they are
        // active.
        cell.playerIcon = Icon("player");
        cell.entranceIcon = Icon("entrance");
        cell.bossIcon = Icon("boss");
        cell.mineCarIcon = Icon("cart");
        return obj;
    }
}
