/*
 * Checks the prototype hero in a PrototypeRoom: running and jumping, dragging blocks, spitting,
 * the grappling gun and the areas that change how the hero moves. Keys drive the run, the jump and
 * the drag, while the cannon and the gun are called directly and the areas are imitated by sending
 * their listener messages to the hero's object. Most tests first wait a few frames so that the
 * hero stands on the floor before anything is measured.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.Player.Prototype;

public class PrototypeHeroTests
{
    [Fact]
    public void ItRunsToFullSpeedJumpsAndLands()
    {
        using var room = new PrototypeRoom(new Vector2(3, 1.02f));
        room.Wait(0.3f);
        Assert.True(room.Hero.isGrounded);

        room.Hold(Key.D).Wait(0.5f);
        Assert.Equal(room.Hero.velMax, room.Body.Velocity.X, 0.1f);
        var before = room.Position.Y;
        room.Hold(Key.Space).Wait(0.3f).Release(Key.Space).Wait(0.05f);
        Assert.True(room.Position.Y > before + 1, $"rose only to {room.Position.Y}");
        // 2.5 s without the key covers both the fall and the slide to a stop.
        room.Release(Key.D).Wait(2.5f);
        Assert.True(room.Hero.isGrounded);
        Assert.Equal(0, room.Body.Velocity.X, 0.01f);
    }

    [Fact]
    public void LeaningOnABlockLongEnoughDragsItOneCell()
    {
        using var room = new PrototypeRoom(new Vector2(3, 1.02f));
        MovableObject block = null!;
        // The block is created inside Build and handed out through the captured variable, which
        // holds null until then.
        Runtime.Build(() => block = PrototypeRoom.Block(5));
        room.Wait(0.3f);

        room.Hold(Key.D).Wait(1.5f);

        Assert.NotNull(room.Hero.draggingObject);
        Assert.True(block.Transform.Position.X > 6, $"the block is still at {block.Transform.Position.X}");
        // A remainder of 0.5 means the block rests in the middle of a cell, as in 6.5 % 1 = 0.5,
        // and was not left halfway.
        Assert.Equal(0.5f, block.Transform.Position.X % 1, 0.05f);
    }

    [Fact]
    public void ItSpitsAheadAndAPickupChangesTheKindForAWhile()
    {
        using var room = new PrototypeRoom(new Vector2(3, 1.02f));
        room.Wait(0.2f);

        // Two shots with no frame between them must leave a single spit, as the cannon needs time
        // before it fires again.
        room.Cannon.Shoot(true);
        room.Cannon.Shoot(true);
        var spits = Runtime.FindAll<Spit>();
        Assert.Single(spits);
        room.Wait(0.1f);
        Assert.True(spits[0].Transform.Position.X > 3.9f, "the spit did not fly ahead");

        room.Cannon.GetSpitPowerup(new SpitPowerup { spitType = SpitType.Fire, timeToEffect = 1 });
        Assert.Equal(SpitType.Fire, room.Cannon.spitType);
        // 1.2 s outlasts the pickup's one second, so the next shot must find the basic kind again.
        room.Wait(1.2f);
        room.Cannon.Shoot(true);
        Assert.Equal(SpitType.Basic, room.Cannon.spitType);
    }

    [Fact]
    public void TheGrapplingGunHooksTheCeilingAndPullsTheHeroUp()
    {
        using var room = new PrototypeRoom(new Vector2(8, 1.02f));
        room.Wait(0.2f);

        room.Gun.OnButtonDown(Vector2.UnitY);
        Assert.True(room.Gun.grapped);
        // The shot goes straight up, so the hook must catch at the ceiling's underside, y = 8.
        Assert.Equal(8, room.Gun.grapplePoint.Y, 0.15f);
        // The pull takes time: the joint is checked only after these 1.5 s, together with the
        // height he has gained.
        room.Wait(1.5f);

        Assert.True(room.Gun.m_springJoint2D!.Enabled);
        Assert.True(room.Position.Y > 3, $"still at {room.Position.Y}");
        room.Gun.OnButtonUp();
        Assert.False(room.Gun.m_springJoint2D.Enabled);
    }

    [Fact]
    public void IceGravityAndMovingAreasAreAnswered()
    {
        using var room = new PrototypeRoom(new Vector2(3, 1.02f));
        var hero = room.Hero;
        room.Wait(0.2f);
        var defaultDrag = hero.drag;

        // Zero drag stands for ice. The value noted before must come back exactly once the area is
        // left.
        hero.Object.Send<ISpecialDragListener>(l => l.EspecialDragAreaStay(0));
        Assert.Equal(0, hero.drag);
        hero.Object.Send<ISpecialDragListener>(l => l.EspecialDragAreaExit());
        Assert.Equal(defaultDrag, hero.drag);

        // The message is sent just once, yet the inversion has to last through the whole second
        // until the exit message.
        hero.Object.Send<IGravityAreaListener>(l => l.GravityInvertedAreaStay(-1));
        room.Wait(1);
        Assert.Equal(-1, hero.verticalDir);
        Assert.True(room.Position.Y > 6, "inverted gravity did not carry the hero to the ceiling");
        hero.Object.Send<IGravityAreaListener>(l => l.GravityInvertedAreaExit());
        Assert.Equal(1, hero.verticalDir);

        // Gives him time to fall back from the ceiling before the lift is tried.
        room.Wait(1.5f);
        Body lift = null!;
        Runtime.Build(() =>
        {
            var obj = new SceneObject("lift");
            obj.Transform.Position = new Vector2(10, 4);
            lift = obj.Add(new Body { Kind = BodyKind.Kinematic });
        });
        // Entering makes the hero a child of the lift, so he is carried with it; leaving must undo
        // both the parent and the joint.
        hero.Object.Send<IMovingAreaListener>(l => l.EnterMovibleArea(lift));
        Assert.Equal(lift.Transform, hero.Transform.Parent);
        hero.Object.Send<IMovingAreaListener>(l => l.ExitMovibleArea());
        Assert.Null(hero.Transform.Parent);
        Assert.Null(hero.fixedJoint2);
    }
}
