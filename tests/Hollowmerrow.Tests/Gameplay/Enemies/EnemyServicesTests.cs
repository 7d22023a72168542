/*
 * Two services that follow the enemies are tested in a HeroRoom with Foes.Plain enemies: the
 * pooled health bars of EnemyHudManager and the arrows of EnemyArrowsManager. The tests place
 * their enemies, run a frame, strike with ReceiveDamage, and then look up bars by the enemy each
 * one holds. Time moves on only through room.Frame and room.Wait. The placement maths in
 * ArrowPlace.OnEdge is tested by itself, without a room.
 */
using System.Numerics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>The health bars over struck enemies and the arrows that point at enemies out of view.</summary>
public class EnemyServicesTests
{
    private static readonly Vector2 HeroFarLeft = new(1.5f, 1.02f);

    /// <summary>
    /// Follows one bar through time from a blow at 0 s: at 4.9 s it is still opaque, at 5.5 s it is
    /// halfway through the one-second fade (255 * 0.5 is about 127, hence 100 to 160), and at 6.1 s
    /// it is off. The second enemy then shows the other way for a bar to end, by the death of its
    /// owner.
    /// </summary>
    [Fact]
    public void ABarHoldsFiveSecondsFadesForOneAndGoesWithItsEnemy()
    {
        using var room = new HeroRoom(HeroFarLeft);
        var enemy = Foes.Plain(new Vector2(8.5f, 1.02f));
        var other = Foes.Plain(new Vector2(11.5f, 1.02f));
        room.Frame();
        enemy.ReceiveDamage(4, false);
        var bar = Assert.Single(EnemyHudManager.Instance!.huds, h => h.enemy == enemy);
        room.Wait(4.9f);
        Assert.Equal(255, bar.bg!.Color.A);
        Assert.Equal(enemy.Transform.Position, bar.Transform.Position);
        room.Wait(0.6f);
        Assert.InRange(bar.bg.Color.A, 100, 160);
        room.Wait(0.6f);
        Assert.False(bar.Object.ActiveSelf, "gone 6 s after the hit");
        other.ReceiveDamage(4, false);
        var second = Assert.Single(EnemyHudManager.Instance.huds, h => h.enemy == other);
        Assert.NotSame(bar, second);
        Assert.Equal(255, second.bg!.Color.A);
        other.Die();
        room.Frame();
        Assert.False(second.Object.ActiveSelf, "a dead enemy takes its bar away");
    }

    [Fact]
    public void BarsAreHandedOutInTurnAndAnEnemyKeepsItsOwn()
    {
        using var room = new HeroRoom(HeroFarLeft);
        var hud = EnemyHudManager.Instance!;
        var a = Foes.Plain(new Vector2(6.5f, 1.02f));
        var b = Foes.Plain(new Vector2(9.5f, 1.02f));
        var c = Foes.Plain(new Vector2(12.5f, 1.02f));
        room.Frame();
        a.ReceiveDamage(1, false);
        b.ReceiveDamage(1, false);
        // The index in huds tells which slot an enemy holds. The second blow to a leaves it in its
        // slot; c then gets slot 0, so a is found nowhere (-1) while b still has slot 1.
        Assert.Equal([0, 1], new[] { a, b }.Select(e => hud.huds.FindIndex(h => h.enemy == e)));
        a.ReceiveDamage(1, false);
        c.ReceiveDamage(1, false);
        Assert.Equal(0, hud.huds.FindIndex(h => h.enemy == c));
        Assert.Equal(-1, hud.huds.FindIndex(h => h.enemy == a));
        Assert.Equal(1, hud.huds.FindIndex(h => h.enemy == b));
    }

    [Fact]
    public void WithTheFullHudHiddenNoBarShows()
    {
        using var room = new HeroRoom(HeroFarLeft);
        var enemy = Foes.Plain(new Vector2(8.5f, 1.02f));
        room.Frame();
        HeroRoom.Manager.ChangeFullHudVisibility(false);
        enemy.ReceiveDamage(1, false);
        Assert.DoesNotContain(EnemyHudManager.Instance!.huds, h => h.Object.ActiveSelf);
        HeroRoom.Manager.ChangeFullHudVisibility(true);
        // A fresh blow is struck after the HUD comes back, since the bar is looked for after a hit
        // in both halves of the test.
        enemy.ReceiveDamage(1, false);
        Assert.Contains(EnemyHudManager.Instance.huds, h => h.Object.ActiveSelf);
    }

    /// <summary>
    /// The view reaches 10 sideways and 5 up from its centre, and the inset of 0.5 leaves 9.5 and
    /// 4.5. For (20, 1) the line is scaled by 9.5 / 20 = 0.475, giving (9.5, 0.475); for (-6, -30)
    /// by 4.5 / 30 = 0.15, giving (-0.9, -4.5).
    /// </summary>
    [Theory]
    [InlineData(20, 1, 9.5f, 0.475f, -87)] // right of the view, a little above: on the right edge, pointing right
    [InlineData(-6, -30, -0.9f, -4.5f, 169)] // far below: on the bottom edge, pointing down
    public void AnArrowSitsWhereTheLineToTheEnemyCrossesTheInsetEdge(float ex, float ey, float ax, float ay, float degrees)
    {
        var at = ArrowPlace.OnEdge(Vector2.Zero, new Vector2(ex, ey), new Vector2(10, 5), 0.5f, out var turn);
        Assert.Equal(ax, at.X, 2);
        Assert.Equal(ay, at.Y, 2);
        // Brings the turn into -180 to 180 before comparing, so that equal directions match:
        // -191.3 and 168.7 both become 168.7, which rounds to 169.
        Assert.Equal(degrees, (((turn % 360) + 540) % 360) - 180, 0);
    }

    [Fact]
    public void OnlyEnemiesOutOfViewGetAnArrowAndNoneShowInTheWholeRoomView()
    {
        using var room = new HeroRoom(HeroFarLeft);
        var near = Foes.Plain(new Vector2(11.5f, 6.02f));
        var far = Foes.Plain(new Vector2(14.5f, 1.02f));
        room.Camera.view.OrthographicSize = 3;
        CameraFolow.cameraState = CameraState.FixedOnPoint;
        room.Camera.SetFixedPosition(new Vector2(7, 6));
        var arrows = (EnemyArrowsManager)HeroRoom.Manager.enemyArrows!;
        // Called once both enemies stand in the room, so the manager's list can hold the two of
        // them. From the camera point (7, 6) the near one is 4.5 to the side at about the same
        // height, the far one 7.5 to the side and about 5 below.
        arrows.OnInitializeScene();
        room.Wait(0.1f);
        Assert.Equal(2, arrows.enemies.Count);
        Assert.False(arrows.arrowsPerEnemy[near].Object.ActiveSelf, $"camera at {room.Camera.Transform.Position}");
        var arrow = arrows.arrowsPerEnemy[far];
        Assert.True(arrow.Object.ActiveSelf, $"camera at {room.Camera.Transform.Position}, state {CameraFolow.cameraState}");
        Assert.True(arrow.Position.X > room.Camera.Transform.Position.X, "on the right edge");
        CameraFolow.cameraState = CameraState.FullScreen;
        room.Frame();
        Assert.False(arrow.Object.ActiveSelf);
    }
}
