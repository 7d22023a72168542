using Hollowmerrow.Content;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Content.Floors;

/// <summary>The game's four furnished floors, generated and built room by room through the real room builder, unpainted.</summary>
public abstract class FurnishedFloors : EngineTestBase
{
    private const string SceneName = "FurnishedRoom";

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("hollowmerrow-floors-");
    private readonly MapManager maps;

    protected FurnishedFloors()
    {
        GameContent.Install(new GameOptions(DataDir: data.FullName, Seed: 7));
        Art = GameArt.Current!;
        Maps = FloorFurnishing.AllFloors(Art, AssetStore.Default, paint: false);
        maps = Runtime.Build(() =>
        {
            var obj = new SceneObject("floors");
            obj.KeepAcrossLoads();
            obj.Add(new LevelGenerator { percentToFill = Hollowmerrow.Content.Definitions.Floors.PercentToFill });
            return obj.Add(new MapManager { maps = Maps });
        });
        // The room is built by hand, once, so the scene's own entry (wipe, slow motion, a second build) is skipped.
        SceneLoader.Register(SceneName, () => LevelLayersTemplate.Build(new SceneObject("level").Add(new BaseSceneManager { transictionCompleted = true })));
        GameManager.IsTutorial = false;
    }

    protected GameArt Art { get; }

    protected List<Map> Maps { get; }

    /// <summary>Generates floor <paramref name="floor"/> afresh <paramref name="times"/> times and hands each of its generated rooms, just built, to <paramref name="look"/>.</summary>
    protected void EveryBasicRoom(int floor, int times, Action<Room, BaseSceneManager> look)
    {
        GameManager.CurrentMap = floor;
        var map = Maps.Find(m => m.id == floor)!;
        for (var i = 0; i < times; i++)
        {
            maps.mapDatas.Clear();
            maps.currentMapData = null;
            foreach (var room in maps.CreateMap(map).rooms.Where(r => r.mapType == Room.MapType.Basic).ToList())
            {
                BaseSceneManager.currentRoom = room.position;
                BaseSceneManager.exitDir = Int2.Zero;
                SceneLoader.LoadNow(SceneName);
                var level = BaseSceneManager.Instance!;
                level.OpenMap();
                look(room, level);
            }
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        data.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }
}
