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
    private const float ReachY = 1.1f;

    /// <summary>Cells above the hero's feet up to which a jump and a swing still reach a foe.</summary>
    private const float JumpSwingReach = 3.2f;

    private const float SwingEvery = 0.25f;

    private float nextSwing;

    /// <summary>One frame of a fight against <paramref name="foe"/>, whose body is centred at <paramref name="at"/>.</summary>
    public void Engage(Vector2 at)
    {
        if (BaseCharacter.Instance is not { } hero)
            return;
        var p = hero.Transform.Position + new Vector2(0, 0.45f);
        var d = at - p;
        if (MathF.Abs(d.X) <= ReachX && MathF.Abs(d.Y) <= ReachY)
        {
            Swing(hero, d.X);
            return;
        }
        if (MathF.Abs(d.X) <= ReachX && d.Y > 0 && d.Y <= JumpSwingReach && hero.grounded)
        {
            keys.Hold(Key.Space);
            Swing(hero, d.X);
            return;
        }
        var foe = NavGrid.CellOf(at);
        if (!pilot.Steer(c => Math.Abs(c.x - foe.x) <= 1 && c.y <= foe.y + 1 && c.y >= foe.y - 3) && pilot.Lost)
            pilot.RunTo(at.X);
        if (MathF.Abs(d.X) <= ReachX * 1.5f && MathF.Abs(d.Y) <= JumpSwingReach)
            Swing(hero, d.X);
    }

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
