using System.Numerics;
using Hollowmerrow.Content;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest;

/// <summary>Stops of the tour on each floor: its busiest generated room, built by the room builder, lit in the floor's light, the hero inside.</summary>
internal static class FloorTour
{
    private const string SceneName = "FloorTourRoom";
    private const float WholeRoomSize = 7.6f;
    private static readonly Vector2 RoomCentre = new(8, 7);

    public static IEnumerable<TourCommand.Stop> Stops()
    {
        for (var floor = 1; floor <= 4; floor++)
        {
            var id = floor;
            yield return new TourCommand.Stop($"floor{id}.png", () => Enter(id));
        }
    }

    private static void Enter(int floor)
    {
        SceneLoader.Register(SceneName, () => Build(floor));
        SceneLoader.LoadNow(SceneName);
        Runtime.Build(() => OpenBusiestRoom(floor));
    }

    private static void Build(int floor)
    {
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        var style = RockStyles.ForFloor(floor, art.Palette);
        GraphicsSystem.Ambient = FloorLook.ForFloor(floor).Ambient;
        GameManager.IsHubScene = false;
        GameManager.CurrentMap = floor;
        var game = GameManagerTemplate.Build();
        game.Get<MapManager>()!.maps = FloorFurnishing.AllFloors(art, AssetStore.Default);
        var camera = new SceneObject("camera").Add(new Camera { OrthographicSize = WholeRoomSize, BackgroundColor = style.Wall[0] });
        camera.Transform.Position = RoomCentre;
        var level = new SceneObject("level").Add(new BaseSceneManager());
        LevelLayersTemplate.Build(level);
        HeroRig.Spawn(art, RoomCentre, camera.Object);
    }

    private static void OpenBusiestRoom(int floor)
    {
        var maps = MapManager.Instance!;
        var level = BaseSceneManager.Instance!;
        maps.GetRoom(floor, Int2.Zero);
        // The roomiest cave shows the most of the floor at once.
        var room = maps.currentMapData!.rooms.Where(r => r.mapType == Room.MapType.Basic).MaxBy(OpenCells)!;
        BaseSceneManager.currentRoom = room.position;
        BaseSceneManager.exitDir = MapManager.SideVectorDict[room.exits[0].side];
        level.OpenMap();
        // The whole room in one picture, as its entry first shows it.
        if (CameraFolow._camera is { } follow)
        {
            follow.Enabled = false;
            follow.view.OrthographicSize = WholeRoomSize;
            follow.Transform.Position = RoomCentre;
        }
    }

    private static int OpenCells(Room room) => room.grid?.Cast<gridSpace>().Count(c => c == gridSpace.Air) ?? 0;
}
