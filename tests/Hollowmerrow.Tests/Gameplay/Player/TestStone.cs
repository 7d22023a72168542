/*
 * Gives pick tests a stone whose only reaction to a blow is a higher count. Spawn also links the
 * detector to the stone and puts it within the hero's reach.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Player;

/// <summary>An ore stone that counts the pick's blows and tells the hero when he is within reach.</summary>
public sealed class TestStone : Component, IOreStone
{
    public int Hits { get; private set; }

    public static TestStone Spawn(Vector2 at)
    {
        var obj = new SceneObject("stone") { Layer = GameLayers.Objects };
        obj.Transform.Position = at;
        obj.Add(new Body { Kind = BodyKind.Static });
        // The offset is half the height, so the given point is the middle of the stone's base.
        obj.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.8f, 0.8f), Offset = new Vector2(0, 0.4f) });
        var stone = obj.Add(new TestStone());
        obj.Add(new StonePickDetector { baseStone = stone });
        // This slot is static and holds one stone, so a later Spawn replaces the earlier one.
        OreInReach.Stone = stone;
        return stone;
    }

    public void HitStone() => Hits++;
}
