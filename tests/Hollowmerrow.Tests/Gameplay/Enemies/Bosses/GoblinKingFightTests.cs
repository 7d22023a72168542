/*
 * Covers the goblin king's fight from his first attack to the room beyond. The long test watches
 * two cycles from a ledge, kills him, then goes through the aftermath in order: the panel is
 * confirmed, the chest opened, and the onward door taken. The shorter tests check that the doors
 * stay shut while he lives, and that the life bar and the death respond properly to single blows.
 */
using System.Numerics;
using Hollowmerrow.Content.Scenes.Bosses;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.Enemies.Bosses;

/// <summary>The goblin king's hall played for real: his cycle, his death and the doors.</summary>
public sealed class GoblinKingFightTests : BossFightBase
{
    /// <summary>The hero on the left ledge: out of the flames' and the bone's way, and close enough to draw the leap.</summary>
    private static readonly Vector2 Ledge = new(2.5f, 7.03f);

    [Fact]
    public void TwoCyclesShowEveryAttackThenTheKillOpensTheWayOn()
    {
        Load(GoblinKingScene.Name);
        HeroPost = Ledge;
        var king = Runtime.FindFirst<BossDung1>()!;
        Assert.True(CharacterManager.Instance!.bossHudPanel!.ActiveSelf);
        var seen = new HashSet<string>();
        var throws = 0;
        var flamesSeen = 0;
        var boneWasOut = false;
        // Animator states, flames and the bone are sampled at each check, because they come and go
        // during the cycle.
        Until(() =>
        {
            seen.Add(king.animator!.CurrentState() ?? "");
            var flames = king.fireballPoll.Count(f => f.ActiveSelf);
            flamesSeen = Math.Max(flamesSeen, flames);
            var boneOut = king.boneObject!.ActiveSelf;
            // Only the change from hidden to shown counts as a throw; a bone that stays out over
            // many checks is still one.
            if (boneOut && !boneWasOut)
                throws++;
            boneWasOut = boneOut;
            // Two throws are not enough: the bone must be back and the king waiting, so that the
            // second cycle is complete.
            return throws >= 2 && !boneOut && king.state == BossDung1.BossState.Waiting;
        }, 60, "two whole cycles");

        Assert.Superset(new HashSet<string> { "Roar", "Running", "PreJumping", "JumpingDown", "FinalJumping", "BoneAttackStart", "BoneAttackEnd", "Iddle" }, seen);
        Assert.True(flamesSeen >= 4, $"the landings set {flamesSeen} flames burning at once");
        Assert.Equal(king.initialLife, king.life);

        // The reference is kept because the kill marks this record, and it is checked after the
        // death.
        var floor = MapManager.Instance!.currentMapData = new MapData();
        var dying = Kill(king);
        Assert.True(king.IsDestroyed);
        Assert.True(floor.bossKilled);
        Assert.Contains(GoblinKingScene.Floor, Game.playerData.bossKilled);
        Assert.False(CharacterManager.Instance.bossHudPanel.ActiveSelf);
        Assert.True(dying.chest!.ActiveSelf);
        // Single also checks the layout: exactly one door may lead to the next floor.
        var onward = dying.doors.Single(d => d.mapID == GoblinKingScene.Floor + 1);
        Assert.All(dying.doors, d => Assert.True(d.bossKilled));
        // The panel after the first boss ever holds the menu keys until confirmed.
        Assert.True(dying.buffPanel!.ActiveSelf);
        // This must come before the chest, since the open panel would keep the keys from reaching
        // the hero.
        Tap(Key.Enter);
        Assert.False(dying.buffPanel.ActiveSelf);

        // The reward chest stands revealed and opens to the hero's "Interact".
        var chest = dying.chest.Get<Chest>()!;
        HeroPost = chest.Transform.Position + new Vector2(0, 0.05f);
        For(0.3f);
        HeroPost = null;
        Tap(Key.E);
        Until(() => chest.Consumed, 5, "the chest to open");
        // A reward panel is not certain to appear. When it does, it ignores Enter until its guard
        // time is over, and it has to be closed before the hero can walk to the door.
        if (chest.RewardShown)
        {
            For(Chest.RewardGuardTime + 0.1f);
            Tap(Key.Enter);
            For(0.3f);
        }

        LeaveBy(onward);
        Assert.True(onward.entered);
        Assert.Equal(GoblinKingScene.Floor + 1, GameManager.CurrentMap);
        Assert.True(BaseSceneManager.lastSceneIsBoss);
        Assert.Equal(GoblinKingScene.Floor, MapManager.Instance.lastDungeonID);
    }

    [Fact]
    public void ADoorStaysShutWhileTheKingLives()
    {
        Load(GoblinKingScene.Name);
        var door = Runtime.FindAll<BossDoor>().First();
        // The same walk opens the way after a kill, so here only the living king can account for
        // the map staying the same.
        LeaveBy(door);
        Assert.False(door.entered);
        Assert.Equal(GoblinKingScene.Floor, GameManager.CurrentMap);
    }

    [Fact]
    public void BlowsFillTheBarDownAndOnlyTheKillingOneEndsTheFight()
    {
        Load(GoblinKingScene.Name);
        HeroPost = Ledge;
        var king = Runtime.FindFirst<BossDung1>()!;
        var bar = CharacterManager.Instance!.bossHudImage!;
        // A quarter of the full life is taken, so the bar must show the remaining 0.75.
        king.ReceiveDamage(king.initialLife / 4, false);
        Assert.Equal(0.75f, bar.FillAmount, 3);
        Assert.True(king.alive);
        // Striking for exactly the life that is left brings it to zero with no surplus.
        king.ReceiveDamage(king.life, true);
        // A second blow in the same moment shows but does not kill twice.
        king.ReceiveDamage(5, false);
        Assert.Equal(1, Runtime.FindAll<BossDying>().Count(d => d.Object.ActiveSelf));
        Assert.Equal(0, bar.FillAmount, 3);
        // The blow after death is still counted as a hit, which makes three, though only one dying
        // king is active.
        Assert.Equal(3, king.countHit);
    }
}
