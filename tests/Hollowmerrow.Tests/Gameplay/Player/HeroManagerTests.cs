/*
 * Checks how the manager turns blood into experience and keeps the HUD up to date, with the real
 * game running inside a HeroRoom. Each test builds its own room, changes values on the static game
 * instance, steps frames through the room and reads back the manager's texts, images and pools.
 * Changes to blood, health and buffs show only once a frame has run, while floating texts are
 * checked straight after the call that places them.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Player;

public class HeroManagerTests
{
    private static readonly Vector2 Start = new(5.5f, 1.02f);

    [Fact]
    public void BloodCountsIntoExperienceAUnitAtATimeAtLevelOne()
    {
        using var room = new HeroRoom(Start);
        HeroRoom.Game.Blood = 5;
        // 0.45 s is 27 frames, just short of the 0.5 s that five units need at a tenth of a second
        // each.
        room.Wait(0.45f);
        Assert.True(HeroRoom.Game.Blood > 0, "five units take at least half a second");
        room.Until(() => HeroRoom.Game.Blood == 0, limit: 1).Wait(0.2f);
        Assert.Equal(5, HeroRoom.Game.Experience);
        Assert.Equal("0", HeroRoom.Manager.bloodText!.Text);
        Assert.Equal(0.5f, HeroRoom.Manager.xpBar!.FillAmount, 2);
    }

    [Fact]
    public void ALongFrameMovesSeveralUnitsAtOnce()
    {
        using var room = new HeroRoom(Start);
        HeroRoom.Game.Blood = 5;
        // At a tenth of a second per unit, a single frame of 0.25 s covers two whole units, so 5 -
        // 2 = 3 are left.
        room.Frame(0.25f);
        Assert.Equal(3, HeroRoom.Game.Blood);
        Assert.Equal(2, HeroRoom.Game.Experience);
    }

    [Fact]
    public void StoppingTheCountMovesTheRestAtOnce()
    {
        using var room = new HeroRoom(Start);
        HeroRoom.Game.Blood = 8;
        room.Wait(0.2f);
        Assert.InRange(HeroRoom.Game.Experience, 1, 7);
        HeroRoom.Manager.StopXPCounting();
        // At the usual pace 0.2 s would move about two more units, so a total of 8 shows that the
        // rest went over together.
        room.Wait(0.2f);
        Assert.Equal(0, HeroRoom.Game.Blood);
        Assert.Equal(8, HeroRoom.Game.Experience);
        Assert.False(HeroRoom.Manager.IsCountingXp);
    }

    [Fact]
    public void TheHudShowsHealthLevelAndTheIconsThatApply()
    {
        using var room = new HeroRoom(Start);
        var manager = HeroRoom.Manager;
        HeroRoom.Game.CurrentHealth = 20;
        room.Frame();
        Assert.Equal($"20/{HeroRoom.Game.HealthMax}", manager.currentHPText!.Text);
        Assert.Equal(20f / HeroRoom.Game.HealthMax, manager.hudImage!.FillAmount, 3);
        Assert.False(manager.buffPanel!.ActiveSelf);
        HeroRoom.Game.AddBuffAttribute(new Buff { attributeType = Stats.Force, value = 2 });
        room.Frame();
        Assert.True(manager.buffPanel.ActiveSelf);
        Assert.True(manager.forBuffImage!.Transform.Parent!.Object.ActiveSelf);
        Assert.False(manager.agiBuffImage!.Transform.Parent!.Object.ActiveSelf);
        Assert.Equal("2", manager.forBuffText!.Text);
    }

    [Fact]
    public void FloatingTextsReuseTheOldestAndStayHiddenWithTheHud()
    {
        using var room = new HeroRoom(Start);
        var manager = HeroRoom.Manager;
        var pool = manager.damageText;
        // One call more than there are slots: the last one wraps round to slot 0 and replaces its
        // "1" with Length + 1.
        for (var i = 0; i <= pool.Length; i++)
            manager.SetDamageText(i + 1, 0, Vector2.Zero);
        Assert.Equal((pool.Length + 1).ToString(), pool[0].textMesh!.Text);
        Assert.All(pool, t => Assert.True(t.Object.ActiveSelf));
        room.Wait(1);
        Assert.All(pool, t => Assert.False(t.Object.ActiveSelf));
        GameManager.HudIsVisible = false;
        manager.SetDamageText(9, 0, Vector2.Zero);
        Assert.All(pool, t => Assert.False(t.Object.ActiveSelf));
    }
}
