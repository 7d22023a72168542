using Hollowmerrow.Content.Scenes;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest;

/// <summary>The tour's map stop: a second floor from a fixed seed, half explored, with the corner window and the full map over the cave.</summary>
internal static class MapShowcase
{
    public const int FloorSeed = 7;
    public const int RoomsCleared = 6;

    private static HudMiniMap? corner;
    private static HudMiniMap? full;

    public static void Enter()
    {
        SceneLoader.LoadNow(CaveScene.Name);
        Runtime.Build(() =>
        {
            var floors = new SceneObject("floors");
            floors.Add(new LevelGenerator { percentToFill = 0.4f });
            var manager = floors.Add(new MapManager
            {
                maps = [new Map { id = 3, roomsCount = new RangeInt(14, 16), stairsIDs = [2, 4] }],
            });
            Chance.Seed(FloorSeed);
            var data = manager.CreateMap(manager.maps[0]);
            // The maps draw the floor of the game's own floor service, which an earlier stop may already have made.
            if (MapManager.Instance is { } running && running != manager)
            {
                running.currentMap = manager.maps[0];
                running.currentMapData = data;
            }
            var path = data.BossShortPath;
            // Explored along the way down, with a cart placed but not used in one of the cleared rooms.
            foreach (var position in path.Take(RoomsCleared))
                data.RoomAt(position)!.cleaned = true;
            foreach (var exit in data.RoomAt(path[0])!.exits)
                data.RoomAt(path[0] + MapManager.SideVectorDict[exit.side])!.cleaned = true;
            var cart = data.RoomAt(path[1])!;
            cart.mineCarInserted = true;
            cart.mineCarPosition = new Int2(4, 1);
            var here = data.RoomAt(path[path.Count / 2])!;
            BaseSceneManager.currentRoom = here.position;
            new SceneObject("level").Add(new BaseSceneManager { room = here });
            GameManager.IsHubScene = false;

            var canvas = new SceneObject("hud").Add(new Canvas { SortOrder = 10 });
            full = MiniMapTemplate.FullMap(canvas.Transform);
            corner = MiniMapTemplate.Hud(canvas.Transform);
        });
    }

    public static void Pose()
    {
        corner?.ChangeScene();
        full?.ShowMap();
    }
}
