using System.Numerics;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Playtest.Play;

/// <summary>Finds the keys for a flight the cell-by-cell planner has no move for: a climb from wall to wall, a jump
/// that curls under a lip into a shaft, a leap into an exit overhead. It flies the hero's model from a standing start
/// through every short run of held keys, and keeps the first flight that ends where it should from a start a little
/// off the cell's middle as well as from its middle, since the real hero never stops exactly on it.</summary>
internal static class FlightPlanner
{
    /// <summary>Steps one choice of keys is held for.</summary>
    private const int Beat = 4;

    /// <summary>Longest flight tried, in beats.</summary>
    private const int MaxBeats = 45;

    private const int NodeLimit = 60000;

    /// <summary>The search goes first where the time flown and the time still to fly, straight at the aim at this
    /// speed, are least: weighted toward the aim, it finds a flight long before it has tried every shorter one.</summary>
    private const float AimSpeed = 4f;

    /// <summary>How far off the cell's middle the real hero may start: the flight must still work from there.</summary>
    public const float StartSlack = 0.12f;

    /// <summary>How far off a start taken where he stands a flight must still work from.</summary>
    public const float StandSlack = 0.03f;

    private static readonly HeroInputs[] Choices =
    [
        new(0, true), new(-1, true), new(1, true), new(-1, false), new(1, false), new(0, false),
    ];

    /// <summary>Keys, one entry a physics step, that carry the hero standing still at <paramref name="start"/> to a
    /// state <paramref name="arrived"/> accepts from anywhere within <paramref name="slack"/> of it; null when no short
    /// flight does.</summary>
    /// <param name="aim">Where the flight ends, about: the search looks that way first.</param>
    public static List<HeroInputs>? Find(NavGrid grid, HeroModel start, float slack, HeroNumbers numbers, Func<HeroModel, bool> arrived, Vector2 aim)
    {
        var nodes = new List<(HeroModel Body, int Parent, int Choice)> { (start, -1, -1) };
        var seen = new HashSet<(int, int, int, int, int)>();
        var frontier = new PriorityQueue<int, float>();
        frontier.Enqueue(0, 0);
        while (frontier.TryDequeue(out var at, out _) && nodes.Count < NodeLimit)
        {
            var depth = Depth(nodes, at);
            if (depth >= MaxBeats)
                continue;
            for (var c = 0; c < Choices.Length; c++)
            {
                var body = nodes[at].Body;
                var ended = false;
                for (var i = 0; i < Beat && !ended; i++)
                {
                    body.Advance(Choices[c], grid, numbers);
                    ended = arrived(body);
                }
                // Back on the floor where he started, or on it at all without arriving: nothing gained by going on
                // from here that a shorter flight from a standing start would not find.
                if (!ended && body.Grounded && depth > 0 && MathF.Abs(body.Vx) < 0.5f)
                    continue;
                nodes.Add((body, at, c));
                var index = nodes.Count - 1;
                if (ended)
                {
                    var keys = Keys(nodes, index, arrived, grid, numbers);
                    if (keys != null && Holds(grid, start, slack, numbers, keys, arrived))
                        return keys;
                    continue;
                }
                if (seen.Add(Key(body)))
                    frontier.Enqueue(index, body.Time - start.Time + Vector2.Distance(new(body.X, body.Y), aim) / AimSpeed);
            }
        }
        return null;
    }

    /// <summary>The real hero's lift runs a little ahead of the model's (the press is read before the step): a flight
    /// must work with this much more lift too.</summary>
    private const float LiftSpread = 1.03f;

    /// <summary>Whether the keys fly the model to where <paramref name="arrived"/> wants from a start a little to either
    /// side, and with a little more lift.</summary>
    public static bool Holds(NavGrid grid, HeroModel start, float slack, HeroNumbers numbers, List<HeroInputs> keys, Func<HeroModel, bool> arrived)
    {
        var lifted = numbers with
        {
            JumpForce = numbers.JumpForce * LiftSpread,
            DoubleForce = numbers.DoubleForce * LiftSpread,
            WallJumpUp = numbers.WallJumpUp * LiftSpread,
        };
        foreach (var (dx, n) in new[] { (-slack, numbers), (slack, numbers), (0f, lifted) })
        {
            var body = start;
            body.X += dx;
            var made = false;
            foreach (var k in keys)
            {
                body.Advance(k, grid, n);
                if (made = arrived(body))
                    break;
            }
            if (!made)
                return false;
        }
        return true;
    }

    private static int Depth(List<(HeroModel Body, int Parent, int Choice)> nodes, int at)
    {
        var d = 0;
        for (var i = at; nodes[i].Parent >= 0; i = nodes[i].Parent)
            d++;
        return d;
    }

    /// <summary>The keys step by step, cut at the step the flight arrives.</summary>
    private static List<HeroInputs>? Keys(List<(HeroModel Body, int Parent, int Choice)> nodes, int end, Func<HeroModel, bool> arrived, NavGrid grid, HeroNumbers numbers)
    {
        var beats = new List<int>();
        for (var i = end; nodes[i].Parent >= 0; i = nodes[i].Parent)
            beats.Add(nodes[i].Choice);
        beats.Reverse();
        var keys = new List<HeroInputs>();
        var body = nodes[0].Body;
        foreach (var b in beats)
        {
            for (var i = 0; i < Beat; i++)
            {
                keys.Add(Choices[b]);
                body.Advance(Choices[b], grid, numbers);
                if (arrived(body))
                    return keys;
            }
        }
        return null;
    }

    private static (int, int, int, int, int) Key(HeroModel b) => (
        (int)MathF.Round(b.X * 5), (int)MathF.Round(b.Y * 5), (int)MathF.Round(b.Vx), (int)MathF.Round(b.Vy / 2),
        (b.Doubled ? 1 : 0) | (b.Sliding ? 2 : 0) | (b.WallJumping ? 4 : 0) | (b.FacingRight ? 8 : 0) | (b.Grounded ? 16 : 0)
        | (b.Lifting ? 32 : 0) | (b.JumpHeld ? 64 : 0));
}
