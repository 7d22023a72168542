/*
 * Flies an orb along a quadratic curve to the hero and then switches its object off. SetPosition
 * is the entry point: it picks a random bend, stores the start and runs the flight, which re-aims
 * at the hero each frame.
 */
using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>An orb of energy that arcs from a slain enemy or a broken stone into the hero.</summary>
public sealed class Energy : Component
{
    public Vector2 launchStartLocation;
    public Vector2 target;
    public float maxArcHeght = 2;
    public float ArchHeigth;
    public float bezierTravelSpeed;
    public float minDistanceToUnit = 0.6f;

    public const float MinSpeed = 1.1f;
    public const float MaxSpeed = 1.5f;

    public void SetPosition(Vector2 from)
    {
        ArchHeigth = Chance.Looks.Range(-maxArcHeght, maxArcHeght);
        Transform.Position = from;
        launchStartLocation = from;
        target = HeroPosition ?? from;
        Object.SetActive(true);
        // An orb launched again in mid-flight would otherwise have two routines writing its
        // position.
        StopAllRoutines();
        StartRoutine(Fly());
    }

    public void EndExplodeAnimation() => Object.SetActive(false);

    private static Vector2? HeroPosition => BaseCharacter.Instance?.Transform.Position;

    private IEnumerator Fly()
    {
        bezierTravelSpeed = 0;
        var speed = Chance.Looks.Range(MinSpeed, MaxSpeed);
        while (true)
        {
            // If the hero is gone, the orb finishes at his last known position.
            target = HeroPosition ?? target;
            bezierTravelSpeed += speed * Time.FrameDelta;
            var t = bezierTravelSpeed;
            // The curve passes half the bend from the midpoint: an ArchHeigth of 2 lifts the
            // middle by 1 unit.
            var control = (launchStartLocation + target) / 2 + new Vector2(0, ArchHeigth);
            Transform.Position = (1 - t) * (1 - t) * launchStartLocation + 2 * t * (1 - t) * control + t * t * target;
            if (Vector2.Distance(Transform.Position, target) < minDistanceToUnit)
                break;
            yield return null;
        }
        yield return null;
        EndExplodeAnimation();
    }
}
