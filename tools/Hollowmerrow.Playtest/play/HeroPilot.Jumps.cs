using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Playtest.Play;

/// <summary>The pilot in the air: the jump held while it lifts, the second jump, and the climb from wall to wall.</summary>
internal sealed partial class HeroPilot
{
    /// <summary>Holds the jump while it lifts, and jumps again in the air when the first has spent its rise short of the row.</summary>
    private void SecondJump(BaseCharacter hero, bool feetOver)
    {
        var rising = hero.Velocity.Y > 0.5f;
        if (Time.Now < jumpAt + HoldJumpSeconds && rising)
        {
            keys.Hold(Key.Space);
            return;
        }
        if (doubled || feetOver || hero.grounded || hero.Velocity.Y >= 1.5f)
            return;
        // Let go for a frame, then press again.
        if (releasedForDouble)
        {
            keys.Hold(Key.Space);
            doubled = true;
            jumpAt = Time.Now;
        }
        releasedForDouble = true;
    }

    /// <summary>Jumps twice, then pushes into the nearest wall and jumps off it as soon as he slides on it; each wall
    /// jump gives the second jump back.</summary>
    private void ClimbWall(BaseCharacter hero, Move move, Vector2 p)
    {
        if (hero._tovikState == BaseCharacter.TovikState.WallSliding)
        {
            if (!keys.IsDown(Key.Space))
            {
                keys.Hold(Key.Space);
                jumpAt = Time.Now;
                doubled = false;
                releasedForDouble = false;
            }
            return;
        }
        if (hero.wallJumping)
        {
            keys.Hold(Key.Space);
            return;
        }
        SecondJump(hero, feetOver: false);
        // The wall is touched only once both jumps are spent: a slide gives them back.
        if (!doubled)
            return;
        var cell = NavGrid.CellOf(p);
        // The wall may stand level with his head only, as at the neck of a shaft.
        // In a chimney he goes on the way the last kick sent him, to the far wall; against one wall, back to it.
        var kick = Math.Sign(hero.Velocity.X);
        var side = kick != 0 && WallWithin(cell, kick, ChimneyWidth) ? kick
            : WallAt(cell, -1) ? -1 : WallAt(cell, 1) ? 1 : Math.Sign(move.From.x + 0.5f - p.X);
        if (side == 0)
            side = move.To.x >= move.From.x ? 1 : -1;
        keys.Hold(side > 0 ? Key.D : Key.A);
    }

    /// <summary>A hop is held for a longer flight while nothing is over his head, where he is or where he leans to.</summary>
    private bool HeadRoom(Vector2 p, Move move)
    {
        // The row his head rises into over the next few frames.
        var row = (int)MathF.Floor(p.Y + HeadClearance);
        var lean = Math.Sign(move.To.x - move.From.x);
        var x0 = (int)MathF.Floor(p.X - BodyHalfWidth);
        var x1 = (int)MathF.Floor(p.X + BodyHalfWidth) + lean;
        for (var x = Math.Min(x0, x1); x <= Math.Max(x0, x1); x++)
        {
            if (Grid.Solid(x, row))
                return false;
        }
        return true;
    }

    private const float BodyHalfWidth = 0.3f;

    /// <summary>His height and the rise of a few more frames of lift.</summary>
    private const float HeadClearance = 1.2f;

    /// <summary>Whether rock stands beside the column he jumps up, anywhere up to the row he must clear.</summary>
    private bool Walled(Move move)
    {
        for (var y = move.From.y + 1; y <= Math.Max(move.Row, move.From.y + 2); y++)
        {
            if (Grid.Solid(move.From.x - 1, y) || Grid.Solid(move.From.x + 1, y))
                return true;
        }
        return false;
    }

    /// <summary>A jump that has not lifted him this long after the press did not take.</summary>
    private const float TakeOffSeconds = 0.08f;

    /// <summary>The widest shaft climbed from wall to wall.</summary>
    private const int ChimneyWidth = 3;

    private bool WallWithin(Int2 cell, int side, int cells)
    {
        for (var i = 1; i <= cells; i++)
        {
            if (WallAt(new Int2(cell.x + side * (i - 1), cell.y), side))
                return true;
        }
        return false;
    }

    private bool WallAt(Int2 cell, int side) => Grid.Solid(cell.x + side, cell.y) || Grid.Solid(cell.x + side, cell.y + 1);

    private void Jump(BaseCharacter hero, Move move, Vector2 p)
    {
        if (!jumped)
        {
            if (!hero.grounded)
                return;
            // Under a shaft as narrow as a cell he must stand on its middle, or his head catches the rock beside it.
            var slack = Walled(move) ? CentreSlack : JumpAlign;
            if (!RunTo(move.From.x + 0.5f) && MathF.Abs(p.X - move.From.x - 0.5f) > slack)
                return;
            // A fresh press: a key still held from the last move would not jump again.
            keys.Tap(Key.Space);
            jumped = true;
            doubled = false;
            releasedForDouble = false;
            jumpAt = Time.Now;
            peak = p.Y;
            return;
        }
        if (hero.grounded && hero.Velocity.Y <= 0 && Time.Now > jumpAt + TakeOffSeconds && peak <= move.From.y + 0.05f && p.Y <= move.From.y + 0.05f)
        {
            // The press did not lift him (a swing or a pick stroke still held him): try again from where he stands.
            jumped = false;
            return;
        }
        peak = MathF.Max(peak, p.Y);
        var feetOver = p.Y >= move.Row + 0.05f;
        // A hop across a gap to the same height or lower: a tap's lift is enough, more would carry him into the rock
        // over the gap.
        var hop = move.Kind == MoveKind.Jump && move.To.y <= move.From.y && move.Row == move.From.y;
        if (move.Kind == MoveKind.Climb && !feetOver)
            ClimbWall(hero, move, p);
        else if (!hop)
            SecondJump(hero, feetOver);
        else if (Time.Now < jumpAt + HoldJumpSeconds && hero.Velocity.Y > 0.5f && HeadRoom(p, move))
            keys.Hold(Key.Space);
        if (feetOver || (move.Kind == MoveKind.Jump && p.Y > move.To.y + 0.05f && MathF.Abs(p.X - move.From.x - 0.5f) > 0.4f))
            RunTo(move.To.x + 0.5f);
        if (hero.grounded && Time.Now > jumpAt + 0.1f)
        {
            jumped = false;
            if (NavGrid.CellOf(p) != move.To)
                failures[(move.From, move.To)] = failures.GetValueOrDefault((move.From, move.To)) + 1;
            trace?.WriteLine($"{Time.Now,8:0.0}s {move.Kind.ToString().ToLowerInvariant()} {move.From} -> {move.To} over row {move.Row}: rose {peak - move.From.y:0.00}, landed at {NavGrid.CellOf(p)}");
        }
    }
}
