/*
 * Puts a rhino dragon and the hero in one room and steps simulated frames until the breath effect
 * turns on or off, then judges the attack by health, position, velocity and animation state. The
 * first test leaves the hero at a distance, so that lost health can only come from the fire. The
 * second moves him in close once a breath has ended, which sets off the retreat it then times.
 * Waits end on a condition and carry a time limit.
 */
using System.Numerics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>The fire-breather: it rears, its breath burns the hero from a distance, and it backs off a hero who comes too close.</summary>
public class RhinoDragonTests
{
    [Fact]
    public void ItRearsThenBreathesFireThatBurnsTheHeroWithoutTouchingHimAndTheFireDies()
    {
        using var room = new HeroRoom(new Vector2(6.1f, 1.02f));
        var rhino = Foes.RhinoDragon(new Vector2(8.5f, 1.02f), r => r.FlipInInspector());
        room.Land();
        var health = HeroRoom.Game.CurrentHealth;
        room.Until(() => rhino.walkAttackFx!.ActiveSelf, limit: 1.5f);
        Assert.Equal(0, rhino._rigid!.Velocity.X, 2);
        room.Wait(rhino.attackDuration - 0.1f);
        Assert.True(rhino.walkAttackFx!.ActiveSelf, "it breathes for the whole attack");
        Assert.True(HeroRoom.Game.CurrentHealth < health, "the fire burned the hero");
        // They start 2.4 units apart (8.5 - 6.1), so a gap still above 1.2 rules out contact with
        // the body as the cause of the burn.
        var gap = MathF.Abs(rhino.Transform.Position.X - room.Position.X);
        Assert.True(gap > 1.2f, "he never touched the body");
        room.Until(() => !rhino.walkAttackFx.ActiveSelf, limit: 1);
        Assert.Equal("RhinoDragonIdle", rhino._anim!.CurrentState());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AHeroTooCloseAfterABreathMakesItBackAwayByAsMuchOnEitherSide(int side)
    {
        using var room = new HeroRoom(new Vector2(8 + (side * 2.5f), 1.02f));
        var rhino = Foes.RhinoDragon(new Vector2(8, 1.02f), r => r.attackDuration = 0.2f);
        room.Land();
        // The effect is also off before the first breath, so it has to be seen on before waiting
        // for it to go off.
        room.Until(() => rhino.walkAttackFx!.ActiveSelf, limit: 1.5f).Until(() => !rhino.walkAttackFx!.ActiveSelf, limit: 1.5f);
        // The hero steps in close while it rests; he is kept unhurt so that no blow throws him away again.
        room.Hero.Transform.Position = new Vector2(8 + side, 1.02f);
        room.Hero.danoTimer = Hollowmerrow.Engine.Time.Now + 10;
        room.Until(() => rhino._anim!.CurrentState() == "RhinoDragonWalkBack", limit: 2);
        var from = rhino.Transform.Position.X;
        var started = Hollowmerrow.Engine.Time.Now;
        // One frame passes first, so that a velocity still at zero as the state begins cannot end
        // the wait at once.
        room.Frame().Until(() => rhino._rigid!.Velocity.X == 0, limit: 2);
        var took = Hollowmerrow.Engine.Time.Now - started;
        // The retreat covers about one unit, so it lasts 1 / Velocity: at a speed of 2 that would
        // be 0.5 s, give or take 0.1.
        Assert.InRange(took, (1 / rhino.Velocity) - 0.1f, (1 / rhino.Velocity) + 0.1f);
        Assert.Equal(-side, MathF.Sign(rhino.Transform.Position.X - from));
    }
}
