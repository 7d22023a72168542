/*
 * Follows charging enemies, the spear goblin and the salamander, through whole attack cycles and
 * checks the order of their animation states along with distance, speed and damage. The cycle
 * tests go through States, which steps the room and returns the states entered, while a callback
 * tracks extremes such as the furthest point or the top speed. The tests drop the leading patrol
 * state before comparing, because its length depends on when the hero is noticed. Another test
 * checks the balance of damage against life by arithmetic alone, without a fight.
 */
using System.Numerics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>The spear goblin's story as the hero lives it: seen, warned, charged, and the goblin backing off to charge again.</summary>
public class SpearGoblinTests
{
    /// <summary>A flat floor at y = 2 with a two-cell pit in the middle.</summary>
    private static readonly string[] Pit =
    [
        "################",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#######..#######",
        "################",
    ];

    /// <summary>Runs the room, noting each animation state the goblin enters, in order.</summary>
    private static List<string> States(HeroRoom room, EnemySpearGoblin goblin, float seconds, Action? eachFrame = null)
    {
        // Only changes are kept: walking, walking, warning, walking gives three entries, so a
        // state that returns later is listed again.
        var seen = new List<string>();
        for (var t = 0f; t < seconds; t += HeroRoom.FrameTime)
        {
            // The callback runs after the frame and before the state is read, so both describe the
            // same moment.
            room.Frame();
            eachFrame?.Invoke();
            if (goblin._anim!.CurrentState() is { } s && (seen.Count == 0 || seen[^1] != s))
                seen.Add(s);
        }
        return seen;
    }

    [Fact]
    public void ItWarnsThenDashesItsLengthThroughTheHeroRestsAndBacksOffToAttackAgain()
    {
        using var room = new HeroRoom(new Vector2(5.5f, 1.02f));
        // Flipped to face left, towards the hero three units away.
        var goblin = Foes.SpearGoblin(new Vector2(8.5f, 1.02f), g => g.FlipInInspector());
        room.Land();
        var health = HeroRoom.Game.CurrentHealth;
        var start = goblin.Transform.Position.X;
        var furthest = start;
        var fastest = 0f;
        var warned = false;
        var states = States(room, goblin, 3.5f, () =>
        {
            // Once true, this stays true: a single frame with both the warning state and the
            // active alert is enough.
            warned |= goblin._anim!.CurrentState() == "SpearGoblinWarning" && goblin.Transform.Find("alert")!.Object.ActiveSelf;
            furthest = MathF.Min(furthest, goblin.Transform.Position.X);
            // The dash goes left, where velocity is negative, so the sign is turned to let Max
            // find the top speed.
            fastest = MathF.Max(fastest, -goblin._rigid!.Velocity.X);
        });
        Assert.Equal(["SpearGoblinWarning", "SpearGoblinAttacking", "SpearGoblinIddle", "SpearGoblinWalkingBack", "SpearGoblinWarning"], states.SkipWhile(s => s == "SpearGoblinWalking").Take(5));
        // The start is read before any steps towards the hero, so the 0.3 leaves room for walking
        // on top of the dash itself.
        Assert.InRange(start - furthest, goblin.minDistance - 0.3f, goblin.minDistance + 0.3f);
        Assert.Equal(goblin.vel * goblin.attackVelMultiplier, fastest, 1);
        Assert.True(HeroRoom.Game.CurrentHealth < health, "the dash went through the hero and hurt him");
        Assert.True(goblin.attacking);
        Assert.True(warned, "a \"!\" pops up over its head as it warns");
    }

    [Fact]
    public void ADashThatReachesAnEdgeStopsThereAndTheGoblinBacksAwayFromThePit()
    {
        using var room = new HeroRoom(new Vector2(4.5f, 2.02f), Pit);
        // A dash of 8 from x = 11.5 would end at 3.5, beyond the pit, so only the edge can cut it
        // short.
        var goblin = Foes.SpearGoblin(new Vector2(11.5f, 2.02f), g =>
        {
            g.FlipInInspector();
            g.minDistance = 8;
            g.distanceToContinueAttack = 8;
        });
        room.Land();
        var lowest = goblin.Transform.Position.Y;
        var nearest = goblin.Transform.Position.X;
        var states = States(room, goblin, 2.2f, () =>
        {
            lowest = MathF.Min(lowest, goblin.Transform.Position.Y);
            nearest = MathF.Min(nearest, goblin.Transform.Position.X);
        });
        // On failure the message gives the states and both extremes, which tells a fall from a
        // dash that never came.
        Assert.True(states.Contains("SpearGoblinWalkingBack"), string.Join(",", states) + $" x {nearest} y {lowest}");
        // The floor is at y = 2, so a lowest point near 2 means it never dropped into the pit.
        Assert.InRange(lowest, 1.9f, 2.1f);
        // The pit takes up cells 7 and 8, which puts its right edge at x = 9; the goblin must stop
        // about there.
        Assert.InRange(nearest, 8.8f, 9.3f);
        Assert.True(goblin.Transform.Position.X > nearest + 0.3f, "it backs away from the edge");
        // It has moved right, yet dir is still -1, towards the hero.
        Assert.Equal(-1, goblin.dir);
    }

    [Fact]
    public void ASalamanderRushesThenBitesWhileStillSlidingAndOnlyThenStops()
    {
        using var room = new HeroRoom(new Vector2(4.5f, 1.02f));
        var salamander = Foes.Salamander(new Vector2(7.8f, 1.02f), s => s.FlipInInspector());
        room.Land();
        var speedAtBite = 0f;
        var states = States(room, salamander, 2.5f, () =>
        {
            // The zero check keeps the first speed seen during the bite, so later slowing does not
            // overwrite it.
            if (salamander._anim!.CurrentState() == "SalamanderAttack" && speedAtBite == 0)
                speedAtBite = MathF.Abs(salamander._rigid!.Velocity.X);
        });
        Assert.Equal(["SalamanderAlert", "SalamanderRun", "SalamanderAttack", "SalamanderIdle"], states.SkipWhile(s => s == "SalamanderWalk").Take(4));
        // The bite must begin at the full rush speed; a salamander that braked first would show
        // less.
        Assert.Equal(salamander.Velocity * salamander.attackVelMultiplier, speedAtBite, 1);
    }

    [Fact]
    public void AFirstFloorHeroNeedsTwoToFourChargedHitsAndSurvivesFiveToEightBlows()
    {
        using var room = new HeroRoom(new Vector2(1.5f, 1.02f));
        var goblin = Foes.SpearGoblin(new Vector2(12.5f, 1.02f));
        // Damage is rolled, so 200 samples stand in for its range. The charge is set to full
        // before each roll, and critical hits are marked with int.MaxValue and then filtered out,
        // leaving ordinary charged hits.
        var hits = Enumerable.Range(0, 200).Select(_ =>
        {
            HeroRoom.Manager.attackCharge = 1;
            HeroRoom.Manager.DamageValue(out var value, out var critical);
            return critical ? int.MaxValue : value;
        }).Where(v => v != int.MaxValue).ToList();
        // The strongest roll gives the fewest hits and the weakest gives the most, so checking
        // both bounds the whole sample. Rounding up counts the last, partly wasted hit: a life of
        // 10 against hits of 4 takes 3.
        Assert.InRange((int)MathF.Ceiling((float)goblin.life / hits.Max()), 2, 4);
        Assert.InRange((int)MathF.Ceiling((float)goblin.life / hits.Min()), 2, 4);
        // HitValue turns the goblin's raw damage into what the hero loses. The count includes the
        // blow that kills: 100 health at 15 a blow would be 7.
        var blows = (int)MathF.Ceiling((float)HeroRoom.Game.HealthMax / HeroRoom.Manager.HitValue(goblin.damage));
        Assert.InRange(blows, 5, 8);
    }

    [Fact]
    public void ItLosesInterestWhenTheHeroIsOutOfSightAndPatrolsAgain()
    {
        using var room = new HeroRoom(new Vector2(1.5f, 1.02f));
        var goblin = Foes.SpearGoblin(new Vector2(12.5f, 1.02f));
        var states = States(room, goblin, 1f);
        // A single entry means it never left the patrol during the whole second, with the hero 11
        // units away.
        Assert.Equal(["SpearGoblinWalking"], states);
        Assert.False(goblin.attacking);
    }
}
