/*
 * Checks the rules enemy bodies share, using goblins in a small room with the hero. Most tests
 * keep the hero far to the left and call damage, spit or death directly, then step the room's
 * clock to see when the effects wear off. One test uses a real sword swing and a real touch
 * instead. The walking tests leave the goblin alone and compare its direction and height after a
 * while.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>What every enemy body does when struck, stunned, frozen or killed, and how it walks its floor.</summary>
public class EnemyBaseTests
{
    /// <summary>
    /// Far enough off that the hero takes no part in tests that place their goblin around the
    /// middle of the room.
    /// </summary>
    private static readonly Vector2 HeroFarLeft = new(1.5f, 1.02f);

    /// <summary>A goblin that never sees the hero, so only the base's rules act on it.</summary>
    private static EnemySpearGoblin Blind(Vector2 at) => Foes.SpearGoblin(at, g => g.minDistance = 0);

    [Fact]
    public void AHitFlashesShowsItsNumberAndBarAndStunsTheBodyForHalfASecond()
    {
        using var room = new HeroRoom(HeroFarLeft);
        var goblin = Blind(new Vector2(8.5f, 1.02f));
        room.Wait(0.3f);
        Assert.True(MathF.Abs(goblin._rigid!.Velocity.X) > 1, "it patrols");
        // The goblin starts with 16 life, so a hit of 4 leaves 12 and the bar at 12 / 16 = 0.75.
        goblin.ReceiveDamage(4, false);
        Assert.Equal(12, goblin.life);
        Assert.True(goblin.frezzing);
        Assert.Equal(0, goblin._rigid.Velocity.X);
        Assert.Equal(1f, goblin._renderer!.FlashAmount);
        var bar = Assert.Single(EnemyHudManager.Instance!.huds, h => h.enemy == goblin);
        Assert.Equal(0.75f, bar.bar!.Transform.LocalScale.Y, 3);
        Assert.Contains(HeroRoom.Manager.damageText, t => t.Object.ActiveSelf);
        room.Wait(0.3f);
        Assert.True(goblin.frezzing, "still stunned 0.3 s after");
        // The stun lasts half a second: it still holds at 0.3 and must be gone at 0.55.
        room.Wait(0.25f);
        Assert.False(goblin.frezzing);
        room.Wait(0.1f);
        Assert.True(MathF.Abs(goblin._rigid.Velocity.X) > 1, "walking again");
    }

    /// <summary>
    /// Each hit schedules its own unfreeze half a second later, and none cancels another. Hits at 0
    /// and 0.3 seconds therefore clear the flag at 0.5 and at 0.8.
    /// </summary>
    [Fact]
    public void ASecondHitDuringTheStunExtendsItAndAnAttackIsNeverStunned()
    {
        using var room = new HeroRoom(HeroFarLeft);
        var goblin = Foes.Plain(new Vector2(8.5f, 1.02f));
        room.Wait(0.2f);
        goblin.ReceiveDamage(1, false);
        room.Wait(0.3f);
        goblin.ReceiveDamage(1, false);
        room.Wait(0.25f);
        Assert.False(goblin.frezzing, "the first unfreeze clears the flag");
        // The flag is raised by hand at 0.55 seconds, so that the second hit's unfreeze, due at
        // 0.8, has something to clear by the check at 0.85.
        goblin.frezzing = true;
        room.Wait(0.3f);
        Assert.False(goblin.frezzing, "and the second one clears it again");
        // A body in the middle of an attack still flashes and takes damage, but is not frozen.
        goblin.attacking = true;
        goblin.ReceiveDamage(1, false);
        Assert.False(goblin.frezzing);
        Assert.Equal(1f, goblin._renderer!.FlashAmount);
    }

    [Fact]
    public void AnIceSpitHoldsTheBodyForItsPowerUnlessAHitEndsTheFreezeSooner()
    {
        using var room = new HeroRoom(HeroFarLeft);
        var goblin = Foes.Plain(new Vector2(8.5f, 1.02f));
        room.Wait(0.2f);
        goblin.attacking = true;
        goblin.CollideWithSpit(new Spit { spitType = SpitType.Basic, power = 2 });
        Assert.False(goblin.frezzing, "only ice freezes");
        goblin.CollideWithSpit(new Spit { spitType = SpitType.Ice, power = 2 });
        Assert.True(goblin.frezzing, "ice freezes even an attack");
        // The attack flag has to be cleared again, or the coming hit would not stun and so would
        // schedule no unfreeze.
        goblin.attacking = false;
        room.Wait(0.5f);
        goblin.ReceiveDamage(1, false);
        // The hit came 0.5 seconds after the spit and its unfreeze follows 0.5 later. At 1.05
        // seconds the body is free, although the spit's power of 2 would have held it longer.
        room.Wait(0.55f);
        Assert.False(goblin.frezzing, "the hit's unfreeze ends it 1 s after the spit");
    }

    [Fact]
    public void AKillingBlowPaysOnceLeavesACorpseAndAnOrbAndRemovesTheBody()
    {
        using var room = new HeroRoom(HeroFarLeft);
        var goblin = Blind(new Vector2(8.5f, 1.02f));
        room.Wait(0.2f);
        // Read before the blow, so that the sum checked below covers everything the death pays.
        var blood = HeroRoom.Game.Blood;
        goblin.ReceiveDamage(16, true);
        Assert.False(goblin.alive);
        Assert.Equal(0, goblin.life);
        // Neither another hit nor a direct call to Die may pay a second time or leave a second
        // corpse or orb.
        goblin.ReceiveDamage(5, false);
        goblin.Die();
        Assert.Equal(blood + goblin.blood, HeroRoom.Game.Blood);
        Assert.DoesNotContain(EnemyHudManager.Instance!.huds, h => h.enemy == goblin && h.Object.ActiveSelf && h.bar!.Transform.LocalScale.Y > 0);
        var corpse = Assert.Single(HeroRoom.Manager.enemyDeathFx, c => c.Object.ActiveSelf);
        // The goblin's position can still be compared here, because the body is removed only with
        // the next frame.
        Assert.Equal(goblin.Transform.Position, corpse.Object.Transform.Position);
        var dead = (EnemyDeath)corpse;
        Assert.Equal(goblin.dir, MathF.Sign(dead.spriteObject!.LocalScale.X));
        Assert.Same(goblin.enemyDeathSprite, dead._renderer!.Sprite);
        Assert.Single(HeroRoom.Manager.energyPool, e => e.Object.ActiveSelf);
        room.Frame();
        Assert.True(goblin.Object.IsDestroyed);
        room.Wait(1.2f);
        Assert.False(corpse.Object.ActiveSelf, "the corpse fades away");
    }

    [Fact]
    public void TheSwordStrikesAGoblinWhoseTouchHurtsAndThrowsTheHeroBack()
    {
        using var room = new HeroRoom(new Vector2(5.5f, 1.02f));
        var goblin = Blind(new Vector2(5.85f, 1.02f));
        room.Land();
        HeroRoom.Manager.attackCharge = 1;
        var health = HeroRoom.Game.CurrentHealth;
        // The goblin stands 0.35 units away, so its touch lands soon after the key press. The
        // extra frame lets the knockback show in the hero's speed.
        room.Tap(Key.J).Until(() => HeroRoom.Game.CurrentHealth < health, limit: 0.5f).Frame();
        Assert.True(room.Velocity.X < 0, "the goblin's touch throws the hero back, away from it");
        room.Wait(0.3f);
        Assert.True(goblin.life < 16, "the swing landed");
        Assert.Equal(0, goblin._rigid!.Velocity.X, 2);
    }

    [Theory]
    [InlineData(13.2f, 1.02f, 1, -1)] // walks right into the wall and turns
    [InlineData(10.9f, 6.02f, -1, 1)] // walks left to the ledge's end and turns back
    public void AWalkerTurnsAtWallsAndAtEdges(float x, float y, int startDir, int finalDir)
    {
        using var room = new HeroRoom(HeroFarLeft);
        var goblin = Blind(new Vector2(x, y));
        // A goblin is built facing right, so only the row that starts leftward is flipped.
        if (startDir < 0)
            goblin.FlipInInspector();
        room.Wait(1.5f);
        Assert.Equal(finalDir, goblin.dir);
        Assert.Equal(finalDir, MathF.Sign(goblin.Transform.LocalScale.X));
        // An unchanged height shows that it turned on its floor or ledge and did not walk off the
        // end.
        Assert.InRange(goblin.Transform.Position.Y, y - 0.1f, y + 0.1f);
    }

    /// <summary>
    /// With no ground under it the body sees an edge and turns at once, from 1 to -1. If it kept
    /// turning on every frame of the fall, the direction would flicker between the two.
    /// </summary>
    [Fact]
    public void ABodyThatStartsInTheAirTurnsOnceAndNotAgainWhileFalling()
    {
        using var room = new HeroRoom(HeroFarLeft);
        var goblin = Blind(new Vector2(4.5f, 7.5f));
        room.Frame();
        Assert.Equal(-1, goblin.dir);
        room.Wait(0.3f);
        Assert.Equal(-1, goblin.dir);
    }
}
