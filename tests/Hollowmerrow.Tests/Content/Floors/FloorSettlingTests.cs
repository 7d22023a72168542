using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Content.Floors;

public class FloorSettlingTests : FurnishedFloors
{
    /// <summary>Long enough for every kind to patrol, turn at a wall or an edge, and make its first move.</summary>
    private const float SettleSeconds = 6f;

    /// <summary>The solid bar over a shut exit: two cells high, standing just inside the wall.</summary>
    private static readonly Vector2 GateSize = new(0.4f, 2.2f);
    private static readonly Vector2 GateAt = new(1.2f, 0);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EnemiesLeftAloneInAShutRoomStayAliveInsideIt(int floor)
    {
        foreach (var map in Maps)
            map.passageTemplate = Gate;
        var lost = new List<string>();
        EveryBasicRoom(floor, 1, (room, level) =>
        {
            var starts = level.enemyList.ToDictionary(e => e, e => e.Transform.Position);
            Run(SettleSeconds);
            foreach (var enemy in level.enemyList)
            {
                var at = enemy.Transform.Position;
                var inside = at.X > 0 && at.X < RoomGrid.DefaultSize.x && at.Y > 0 && at.Y < RoomGrid.DefaultSize.y;
                if (enemy.IsDestroyed || !inside)
                    lost.Add($"{enemy.Name} from {starts[enemy]} to {at}, dead: {enemy.IsDestroyed}, in room {room.position}");
            }
        });
        Assert.Empty(lost);
    }

    /// <summary>A shut exit: a solid bar across the opening, turned by the room builder as the real passages are.</summary>
    private static SceneObject Gate()
    {
        var obj = new SceneObject("passage") { Layer = GameLayers.Objects };
        var bar = new SceneObject("bar", obj.Transform) { Layer = GameLayers.Ground };
        bar.Transform.LocalPosition = GateAt;
        bar.Add(new Body { Kind = BodyKind.Static });
        bar.Add(new BoxCollider { Size = GateSize });
        return obj;
    }
}
