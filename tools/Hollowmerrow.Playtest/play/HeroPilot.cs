using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Playtest.Play;

/// <summary>Walks the hero along a planned route with the keys alone: A and D to run, Space to jump (again in the air
/// to jump twice), S with Space to drop through a ledge.</summary>
internal sealed partial class HeroPilot(BotKeys keys, TextWriter? trace)
{
    /// <summary>The rock is sampled afresh this often: barriers lift, doors open, boxes move.</summary>
    private const float GridSeconds = 1f;

    /// <summary>A route is planned afresh this often even when it still holds.</summary>
    private const float RouteSeconds = 2f;

    /// <summary>Run deceleration of the hero, for stopping on a cell's middle.</summary>
    private const float Braking = 25f;

    private const float CentreSlack = 0.12f;
    private const float JumpAlign = 0.3f;
    private const float HoldJumpSeconds = 0.3f;
    private const float StallDistance = 0.3f;
    private const float RestingSpeed = 0.05f;
    private const float ClearingSeconds = 6f;

    /// <summary>Extra cost, per failure, of a move that has already missed its landing.</summary>
    private const float FailurePenalty = 15f;
    private const float StallSeconds = 2.5f;
    private const float ShakeSeconds = 0.5f;

    private NavGrid? grid;
    private float gridAt = float.MinValue;
    private List<Move>? route;
    private int step;
    private float routeAt = float.MinValue;
    private object? lastGoal;
    private float jumpAt = float.MinValue;
    private bool jumped;
    private bool doubled;
    private bool releasedForDouble;
    private float peak;
    private NavGrid? lostPictured;
    private bool pictured;
    private readonly HashSet<Int2> givenUp = [];
    private Dictionary<(Int2, Int2), int> failures = [];

    /// <summary>The moves that missed, by room of the floors walked since the last time home: back in a room, he does
    /// not trust them afresh.</summary>
    private readonly Dictionary<object, Dictionary<(Int2, Int2), int>> missed = [];
    private Int2 clearing;
    private float clearingSince;
    private Vector2 lastPlace;
    private float lastMoved;
    private float shakeUntil = float.MinValue;
    private int shakeSide = 1;

    public NavGrid Grid => grid ??= new NavGrid(givenUp);

    /// <summary>Whether the last plan found no way at all.</summary>
    public bool Lost { get; private set; }

    /// <summary>Forgets the room: a new scene has been built. A room of a floor, named by <paramref name="room"/>, keeps
    /// the moves that missed in it before.</summary>
    public void Forget(object? room = null)
    {
        grid = null;
        gridAt = float.MinValue;
        givenUp.Clear();
        if (room == null)
            failures = [];
        else if (!missed.TryGetValue(room, out failures!))
            missed[room] = failures = [];
        ForgetFlights();
        flying = null;
        pictured = false;
        route = null;
        lastGoal = null;
    }

    /// <summary>Forgets the moves that missed on every floor: the floors are made anew after a trip home.</summary>
    public void ForgetFloors() => missed.Clear();

    /// <summary>Steers one frame toward a cell <paramref name="goal"/> accepts; true once the hero stands in one.</summary>
    /// <param name="key">Names the goal: the same key from frame to frame keeps the route it has (a new one plans afresh).</param>
    /// <param name="near">Where to come as close as he can when no cell the goal accepts is in reach.</param>
    /// <param name="touch">A box his body need only touch (a passage's mouth): a flight into it counts as arriving.</param>
    public bool Steer(object key, Func<Int2, bool> goal, Int2? near = null, Bounds? touch = null)
    {
        if (BaseCharacter.Instance is not { } hero)
            return false;
        if (Time.Now > gridAt + GridSeconds)
        {
            var shape = grid?.Shape;
            grid = new NavGrid(givenUp);
            // A door opened or a box moved: flights found none of may now be there, and those found may be blocked.
            if (shape != grid.Shape)
                ForgetFlights();
            gridAt = Time.Now;
            routeAt = float.MinValue;
        }
        var cell = NavGrid.CellOf(hero.Transform.Position);
        LetGoOfStaleFlight();
        if (flying == null && Standing(hero))
        {
            if (goal(cell) || goal(StandingCell(cell)))
            {
                route = null;
                return true;
            }
            // The move under way is judged first, so that one which missed its landing costs more from now on.
            var off = route != null && OffRoute(StandingCell(cell));
            if (off || route == null || !key.Equals(lastGoal) || Time.Now > routeAt + RouteSeconds)
                Plan(cell, key, goal, near, touch);
        }
        // Caught with or without a route: resting on a corner the feet's probe misses, or wedged.
        if (flying == null && Stalled(hero))
            return false;
        if (route == null || step >= route.Count)
            return false;
        if (trace != null && Time.FrameCount % 50 == 0)
            trace.WriteLine($"{Time.Now,8:0.0}s at {hero.Transform.Position} grounded {hero.grounded} v {hero.Velocity} move {route[step]} state {hero._tovikState} for {lastGoal}");
        Follow(hero, route[step]);
        return false;
    }

    /// <summary>On the ground, or resting on a corner the feet's probe misses: either way a new plan can start here.</summary>
    private bool Standing(BaseCharacter hero) => hero.grounded
        || ((!jumped || Time.Now > jumpAt + 1) && hero._tovikState == BaseCharacter.TovikState.Moving && hero.Velocity.LengthSquared() < RestingSpeed * RestingSpeed);

    /// <summary>Walks up to a spot on the floor (a door, a stair, a keeper) and stops on it; true once he stands there.</summary>
    public bool Reach(Vector2 spot)
    {
        var at = NavGrid.CellOf(spot);
        if (!Steer(("reach", at), c => Math.Abs(c.x - at.x) <= 1 && Math.Abs(c.y - at.y) <= 1))
            return false;
        return RunTo(spot.X) || BaseCharacter.Instance is { } hero && MathF.Abs(hero.Transform.Position.X - spot.X) < 0.4f;
    }

    /// <summary>Runs toward <paramref name="x"/> and stops on it; true once there.</summary>
    public bool RunTo(float x)
    {
        if (BaseCharacter.Instance is not { } hero)
            return false;
        var dx = x - hero.Transform.Position.X;
        var v = hero.Velocity.X;
        var stopping = v * v / (2 * Braking) * (MathF.Sign(v) == MathF.Sign(dx) ? 1 : 0);
        if (MathF.Abs(dx) > CentreSlack + stopping)
            keys.Hold(dx > 0 ? Key.D : Key.A);
        return MathF.Abs(dx) <= CentreSlack;
    }

    /// <summary>Holds S and, once the held key has been read for a frame, jumps: down through the ledge underfoot.</summary>
    public void Drop()
    {
        var ready = keys.IsDown(Key.S);
        keys.Hold(Key.S);
        if (ready && BaseCharacter.Instance is { grounded: true })
            keys.Tap(Key.Space);
    }

    private bool OffRoute(Int2 cell)
    {
        var move = route![Math.Min(step, route.Count - 1)];
        if (cell == move.To)
        {
            if (move.Kind is MoveKind.Jump or MoveKind.Climb)
                trace?.WriteLine($"{Time.Now,8:0.0}s {move.Kind.ToString().ToLowerInvariant()} {move.From} -> {move.To} made");
            step++;
            jumped = false;
            return step >= route.Count;
        }
        if (cell == move.From || jumped)
            return false;
        // Landed somewhere else: the move counts as failed, and costs more the next time.
        failures[(move.From, move.To)] = failures.GetValueOrDefault((move.From, move.To)) + 1;
        return true;
    }

    private void Plan(Int2 cell, object key, Func<Int2, bool> goal, Int2? near, Bounds? touch)
    {
        lastGoal = key;
        routeAt = Time.Now;
        Func<Move, float> penalty = m => failures.GetValueOrDefault((m.From, m.To)) * FailurePenalty;
        route = RoutePlanner.Find(Grid, StandingCell(cell), goal, penalty);
        route = WithFlights(StandingCell(cell), route, key, goal, near, touch, penalty);
        Lost = route == null;
        if (Lost && near != null)
            route = RoutePlanner.Find(Grid, StandingCell(cell), goal, penalty, near);
        if (trace != null && !pictured)
        {
            pictured = true;
            trace.WriteLine($"{Time.Now,8:0.0}s the room, planning from {cell} for {key}: {string.Join(", ", route ?? [])}\n{Grid.Picture(cell)}");
        }
        if (Lost && trace != null && lostPictured != grid)
        {
            lostPictured = grid;
            trace.WriteLine($"{Time.Now,8:0.0}s no way on from {cell} for {key}:\n{Grid.Picture(cell)}");
        }
        step = 0;
        jumped = false;
    }

    /// <summary>The cell the planner starts from: the hero's, or, when his feet hang over a brink, the cell beside or
    /// under it that holds him up.</summary>
    private Int2 StandingCell(Int2 cell)
    {
        var x = BaseCharacter.Instance?.Transform.Position.X ?? cell.x + 0.5f;
        var side = x - cell.x < 0.5f ? -1 : 1;
        // On a brink his feet rest on the corner of the next cell's floor: that cell is where he stands.
        var under = new Int2((int)MathF.Floor(x + side * BodyHalfWidth), cell.y);
        if (under.x != cell.x && !Grid.Stand(cell.x, cell.y) && Grid.Stand(under.x, under.y))
            return under;
        // Atop a crate shorter than a cell he stands in its cell: the cell over it is his.
        Int2[] near = [cell, new(cell.x, cell.y + 1), new(cell.x + side, cell.y), new(cell.x, cell.y - 1), new(cell.x - side, cell.y)];
        return near.FirstOrDefault(c => Grid.Stand(c.x, c.y), cell);
    }

    private void Follow(BaseCharacter hero, Move move)
    {
        var p = hero.Transform.Position;
        var toX = move.To.x + 0.5f;
        switch (move.Kind)
        {
            case MoveKind.Walk:
                if (Grid.Filling(move.To.x, move.To.y) is var filling && filling != Obstacle.None)
                    Clear(hero, move.To, filling);
                else
                    RunTo(toX);
                break;
            case MoveKind.Fall:
                // Over the edge at full speed: braking for the landing cell would stop him on the brink.
                if (hero.grounded && NavGrid.CellOf(p).x != move.To.x)
                    keys.Hold(toX > p.X ? Key.D : Key.A);
                else
                    RunTo(toX);
                break;
            case MoveKind.DropThrough:
                // Both feet on the ledge first: the feet's probe must find it.
                if (RunTo(move.From.x + 0.5f) || !hero.grounded)
                    Drop();
                break;
            case MoveKind.Jump:
            case MoveKind.Climb:
                Jump(hero, move, p);
                break;
            case MoveKind.Flight:
                Fly(hero, move);
                break;
        }
    }
}
