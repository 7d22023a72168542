using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Playtest.Play;

/// <summary>The pilot against what stands in his way: crates struck, stones mined, and getting loose when caught.</summary>
internal sealed partial class HeroPilot
{
    /// <summary>Caught on something the grid does not show (a corner, a body): after a while without moving he jumps
    /// and leans the other way for a moment, and plans afresh.</summary>
    private bool Stalled(BaseCharacter hero)
    {
        var p = hero.Transform.Position;
        if (Vector2.Distance(p, lastPlace) > StallDistance)
        {
            lastPlace = p;
            lastMoved = Time.Now;
        }
        if (Time.Now < shakeUntil)
        {
            keys.Hold(Key.Space);
            keys.Hold(shakeSide > 0 ? Key.D : Key.A);
            return true;
        }
        if (Time.Now - lastMoved < StallSeconds)
            return false;
        if (trace != null)
        {
            var near = new List<Collider>();
            Physics.OverlapBoxAll(p + new Vector2(0, 0.45f), new Vector2(0.9f, 1.1f), 0, near, PhysicsLayers.CollisionMask(GameLayers.Player), false);
            trace.WriteLine($"{Time.Now,8:0.0}s caught at {p}, shaking free; touching {string.Join(", ", near.Where(c => c.Object.GetInParent<BaseCharacter>() == null).Select(c => $"{c.Object.Name} {c.GetBounds().Min}-{c.GetBounds().Max}"))}");
        }
        lastMoved = Time.Now;
        shakeSide = hero.Velocity.X > 0 || keys.IsDown(Key.D) ? -1 : 1;
        shakeUntil = Time.Now + ShakeSeconds;
        routeAt = float.MinValue;
        gridAt = float.MinValue;
        return true;
    }

    /// <summary>Faces what blocks the next cell and strikes it (a crate, a jar) or mines it (an ore stone).</summary>
    private void Clear(BaseCharacter hero, Int2 cell, Obstacle filling)
    {
        if (cell != clearing)
        {
            clearing = cell;
            clearingSince = Time.Now;
        }
        else if (Time.Now - clearingSince > ClearingSeconds)
        {
            // It does not give: from now on it is rock, and the way goes round it.
            trace?.WriteLine($"{Time.Now,8:0.0}s the {filling} at {cell} will not go");
            givenUp.Add(cell);
            gridAt = float.MinValue;
            return;
        }
        var side = cell.x + 0.5f > hero.Transform.Position.X ? 1 : -1;
        if (hero._isFacingRight != side > 0)
        {
            keys.Hold(side > 0 ? Key.D : Key.A);
            return;
        }
        if (filling == Obstacle.Ore)
            keys.Hold(Key.E);
        else if (!keys.IsDown(Key.J))
            keys.Hold(Key.J);
    }
}
