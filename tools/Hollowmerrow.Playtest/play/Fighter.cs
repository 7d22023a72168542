using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Playtest.Play;

/// <summary>Fights with the keys: walks under or beside the nearest foe, turns to face it and swings (J), jumping to
/// reach one that hangs in the air.</summary>
internal sealed class Fighter(BotKeys keys, HeroPilot pilot)
{
    /// <summary>A foe this close sideways, and this close up or down, is within the sword's reach.</summary>
    private const float ReachX = 1.4f;
    private const float ReachY = 0.7f;

    /// <summary>Cells above the hero's feet up to which a jump and a swing still reach a foe.</summary>
    private const float JumpSwingReach = 3.2f;

    private const float SwingEvery = 0.25f;

    /// <summary>How far from a foe he stops to swing.</summary>
    private const float StandOff = 0.8f;

    private float nextSwing;

    /// <summary>A leap at a foe overhead is under way: started from the ground, it lasts while it rises.</summary>
    private bool leaping;

    /// <summary>One frame of a fight against a foe whose body is centred at <paramref name="at"/>; a flyer is also
    /// fought from below.</summary>
    public void Engage(Vector2 at, bool flies)
    {
        if (BaseCharacter.Instance is not { } hero)
            return;
        var p = hero.Transform.Position + new Vector2(0, 0.45f);
        var d = at - p;
        var rising = !hero.grounded && hero.Velocity.Y > 0;
        if (hero.grounded || !rising)
            leaping = false;
        if (MathF.Abs(d.X) <= ReachX && MathF.Abs(d.Y) <= ReachY)
        {
            if (rising && d.Y > 0)
                keys.Hold(Key.Space);
            Swing(hero, d.X);
            return;
        }
        var near = MathF.Abs(d.X) <= ReachX + StandOff && d.Y > 0 && d.Y <= JumpSwingReach;
        if (leaping || (near && hero.grounded && OpenOverhead(hero.Transform.Position.X, at.X)))
        {
            // Up to it: the jump is held while it lifts, and the swing comes when the sword is level with the foe. Only
            // a leap begun from the ground is steered so: one the route began is the route's to finish.
            leaping = true;
            keys.Hold(Key.Space);
            pilot.RunTo(at.X - MathF.Sign(d.X) * StandOff);
            return;
        }
        var foe = NavGrid.CellOf(at);
        var below = flies ? 3 : 0;
        // Beside it on its own floor: the sword sweeps no higher than his head nor lower than his feet.
        var arrived = pilot.Steer((foe, below), c => Math.Abs(c.x - foe.x) <= 1 && c.y <= foe.y && c.y >= foe.y - below, foe);
        if (arrived || pilot.Lost)
            pilot.RunTo(at.X - MathF.Sign(d.X) * StandOff);
        // A swing on the way when it already faces the foe; turning to it would pull him off his route.
        if (MathF.Abs(d.X) <= ReachX * 1.5f && MathF.Abs(d.Y) <= JumpSwingReach && hero._isFacingRight == d.X > 0)
            Swing(hero, d.X);
    }

    /// <summary>Whether the columns between the hero and a foe are clear for the two rows over his head.</summary>
    private bool OpenOverhead(float fromX, float toX)
    {
        var y = NavGrid.CellOf(BaseCharacter.Instance!.Transform.Position).y;
        var body = HeroBodyHalfWidth;
        for (var x = (int)MathF.Floor(MathF.Min(fromX, toX) - body); x <= (int)MathF.Floor(MathF.Max(fromX, toX) + body); x++)
        {
            if (pilot.Grid.Solid(x, y + 1) || pilot.Grid.Solid(x, y + 2))
                return false;
        }
        return true;
    }

    private const float HeroBodyHalfWidth = 0.3f;

    private void Swing(BaseCharacter hero, float dx)
    {
        var facingRight = hero._isFacingRight;
        if (MathF.Abs(dx) > 0.2f && facingRight != dx > 0)
        {
            keys.Hold(dx > 0 ? Key.D : Key.A);
            return;
        }
        if (Time.Now < nextSwing)
            return;
        nextSwing = Time.Now + SwingEvery;
        keys.Tap(Key.J);
    }
}
