/*
 * Checks mining from the first stroke to the ways it can end: letting go of the key, being hit,
 * and dying and being revived. Each test puts a TestStone just to the right of the hero, holds the
 * interact key and runs frames, then reads the hero's state, his animation speed and the hits the
 * stone has counted. The stone must be in place before the key goes down, and the hero must have
 * landed.
 */
using System.Numerics;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Player;

public class HeroMiningTests
{
    [Fact]
    public void HoldingInteractAtAStoneStrikesItStrokeAfterStrokeWithTheHeroStandingStill()
    {
        using var room = new HeroRoom(new Vector2(5.5f, 1.02f));
        var stone = TestStone.Spawn(new Vector2(6.1f, 1));
        room.Land().Hold(Key.E).Frame().Frame();
        Assert.Equal(BaseCharacter.TovikState.Mining, room.Hero._tovikState);
        Assert.False(room.Hero.hand!.ActiveSelf);
        // He chops with the pick, not with the sword's swing.
        Assert.StartsWith("mine", room.Hero.Object.Get<HeroLook>()!.ShownPose);
        // A run key pressed mid-stroke must not move him, so the speed is read while D is still
        // down.
        room.Hold(Key.D).Wait(0.3f);
        Assert.Equal(0, room.Velocity.X, 2);
        room.Release(Key.D).Wait(1.6f).Release(Key.E);
        Assert.InRange(stone.Hits, 2, 3);
        room.Wait(1);
        Assert.Equal(BaseCharacter.TovikState.Moving, room.Hero._tovikState);
        Assert.True(room.Hero.hand.ActiveSelf);
        Assert.True(room.Hero.canApplyVelocity);
    }

    [Fact]
    public void TheSharpenedPickFromThePedlarStrikesNoticeablyFaster()
    {
        // Each call has a room to itself, disposed before the next one is built, because the game
        // is reached through static instances and two rooms would share them.
        static int StrokesIn(float seconds, bool sharpened)
        {
            using var room = new HeroRoom(new Vector2(5.5f, 1.02f));
            var stone = TestStone.Spawn(new Vector2(6.1f, 1));
            HeroRoom.Game.PikeUpgraded = sharpened;
            room.Land().Hold(Key.E).Wait(seconds);
            return stone.Hits;
        }

        // Six seconds let a small gain per stroke add up to at least one whole extra hit.
        var plain = StrokesIn(6, false);
        Assert.True(StrokesIn(6, true) >= plain + 1, "the pick sold as quicker is quicker");
    }

    [Fact]
    public void AHitWhileMiningPutsTheHeroBackToMovingAtOnce()
    {
        using var room = new HeroRoom(new Vector2(5.5f, 1.02f));
        TestStone.Spawn(new Vector2(6.1f, 1));
        // The key is let go before the blow, otherwise he could start mining again and hide
        // whether the hit ended it.
        room.Land().Hold(Key.E).Frame().Frame().Release(Key.E);
        room.Hero.Damage(room.Position + Vector2.UnitX, 5);
        Assert.Equal(BaseCharacter.TovikState.Moving, room.Hero._tovikState);
        room.Wait(1.5f);
        Assert.False(room.Hero.mining);
        Assert.True(room.Hero.canApplyVelocity);
    }

    [Fact]
    public void AHeroRevivedAfterFallingMidStrokeMovesAtHisOwnPaceAgain()
    {
        using var room = new HeroRoom(new Vector2(5.5f, 1.02f));
        TestStone.Spawn(new Vector2(6.1f, 1));
        HeroRoom.Manager.runRestart = new TestRestart();
        HeroRoom.Game.runes = [new RuneData { runeType = Rune.Resurrection, limit = 30 }];
        HeroRoom.Game.CurrentPlayerData.equipedRunes.Add(Rune.Resurrection);
        room.Land().Hold(Key.E).Frame().Frame().Release(Key.E);
        // The stroke must have changed the animation speed by now, or finding it at 1 after the
        // revival would prove nothing.
        Assert.NotEqual(1, room.Hero.anim.Speed);
        // With 1 health left, a blow of 50 is sure to be deadly, which brings the equipped rune
        // into play.
        HeroRoom.Game.CurrentHealth = 1;
        room.Hero.Damage(room.Position + Vector2.UnitX, 50);
        room.Until(() => room.Hero.Object.ActiveSelf);
        Assert.Equal(1, room.Hero.anim.Speed);
        Assert.False(room.Hero.mining);
    }
}
