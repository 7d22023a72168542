using System.Numerics;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Playtest.Play;

/// <summary>Fights with the keys as a player would: swings (J) only when the sword's sweep covers the foe's body, turns
/// to a foe behind him, jumps (twice if need be) at one overhead, waits where a bouncing fly's line will cross his
/// sword, lets a follower come to him, and otherwise walks up to stand just off the foe's body.</summary>
internal sealed class Fighter(BotKeys keys, HeroPilot pilot)
{
    /// <summary>The sword's sweep, relative to the hero's feet when he faces right: the swing's box as the hero carries it.</summary>
    private static readonly Bounds Sweep = Box(HeroTemplate.Shoulder + HeroTemplate.SwordReach, HeroTemplate.SwordBox);

    private static readonly float HeroHalfWidth = HeroTemplate.ColliderSize.X / 2;

    /// <summary>How far in front of his middle he wants a walking foe's near side: inside the sweep, clear of his body.</summary>
    private static readonly float StandOff = (HeroHalfWidth + Sweep.Max.X) / 2;

    /// <summary>A foe this far in front counts as covered: it moves while the swing comes out.</summary>
    private const float Slack = 0.05f;

    /// <summary>Rows above his feet a double jump lifts them.</summary>
    private const float LeapRise = RoutePlanner.JumpRise;

    /// <summary>Upward speed under which the first jump is spent and the second is pressed.</summary>
    private const float ApexSpeed = 1.5f;

    /// <summary>A follower nearer than this comes to him: he waits for it rather than chase it.</summary>
    private const float FollowerWait = 6;

    /// <summary>Speed toward him at which a follower counts as coming; one that hangs still, or is caught on rock, is
    /// gone after.</summary>
    private const float ComingSpeed = 0.4f;

    /// <summary>Seconds ahead a fly's line is traced, and the step of the trace.</summary>
    private const float TraceSeconds = 4f;
    private const float TraceStep = 0.05f;

    private float nextSwing;
    private bool leaping;
    private bool letGo;

    /// <summary>One frame of a fight against <paramref name="foe"/>.</summary>
    public void Engage(BaseEnemy foe)
    {
        if (BaseCharacter.Instance is not { } hero)
            return;
        var body = BodyOf(foe);
        var feet = hero.Transform.Position;
        if (hero.grounded)
            leaping = false;
        if (Dodge(hero))
            return;
        if (Covers(feet, hero._isFacingRight, body))
        {
            Swing();
            if (leaping)
                Leap(hero, body);
            return;
        }
        if (Covers(feet, !hero._isFacingRight, body))
        {
            keys.Hold(hero._isFacingRight ? Key.A : Key.D);
            return;
        }
        if (leaping || (hero.grounded && Overhead(feet, body) && OpenOverhead(feet, body)))
        {
            // A jump needs a fresh press: a key still down from the last one is let go for a frame first.
            if (hero.grounded && keys.IsDown(Key.Space))
                return;
            leaping = true;
            Leap(hero, body);
            return;
        }
        switch (foe)
        {
            case EnemyCrazyFly fly when Intercept(hero, fly, body):
                return;
            case FollowingFlyer { _rigid: { } rigid } when hero.grounded && Vector2.Distance(body.Center, feet) < FollowerWait
                && Vector2.Dot(rigid.Velocity, Vector2.Normalize(feet + new Vector2(0, Sweep.Center.Y) - body.Center)) > ComingSpeed:
                // It comes to him: he faces it and lets it drift into the sweep.
                Face(hero, body.Center.X);
                return;
        }
        Approach(hero, body, foe.Flies);
    }

    /// <summary>Walks to the floor beside the foe (under it, for a flyer) and on to just off its body.</summary>
    private void Approach(BaseCharacter hero, Bounds body, bool flies)
    {
        var feet = hero.Transform.Position;
        var side = feet.X < body.Center.X ? -1 : 1;
        var spot = (side < 0 ? body.Min.X : body.Max.X) + side * StandOff;
        // On his own floor with open ground between: straight at it, no route needed.
        if (!flies && hero.grounded && MathF.Abs(body.Min.Y - feet.Y) < SameFloor && OpenFloor(feet.X, spot, NavGrid.CellOf(feet).y))
        {
            if (pilot.RunTo(spot))
                Face(hero, body.Center.X);
            return;
        }
        var foe = NavGrid.CellOf(new Vector2(body.Center.X, body.Min.Y));
        var below = flies ? 3 : 0;
        var arrived = pilot.Steer((foe, below), c => Math.Abs(c.x - foe.x) <= 1 && c.y <= foe.y && c.y >= foe.y - below, foe);
        if ((arrived || pilot.Lost) && pilot.RunTo(spot))
            Face(hero, body.Center.X);
    }

    /// <summary>A foe whose feet are this close to his own in height walks the same floor.</summary>
    private const float SameFloor = 0.3f;

    /// <summary>A jump at a foe overhead: held while it lifts, let go and pressed again as it tops out while the sword is
    /// still short of the foe, steering under it all the while.</summary>
    private void Leap(BaseCharacter hero, Bounds body)
    {
        var feet = hero.Transform.Position;
        var short_ = feet.Y + Sweep.Max.Y < body.Min.Y;
        if (!hero.grounded && hero.Velocity.Y < ApexSpeed && !hero.doubleJumped && short_ && !letGo)
        {
            // One frame with the key up, then the second jump.
            letGo = true;
        }
        else
        {
            letGo = false;
            keys.Hold(Key.Space);
        }
        var side = feet.X < body.Center.X ? -1 : 1;
        var edge = side < 0 ? body.Min.X : body.Max.X;
        if (pilot.RunTo(edge + side * StandOff))
            Face(hero, body.Center.X);
    }

    /// <summary>A crazy fly keeps to straight lines between bounces: its line is traced ahead, and he goes to the first
    /// place on his own floor where it will pass through his sweep before he could miss it. False when none is near.</summary>
    private bool Intercept(BaseCharacter hero, EnemyCrazyFly fly, Bounds body)
    {
        if (!hero.grounded || fly._rigid is not { } rigid)
            return false;
        var feet = hero.Transform.Position;
        var row = NavGrid.CellOf(feet).y;
        var speed = CharacterManager.Instance?.VelocityValue() ?? 5;
        var centre = body.Center;
        var half = body.Size / 2;
        var velocity = rigid.Velocity;
        for (var t = TraceStep; t <= TraceSeconds; t += TraceStep)
        {
            velocity = Bounced(centre, velocity);
            centre += velocity * TraceStep;
            // Where he would stand to meet it, facing it from the side it is coming from (or from his own side).
            var from = velocity.X != 0 ? -MathF.Sign(velocity.X) : MathF.Sign(feet.X - centre.X);
            var spot = centre.X + from * (half.X + StandOff);
            var cell = NavGrid.CellOf(new Vector2(spot, feet.Y));
            var lift = centre.Y - half.Y - feet.Y;
            if (lift > Sweep.Max.Y - Slack || centre.Y + half.Y < feet.Y + Sweep.Min.Y || !pilot.Grid.Stand(cell.x, row))
                continue;
            if (MathF.Abs(spot - feet.X) / speed > t || !OpenFloor(feet.X, spot, row))
                continue;
            if (pilot.RunTo(spot))
                Face(hero, centre.X);
            return true;
        }
        return false;
    }

    /// <summary>The fly's velocity after a step from <paramref name="centre"/>: turned back along the axis whose rock it
    /// feels ahead, as the fly itself does.</summary>
    private Vector2 Bounced(Vector2 centre, Vector2 velocity)
    {
        var ahead = new Vector2(MathF.Sign(velocity.X), MathF.Sign(velocity.Y)) * EnemyCrazyFly.ProbeReach;
        if (Rock(centre + new Vector2(ahead.X, 0)))
            return velocity with { X = -velocity.X };
        if (Rock(centre + new Vector2(0, ahead.Y)))
            return velocity with { Y = -velocity.Y };
        return velocity;
    }

    private bool Rock(Vector2 p) => pilot.Grid.Solid((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y));

    /// <summary>Whether he can run along his row from where he stands to another x: every cell on the way stands (his
    /// own is where he is, even on a brink).</summary>
    private bool OpenFloor(float fromX, float toX, int row)
    {
        var from = (int)MathF.Floor(fromX);
        var to = (int)MathF.Floor(toX);
        for (var x = from; x != to;)
        {
            x += Math.Sign(to - from);
            if (!pilot.Grid.Stand(x, row))
                return false;
        }
        return true;
    }

    /// <summary>Turns to face <paramref name="x"/> with the lightest touch of the key: one frame turns him.</summary>
    private void Face(BaseCharacter hero, float x)
    {
        var dx = x - hero.Transform.Position.X;
        if (MathF.Abs(dx) > 0.1f && hero._isFacingRight != dx > 0)
            keys.Hold(dx > 0 ? Key.D : Key.A);
    }

    /// <summary>Whether a foe is above the sweep but within what a double jump lifts it to, and near enough sideways.</summary>
    private static bool Overhead(Vector2 feet, Bounds body)
    {
        var gap = MathF.Max(body.Min.X - feet.X, feet.X - body.Max.X);
        return body.Min.Y > feet.Y + Sweep.Max.Y && body.Min.Y < feet.Y + LeapRise + Sweep.Max.Y && gap < Sweep.Max.X;
    }

    /// <summary>Whether the columns between the hero and a foe are clear over his head as high as the jump must lift
    /// him: one row for a foe just over the sweep, two for one higher.</summary>
    private bool OpenOverhead(Vector2 feet, Bounds body)
    {
        var y = NavGrid.CellOf(feet).y;
        var rows = body.Min.Y - feet.Y > HighFoe ? 2 : 1;
        var fromX = MathF.Min(feet.X, body.Center.X) - HeroHalfWidth;
        var toX = MathF.Max(feet.X, body.Center.X) + HeroHalfWidth;
        for (var x = (int)MathF.Floor(fromX); x <= (int)MathF.Floor(toX); x++)
        {
            for (var r = 1; r <= rows; r++)
            {
                if (pilot.Grid.Solid(x, y + r))
                    return false;
            }
        }
        return true;
    }

    /// <summary>Height over his feet above which a foe takes more than a hop.</summary>
    private const float HighFoe = 1.5f;

    /// <summary>Jumps what is about to hit his feet or body from the side: a shot flying at him, a spike sliding along the
    /// floor, a rock of a stomp's row rising beside him (the next one comes up half a cell further out). True while he
    /// takes off; in the air the fight goes on.</summary>
    private bool Dodge(BaseCharacter hero)
    {
        if (!hero.grounded)
            return false;
        var feet = hero.Transform.Position;
        var me = new Bounds(feet - new Vector2(HeroHalfWidth, 0), feet + new Vector2(HeroHalfWidth, HeroTemplate.ColliderSize.Y));
        if (!Hazards().Any(h => Threatens(me, h.Body, h.Velocity)))
            return false;
        // A jump needs a fresh press: a key still down is let go for a frame first.
        if (!keys.IsDown(Key.Space))
            keys.Hold(Key.Space);
        return true;
    }

    /// <summary>Seconds ahead a flying hazard's course is checked against his body.</summary>
    private const float HazardSeconds = 0.35f;

    /// <summary>How near a standing hazard (a rising rock) may come to his side before he jumps.</summary>
    private const float StandingHazardReach = 0.55f;

    private static bool Threatens(Bounds me, Bounds hazard, Vector2 velocity)
    {
        if (velocity.LengthSquared() < 0.01f)
            return Grow(me, StandingHazardReach, 0).Overlaps(hazard) && hazard.Min.Y < me.Min.Y + 0.5f;
        // Something falling on him is not cleared by a jump.
        if (MathF.Abs(velocity.Y) > MathF.Abs(velocity.X))
            return false;
        var near = Grow(me, 0.2f, 0.05f);
        for (var t = 0f; t <= HazardSeconds; t += TraceStep)
        {
            var d = velocity * t;
            if (near.Overlaps(new Bounds(hazard.Min + d, hazard.Max + d)))
                return true;
        }
        return false;
    }

    /// <summary>What hurts on touch and is no foe to strike: shots, spikes and rocks, with their speed.</summary>
    private IEnumerable<(Bounds Body, Vector2 Velocity)> Hazards()
    {
        foreach (var shot in Runtime.FindAll<Bullet>())
        {
            if (shot.Object.ActiveInHierarchy && shot._rigidbody is { } b)
                yield return (BodyOf(shot.Object, shot.Transform.Position), b.Velocity);
        }
        foreach (var spike in Runtime.FindAll<BaseEnemy>())
        {
            if (!spike.Object.ActiveInHierarchy || spike.Object.Get<Bullet>() != null || spike.DamageType is not (EnemyDamageType.Spike or EnemyDamageType.TempSpike))
                continue;
            var velocity = spike._rigid?.Velocity ?? Vector2.Zero;
            // Spikes set in the rock stay where they are: only a rock that has just come up is one of a row on its way.
            if (velocity.LengthSquared() < 0.01f && !JustUp(spike))
                continue;
            yield return (BodyOf(spike), velocity);
        }
    }

    /// <summary>When each hazard was first and last seen out: one out longer than this is part of the room.</summary>
    private readonly Dictionary<BaseEnemy, (float First, float Last)> seen = [];

    private const float FreshSeconds = 1f;

    private bool JustUp(BaseEnemy spike)
    {
        var now = Time.Now;
        if (!seen.TryGetValue(spike, out var s) || now - s.Last > 0.2f)
            s.First = now;
        seen[spike] = (s.First, now);
        if (seen.Count > 256)
        {
            foreach (var gone in seen.Where(kv => kv.Key.IsDestroyed || now - kv.Value.Last > 5).Select(kv => kv.Key).ToList())
                seen.Remove(gone);
        }
        return now - s.First < FreshSeconds;
    }

    private static Bounds Grow(Bounds b, float x, float y) => new(b.Min - new Vector2(x, y), b.Max + new Vector2(x, y));

    /// <summary>Whether the sweep, for the hero at <paramref name="feet"/> facing that way, covers the body.</summary>
    private static bool Covers(Vector2 feet, bool right, Bounds body)
    {
        var sweep = right
            ? new Bounds(feet + Sweep.Min, feet + Sweep.Max)
            : new Bounds(feet + new Vector2(-Sweep.Max.X, Sweep.Min.Y), feet + new Vector2(-Sweep.Min.X, Sweep.Max.Y));
        var grown = new Bounds(body.Min - new Vector2(Slack), body.Max + new Vector2(Slack));
        return sweep.Overlaps(grown);
    }

    /// <summary>The foe's body: what its own colliders cover (its sensing zones sit on child objects); its position when
    /// it has none switched on.</summary>
    public static Bounds BodyOf(BaseEnemy foe) => BodyOf(foe.Object, foe.Transform.Position);

    private static Bounds BodyOf(SceneObject obj, Vector2 at)
    {
        Bounds? all = null;
        foreach (var c in obj.GetAll<Collider>())
        {
            if (c.Enabled)
                all = all is { } b ? b.Union(c.GetBounds()) : c.GetBounds();
        }
        return all ?? new Bounds(at - new Vector2(0.3f, 0), at + new Vector2(0.3f, 0.6f));
    }

    /// <summary>A swing, as soon as the last one lets another start.</summary>
    private void Swing()
    {
        if (Time.Now < nextSwing)
            return;
        nextSwing = Time.Now + (CharacterManager.Instance?.AttackRateValue() ?? 0.5f);
        keys.Tap(Key.J);
    }

    private static Bounds Box(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);
}
