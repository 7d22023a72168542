/*
 * Pairs each picture of the beholder's fight with a condition on the boss, a post for the hero and
 * a delay. Beholder adds the scene and passes everything to BossTour.Fight, which holds the hero
 * at the post until the condition is met, then for the delay.
 */
using System.Numerics;
using Hollowmerrow.Content.Scenes.Bosses;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies.Bosses;

namespace Hollowmerrow.Playtest;

/// <summary>The beholder's fight caught in each of its attacks, the hero out on the floor or behind a tooth of stone.</summary>
internal static class BeholderTour
{
    private static readonly Vector2 OnFloor = new(5.2f, 2.02f);

    public static IEnumerable<TourCommand.Stop> Stops()
    {
        // True at once, so the picture comes after a single held frame.
        yield return Beholder("boss4-float.png", b => true, OnFloor);
        yield return Beholder("boss4-orbs.png", b => b.state == BossDung4.BossState.Shooting, OnFloor, after: 1.3f);
        yield return Beholder("boss4-vanish.png", b => b.animator!.IsInState(BossDung4.HideState), OnFloor, after: 0.2f);
        yield return Beholder("boss4-glare.png", b => b.animator!.IsInState(BossDung4.LaserStartState), BeholderScene.ShelterLeft, after: 0.5f);
        // The beam stops share this condition and differ in delay and shelter; laser is only read
        // once laserStarted is true.
        yield return Beholder("boss4-beam.png", b => b.laserStarted && b.laser!.Object.ActiveSelf, BeholderScene.ShelterLeft, after: 1.4f);
        yield return Beholder("boss4-beam-floor.png", b => b.laserStarted && b.laser!.Object.ActiveSelf, BeholderScene.ShelterLeft, after: 3.2f);
        yield return Beholder("boss4-beam-right.png", b => b.laserStarted && b.laser!.Object.ActiveSelf, BeholderScene.ShelterRight, after: 2.6f);
        yield return Beholder("boss4-rooted.png", b => b.isTentacleAttackStarted, OnFloor, after: 0.1f);
        yield return Beholder("boss4-tentacle.png", b => b.TentaclesRaised > 0, OnFloor, after: 0.85f);
        yield return Beholder("boss4-death.png", b => true, OnFloor, kill: true, after: 1.2f);
    }

    /// <summary>
    /// Passes no patience, so the wait for the moment ends after BossTour's default 60 seconds.
    /// </summary>
    private static TourCommand.Stop Beholder(string file, Func<BossDung4, bool> moment, Vector2 post, float after = 0, bool kill = false) =>
        BossTour.Fight(file, BeholderScene.Name, post, moment, after, kill);
}
