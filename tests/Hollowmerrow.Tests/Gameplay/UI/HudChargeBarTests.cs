/*
 * Checks the charge bar in a full hero room, where the glow follows the manager's attackCharge.
 * One test takes the charge from partial to full and then spends it on an enemy; the other
 * compares the canvas rectangles of the bar and its neighbours. The room is disposed at the end of
 * each test, as the manager and the runtime are static.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.UI;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.UI;

/// <summary>The HUD's charge bar: framed under the experience bar, and lit gold only while a full swing is ready.</summary>
public sealed class HudChargeBarTests
{
    private static readonly Vector2 Start = new(5.5f, 1.02f);

    [Fact]
    public void TheBarLightsWhenTheChargeIsFullAndGoesDarkWhenAHitSpendsIt()
    {
        using var room = new HeroRoom(Start);
        // Stands 0.9 to the right of the hero's start, within reach of the swing, and is of the
        // kind that does no damage by touch.
        var enemy = TestEnemy.Spawn(new Vector2(6.4f, 1), EnemyDamageType.NoDamage);
        var glow = Runtime.FindAll<ChargeBarGlow>().Single();
        room.Land();
        HeroRoom.Manager.attackCharge = 0.2f;
        room.Frame();
        Assert.False(glow.IsLit, "a building charge is not lit");

        // The charge fills by itself from 0.2; the extra frame lets the glow see the full value,
        // whichever of the two is updated first.
        room.Until(() => HeroRoom.Manager.attackCharge >= 1).Frame();
        Assert.True(glow.IsLit);
        // Collects the distinct alpha values seen over 80 frames, sampled at every second one. A
        // steady light would leave a single value, so more than three shows that it moves.
        var lows = new HashSet<byte>();
        for (var i = 0; i < 40; i++)
        {
            room.Frame().Frame();
            lows.Add(glow.glow!.Color.A);
        }
        Assert.True(lows.Count > 3 && lows.Min() >= ChargeBarGlow.LeastAlpha, "the full bar breathes, never fading below its floor");

        // The wait leaves time for the swing to land; exactly one hit must be counted, and that
        // hit is what spends the charge.
        room.Tap(Key.J).Wait(0.5f);
        Assert.Single(enemy.Hits);
        Assert.True(HeroRoom.Manager.attackCharge < 1);
        Assert.False(glow.IsLit, "the spent charge is dark again");
    }

    [Fact]
    public void TheChargeFrameSitsUnderTheExperienceBarClearOfTheIconRow()
    {
        using var room = new HeroRoom(Start);
        room.Frame();
        // Single makes the test fail when a name is missing or used twice, instead of measuring
        // the wrong object.
        CanvasRect Of(string name) => Runtime.AllObjects.Single(o => o.Name == name).Get<UIRect>()!.CanvasRect;
        var (xp, charge) = (Of("xp frame"), Of("charge frame"));
        // The icon row shows only once there is something in it; its place is set when it is built.
        var iconsTop = HeroRoom.Manager.buffPanel!.Get<UIRect>()!.AnchoredPosition.Y;
        Assert.Equal(xp.X, charge.X);
        Assert.Equal(xp.Width, charge.Width);
        // Canvas y grows downwards, so this is the gap between the two frames: at least 1 and at
        // most 4 units, without overlap.
        Assert.InRange(charge.Y - xp.Bottom, 1, 4);
        Assert.True(iconsTop >= charge.Bottom, $"the icon row starts below the charge bar ({iconsTop} < {charge.Bottom})");
        var fill = HeroRoom.Manager.attackBarImage!.Rect.CanvasRect;
        Assert.True(fill.X > charge.X && fill.Right < charge.Right && fill.Y > charge.Y && fill.Bottom < charge.Bottom, "the fill lies inside its frame");
    }
}
