/*
 * Drops a dynamic box onto a row of tiles, then erases the tiles beneath it, to prove that
 * collision follows the layer's cells once Rebuild has run after each edit.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Engine.Tiles;

namespace Hollowmerrow.Tests.Engine.Tiles;

public class TileCollisionTests : EngineTestBase
{
    [Fact]
    public void ABodyRestsOnARebuiltLayerAndFallsWhereItsCellsAreErased()
    {
        PhysicsSystem.Install();
        var layer = Runtime.Build(() =>
        {
            var obj = new SceneObject("ground");
            var l = obj.Add(new TileLayer());
            for (var x = 0; x < 10; x++)
                l.SetTile(x, 0, 0, 1);
            obj.Add(new TileLayerCollider());
            return l;
        });
        layer.Rebuild();
        var box = Runtime.Build(() =>
        {
            var obj = new SceneObject("box");
            obj.Transform.Position = new Vector2(4.5f, 3);
            obj.Add(new BoxCollider { Size = new Vector2(0.6f, 0.6f) });
            return obj.Add(new Body { Kind = BodyKind.Dynamic });
        });
        Run(2f);
        // The tiles' top is at y = 1 and the box is 0.6 high, so its centre settles near 1.3.
        Assert.InRange(box.Transform.Position.Y, 1.25f, 1.35f);
        Assert.NotNull(Physics.OverlapPoint(new Vector2(4.5f, 0.5f)));

        // Clears x from 3 to 7, wider than the box, which spans 4.2 to 4.8.
        for (var x = 3; x < 7; x++)
            layer.Erase(x, 0);
        layer.Rebuild();
        Run(1f);
        Assert.True(box.Transform.Position.Y < 0, "the box falls through the hole");
    }
}
