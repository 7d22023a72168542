using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Playtest.Play;

/// <summary>The pilot's flights: climbs and leaps worked out key for key on the hero's model, then played back from a
/// standing start.</summary>
internal sealed partial class HeroPilot
{
    /// <summary>Standing cells, nearest the goal first, that a flight toward it is sought from when no walk reaches it.</summary>
    private const int FlightStarts = 12;

    /// <summary>He starts a flight this nearly still.</summary>
    private const float FlightStill = 0.2f;

    /// <summary>A flight that has missed this often is not tried again in the room.</summary>
    private const int FlightTries = 3;

    /// <summary>Flights worked out in this room, by move, and the searches that found none (null).</summary>
    private readonly Dictionary<(Int2, Int2, object?), (Move Move, List<HeroInputs> Keys)?> flights = [];
    private readonly Dictionary<Move, List<HeroInputs>> flightKeys = [];

    /// <summary>The flight under way, its keys from where he stood when it began, and the step it has come to; null on
    /// the ground.</summary>
    private Move? flying;
    private List<HeroInputs> flightProgram = [];
    private HeroModel flightStart;
    private int flightStep;
    private readonly Dictionary<Move, (Func<HeroModel, bool> Arrived, System.Numerics.Vector2 Aim)> flightGoals = [];

    private long flownFrame;

    /// <summary>A flight not flown last frame (the fight took the keys, the route moved on) is over: the ground rules again.</summary>
    private void LetGoOfStaleFlight()
    {
        if (flying is { } f && (route == null || step >= route.Count || route[step] != f || Time.FrameCount > flownFrame + 1))
        {
            flying = null;
            jumped = false;
        }
    }

    private void ForgetFlights()
    {
        flights.Clear();
        flightKeys.Clear();
        flightGoals.Clear();
    }

    /// <summary>Swaps each climb of the route for a flight where one is found, and when there is no route at all looks
    /// for a flight from a reachable cell into the goal, or up to rock the walks do not reach.</summary>
    private List<Move>? WithFlights(Int2 start, List<Move>? found, object key, Func<Int2, bool> goal, Int2? near, Bounds? touch, Func<Move, float> penalty)
    {
        if (BaseCharacter.Instance is not { } hero)
            return found;
        var numbers = HeroNumbers.Of(hero);
        if (found != null)
        {
            for (var i = 0; i < found.Count; i++)
            {
                var m = found[i];
                if (m.Kind != MoveKind.Climb)
                    continue;
                if (FlightTo(m.From, m.To, null, numbers, b => Landed(b, m.To), new(m.To.x + 0.5f, m.To.y)) is { } flight)
                    found[i] = flight;
            }
            return found;
        }
        // A foe out of reach is come near instead, and changes place too often for flights worked out toward it to keep.
        if (near != null)
            return null;
        var reach = RoutePlanner.Reachable(Grid, start);
        var aim = touch?.Center ?? AboveAll(reach);
        foreach (var from in reach.Keys.OrderBy(c => (c.x + 0.5f - aim.X) * (c.x + 0.5f - aim.X) + (c.y - aim.Y) * (c.y - aim.Y)).Take(FlightStarts))
        {
            // Into the box, onto a cell the goal takes, or up to rock the walks do not reach, to go on from there.
            bool Arrived(HeroModel b) =>
                (touch is { } box && box.Overlaps(new Bounds(new(b.X - HeroModel.HalfWidth, b.Y), new(b.X + HeroModel.HalfWidth, b.Y + HeroModel.Height))))
                || (b.Grounded && MathF.Abs(b.Vx) < 1 && NavGrid.CellOf(new(b.X, b.Y)) is var c && (goal(c) || !reach.ContainsKey(c)) && Grid.Stand(c.x, c.y));
            if (FlightTo(from, from, key, numbers, Arrived, aim) is not { } flight)
                continue;
            var lead = from == start ? [] : RoutePlanner.Find(Grid, start, c => c == from, penalty);
            if (lead == null)
                continue;
            lead.Add(flight);
            return lead;
        }
        return null;
    }

    /// <summary>With no box to touch, flights are sought first from the highest cells he reaches: what the walks miss is
    /// nearly always rock overhead.</summary>
    private static System.Numerics.Vector2 AboveAll(Dictionary<Int2, float> reach)
    {
        var top = reach.Keys.MaxBy(c => c.y);
        return new(top.x + 0.5f, top.y + 4);
    }

    private Move? FlightTo(Int2 from, Int2 to, object? key, HeroNumbers numbers, Func<HeroModel, bool> arrived, System.Numerics.Vector2 aim)
    {
        var id = (from, to, key);
        if (!flights.TryGetValue(id, out var known))
        {
            known = null;
            if (FlightPlanner.Find(Grid, Middle(from), FlightPlanner.StartSlack, numbers, arrived, aim) is { } keys)
            {
                var end = Replay(from, numbers, keys);
                var move = new Move(MoveKind.Flight, from, to == from ? NavGrid.CellOf(new(end.X, end.Y)) : to, from.y);
                known = (move, keys);
                flightKeys[move] = keys;
                flightGoals[move] = (arrived, aim);
            }
            flights[id] = known;
            trace?.WriteLine($"{Time.Now,8:0.0}s flight {from} -> {(known is { } k ? $"{k.Move.To} in {k.Keys.Count} steps" : "none")}");
        }
        return known is { } f && failures.GetValueOrDefault((f.Move.From, f.Move.To)) < FlightTries ? f.Move : null;
    }

    private HeroModel Replay(Int2 from, HeroNumbers numbers, List<HeroInputs> keys)
    {
        var body = Middle(from);
        foreach (var k in keys)
            body.Advance(k, Grid, numbers);
        return body;
    }

    private static HeroModel Middle(Int2 cell) => HeroModel.OnFloor(cell.x + 0.5f, cell.y, facingRight: true);

    private static bool Landed(HeroModel b, Int2 cell) =>
        b.Grounded && MathF.Abs(b.Vx) < 1 && NavGrid.CellOf(new(b.X, b.Y)) == cell;

    /// <summary>Stands still on the start's middle, then plays the flight's keys step by step.</summary>
    private void Fly(BaseCharacter hero, Move move)
    {
        if (!flightKeys.TryGetValue(move, out var program))
            return;
        flownFrame = Time.FrameCount;
        if (flying == null)
        {
            var p = hero.Transform.Position;
            var centre = move.From.x + 0.5f;
            if (!RunTo(centre) || !hero.grounded || MathF.Abs(hero.Velocity.X) > FlightStill)
                return;
            // Worked out again from exactly where he stands: the keys found for the cell's middle drift apart from
            // the real flight over a second or two.
            flightStart = HeroModel.Standing(p.X, p.Y, hero._isFacingRight);
            flightProgram = flightGoals.TryGetValue(move, out var goal)
                && FlightPlanner.Find(Grid, flightStart, FlightPlanner.StandSlack, HeroNumbers.Of(hero), goal.Arrived, goal.Aim) is { } exact ? exact : program;
            if (flightProgram == program)
                flightStart = Middle(move.From);
            flying = move;
            flightStep = 0;
            jumped = true;
            jumpAt = Time.Now;
            trace?.WriteLine($"{Time.Now,8:0.0}s flight {move.From} -> {move.To} from {p}");
        }
        program = flightProgram;
        if (flightStep < program.Count)
        {
            if (trace != null && flightStep % 5 == 0)
            {
                var model = flightStart;
                foreach (var done in program.Take(flightStep))
                    model.Advance(done, Grid, HeroNumbers.Of(hero));
                trace.WriteLine($"{Time.Now,8:0.0}s flight step {flightStep}: hero {hero.Transform.Position} v {hero.Velocity} {hero._tovikState}, model <{model.X:0.00}, {model.Y:0.00}> v <{model.Vx:0.00}, {model.Vy:0.00}>{(model.Sliding ? " sliding" : "")}");
            }
            var k = program[flightStep++];
            if (k.Run != 0)
                keys.Hold(k.Run > 0 ? Key.D : Key.A);
            if (k.Jump)
                keys.Hold(Key.Space);
            return;
        }
        // The keys are spent: he lands, and the route judges where.
        if (hero.grounded || Time.Now > jumpAt + program.Count * HeroModel.Step + 2)
        {
            flying = null;
            jumped = false;
            var at = NavGrid.CellOf(hero.Transform.Position);
            trace?.WriteLine($"{Time.Now,8:0.0}s flight {move.From} -> {move.To} {(at == move.To ? "made" : $"landed at {at}")}");
            if (at != move.To)
                failures[(move.From, move.To)] = failures.GetValueOrDefault((move.From, move.To)) + 1;
        }
    }
}
