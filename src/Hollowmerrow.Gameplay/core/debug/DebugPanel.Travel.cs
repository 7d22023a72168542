using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The panel's shortcuts through a floor: straight to its boss, or to the room of the boss's stair.</summary>
public sealed partial class DebugPanel
{
    /// <summary>True in a dungeon room or boss scene, where the shortcuts make sense.</summary>
    private static bool InDungeon => !GameManager.IsHubScene && !GameManager.IsMenuScene && !GameManager.IsTutorial;

    public void EnterInBossScene()
    {
        if (InDungeon)
            Game?.OpenBossScene();
    }

    public void EnterInBossDoorScene()
    {
        if (!InDungeon || Game is not { } game)
            return;
        var floor = MapManager.Instance?.currentMapData;
        var stair = floor?.rooms.FindLast(r => r.mapType == Room.MapType.Stair && r.stairID >= floor.id);
        if (stair == null)
        {
            Log.Error("Sala da porta do boss não encontrada");
            return;
        }
        BaseSceneManager.exitDir = Int2.Zero;
        BaseSceneManager.currentRoom = stair.position;
        game.OpenDungeonScene();
    }
}
