using System.Numerics;
using Hollowmerrow.Content;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest;

/// <summary>Stops of the tour on each floor: the hero walks into its roomiest generated room and is set upon by its enemies; then its stair room.</summary>
internal static class FloorTour
{
    private const float FloorSettleSeconds = 1f;

    /// <summary>Enemies this near a spot count toward the crowd the hero is put down in.</summary>
    private const float CrowdRadius = 5;

    /// <summary>He lands this far beside the enemy at the heart of the crowd, on whichever side is clear.</summary>
    private const float Beside = 1.4f;

    /// <summary>Frames at most that the picture waits for the hurt tint to clear.</summary>
    private const int ClearFrames = 90;

    private const float ClearRadius = 0.35f;
    private const float HeadRoom = 0.5f;

    /// <summary>How far below a flyer the floor may lie.</summary>
    private const float FloorProbe = 6;

    public static IEnumerable<TourCommand.Stop> Stops()
    {
        for (var floor = 1; floor <= 4; floor++)
        {
            var id = floor;
            yield return new TourCommand.Stop($"floor{id}.png", () => Enter(id), IntoTheFight);
            yield return new TourCommand.Stop($"floor{id}-stair.png", () => DungeonTour.StairRoom(id));
        }
    }

    private static void Enter(int floor)
    {
        GameContent.EnterFloor(floor);
        for (var t = 0f; t < FloorSettleSeconds; t += 1f / 60)
            Runtime.RunFrame(1f / 60);
        var room = MapManager.Instance!.currentMapData!.rooms.Where(r => r.mapType == Room.MapType.Basic).MaxBy(OpenCells)!;
        BaseSceneManager.currentRoom = room.position;
        BaseSceneManager.exitDir = MapManager.SideVectorDict[room.exits[0].side];
        GameManager.Instance!.OpenDungeonScene();
    }

    /// <summary>Puts the hero down on the floor beside the enemy with the most others around it, and lets them fight.</summary>
    private static void IntoTheFight()
    {
        var enemies = Runtime.FindAll<BaseEnemy>().Where(e => e.alive && e.life > 0 && e.Object.Get<Bullet>() == null).ToList();
        var crowd = enemies.OrderByDescending(e => enemies.Count(o => Vector2.Distance(o.Transform.Position, e.Transform.Position) < CrowdRadius));
        var hero = BaseCharacter.Instance!;
        if (crowd.Select(e => FloorBeside(e.Transform.Position)).FirstOrDefault(s => s != null) is { } spot)
            hero.Transform.Position = spot;
        EnemyShowcase.Fight();
        // The fight goes on, but the red of the last blow clears from the screen so that the floor's own colours show.
        hero.invulnerable = true;
        for (var i = 0; i < ClearFrames && CharacterManager.Instance!.damageCanvasFx is { ActiveSelf: true }; i++)
            Runtime.RunFrame(EnemyShowcase.Frame);
    }

    /// <summary>Clear floor to one side of <paramref name="at"/>, under it when it is in the air.</summary>
    private static Vector2? FloorBeside(Vector2 at)
    {
        var rock = LayerMask.Layer(GameLayers.Ground);
        foreach (var side in new[] { -1f, 1f })
        {
            var above = at + new Vector2(side * Beside, HeadRoom);
            if (!Physics.Raycast(above, -Vector2.UnitY, FloorProbe, rock, out var floor, triggers: false) || floor.Distance == 0)
                continue;
            var spot = floor.Point + new Vector2(0, 0.02f);
            if (Physics.OverlapCircle(spot + new Vector2(0, HeadRoom), ClearRadius, rock, triggers: false) == null)
                return spot;
        }
        return null;
    }

    private static int OpenCells(Room room) => room.grid?.Cast<gridSpace>().Count(c => c == gridSpace.Air) ?? 0;
}
