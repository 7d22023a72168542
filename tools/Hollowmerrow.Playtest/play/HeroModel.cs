using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Playtest.Play;

/// <summary>What the bot's hands do in one physics step: the run held left, right or not at all, and the jump key.</summary>
internal readonly record struct HeroInputs(sbyte Run, bool Jump);

/// <summary>The hero's body stepped ahead through the bot's grid by the same rules the hero moves by: the run easing
/// toward its speed, the held jump and the double jump, the slide down a wall and the wall jump that owns the
/// sideways speed for its first moments. Close enough to plan a flight the real hero then flies, key for key.</summary>
internal struct HeroModel
{
    public const float Step = PlayVerb.FrameTime;

    /// <summary>Half the width and the height of the hero's box.</summary>
    public const float HalfWidth = 0.3f;
    public const float Height = 0.85f;

    private const float Gravity = 9.81f;
    private const float Skin = 0.001f;

    /// <summary>The gap the physics keeps around the hero's box: he rests this far over the floor and bumps his head
    /// this far under a ceiling.</summary>
    public const float Margin = 0.015f;
    private const float OuterHalfWidth = HalfWidth + Margin;

    /// <summary>A ledge's top over the bottom of its cell.</summary>
    private const float LedgeTop = 0.01f;

    /// <summary>How high above his feet the wall probe looks, and how far from his middle: it starts just inside his side.</summary>
    private const float WallProbeHeight = 0.51f;
    private const float WallProbeReach = HalfWidth - 0.02f + BaseCharacter.WallProbeReach;

    public float X;
    public float Y;
    public float Vx;
    public float Vy;
    public bool Grounded;
    public bool FacingRight;
    public bool Doubled;
    public bool Sliding;

    /// <summary>The side a wall slide pushes off toward: away from the wall.</summary>
    public int SlideSide;
    public float Time;

    private bool wasGrounded;
    private bool jumpHeld;

    /// <summary>The run key as the hero reads it: the axes reach him a step after the keys, the jump at once.</summary>
    private sbyte run;
    private float holdUntil;
    private float holdForce;
    private float holdGain;
    private float wallJumpUntil;
    private float coyoteUntil;
    private float slideWindowUntil;

    public readonly bool WallJumping => Time < wallJumpUntil;

    /// <summary>A ground or second jump still lifting him while the key stays down.</summary>
    public readonly bool Lifting => Time < holdUntil;

    public readonly bool JumpHeld => jumpHeld;

    /// <summary>At rest on the floor of the cell row <paramref name="row"/>.</summary>
    public static HeroModel OnFloor(float x, int row, bool facingRight) => Standing(x, row + Margin, facingRight);

    /// <summary>At rest on the floor with his feet at <paramref name="x"/>, <paramref name="y"/>.</summary>
    public static HeroModel Standing(float x, float y, bool facingRight) => new()
    {
        X = x,
        Y = y,
        Grounded = true,
        wasGrounded = true,
        FacingRight = facingRight,
    };

    public void Advance(HeroInputs keys, NavGrid grid, in HeroNumbers n)
    {
        var input = keys with { Run = run };
        run = keys.Run;
        var pressed = input.Jump && !jumpHeld;
        jumpHeld = input.Jump;
        // Letting go ends the held lift; it is seen when the lift next runs, after this step's move.
        var released = !input.Jump;
        if (pressed)
        {
            Press(n);
            // The lift runs its first round at once, in the step that read the press.
            Lifts(input, n);
        }
        var free = !WallJumping;
        if (free && input.Run != 0)
            FacingRight = input.Run > 0;
        var pushing = input.Run != 0 && (input.Run > 0) == FacingRight;
        var wallHit = WallHit(grid);
        if (!Sliding)
        {
            if (free)
                Vx += (n.RunSpeed * input.Run - Vx) * Math.Clamp(Step * n.Acceleration, 0, 1);
            if (Grounded && wasGrounded)
                coyoteUntil = Time + BaseCharacter.GroundGraceTime;
            if (Grounded && !wasGrounded)
                Doubled = false;
            if (wallHit && pushing && !Grounded && Vy < n.SlideBelow && n.CanSlide)
            {
                Sliding = true;
                slideWindowUntil = Time + BaseCharacter.WallSlideEntryWindow;
                SlideSide = FacingRight ? -1 : 1;
                Vx = -SlideSide;
                Vy = 0;
                Doubled = false;
                holdUntil = 0;
                wallJumpUntil = 0;
            }
            Vy = MathF.Max(Vy, -n.MaxFall);
        }
        else
        {
            if (free)
            {
                Vx += (-SlideSide - Vx) * Math.Clamp(2 * Step, 0, 1);
                Vy += (n.SlideSpeed - Vy) * Math.Clamp(2 * Step, 0, 1);
            }
            var intoWall = (input.Run > 0 && SlideSide == -1) || (input.Run < 0 && SlideSide == 1);
            if (wallHit && !Grounded && intoWall)
                slideWindowUntil = Time + BaseCharacter.WallLeaveWindow;
            else
                Sliding = false;
        }
        if (!Sliding)
            Vy -= Gravity * n.GravityScale * Step;
        Integrate(grid);
        Time += Step;
        if (released)
            holdUntil = 0;
        // The lifts run again once the world has stepped: what they set is what the next step moves by.
        Lifts(input, n);
    }

    /// <summary>The held lift of a ground or second jump, fading over its window, and the wall jump's own round: the
    /// sideways speed eased toward the run's, the lift while the key is held.</summary>
    private void Lifts(HeroInputs input, in HeroNumbers n)
    {
        if (Sliding)
            return;
        if (Time < holdUntil && input.Jump)
        {
            var left = holdUntil - Time;
            Vy = holdForce + left * left * holdGain;
        }
        if (WallJumping)
        {
            var left = wallJumpUntil - Time;
            if (input.Jump)
                Vy = n.WallJumpUp + left * left * BaseCharacter.WallJumpHoldGain;
            var easing = n.WallJumpTime > 0 ? (n.WallJumpSide - n.RunSpeed) / n.WallJumpTime * Step : 0;
            Vx += easing * SlideSide;
        }
    }

    private void Press(in HeroNumbers n)
    {
        if (Sliding)
        {
            WallJump(n);
            return;
        }
        if (Grounded || coyoteUntil > Time)
        {
            coyoteUntil = 0;
            Lift(n.JumpForce);
        }
        else if (slideWindowUntil > Time)
        {
            WallJump(n);
        }
        else if (!Doubled && n.CanDouble)
        {
            Doubled = true;
            coyoteUntil = 0;
            Lift(n.DoubleForce);
        }
    }

    private void Lift(float force)
    {
        holdForce = force;
        holdGain = BaseCharacter.JumpHoldGain;
        holdUntil = Time + BaseCharacter.JumpHoldTime;
        Vy = force;
    }

    private void WallJump(in HeroNumbers n)
    {
        Sliding = false;
        Doubled = false;
        slideWindowUntil = 0;
        holdUntil = 0;
        FacingRight = SlideSide > 0;
        wallJumpUntil = Time + BaseCharacter.WallJumpHoldTime;
        Vx = n.WallJumpSide * SlideSide * BaseCharacter.WallJumpKick;
        Vy = n.WallJumpUp;
    }

    private readonly bool WallHit(NavGrid grid)
    {
        var side = FacingRight ? 1 : -1;
        var x = (int)MathF.Floor(X + side * WallProbeReach);
        return grid.Solid(x, (int)MathF.Floor(Y + WallProbeHeight)) || grid.Solid(x, (int)MathF.Floor(Y + WallProbeHeight - BaseCharacter.WallProbeReach));
    }

    private void Integrate(NavGrid grid)
    {
        wasGrounded = Grounded;
        X += Vx * Step;
        if (Overlaps(grid, X, Y))
        {
            X = Vx > 0 ? MathF.Floor(X + OuterHalfWidth) - OuterHalfWidth - Skin : MathF.Floor(X - OuterHalfWidth) + 1 + OuterHalfWidth + Skin;
            Vx = 0;
        }
        var before = Y;
        Y += Vy * Step;
        var floor = false;
        var ledgeRow = (int)MathF.Floor(before - Margin - LedgeTop + Skin);
        if (Overlaps(grid, X, Y))
        {
            if (Vy < 0)
            {
                Y = MathF.Floor(Y - Margin) + 1 + Margin;
                floor = true;
            }
            else
            {
                Y = MathF.Floor(Y + Height + Margin) - Height - Margin - Skin;
            }
            Vy = 0;
        }
        else if (Vy <= 0 && MathF.Floor(Y - Margin - LedgeTop) < ledgeRow && OnLedge(grid, ledgeRow))
        {
            // A one-way ledge catches a body coming down onto its top.
            Y = ledgeRow + LedgeTop + Margin;
            Vy = 0;
            floor = true;
        }
        if (!floor && Vy <= 0)
            floor = Supported(grid);
        Grounded = floor && Vy < BaseCharacter.GroundedRiseLimit;
    }

    /// <summary>Rock or a ledge just under the feet.</summary>
    private readonly bool Supported(NavGrid grid)
    {
        var feet = Y - Margin;
        var row = (int)MathF.Round(feet);
        if (feet - row is > 0.06f or < -0.02f)
            return false;
        var x0 = (int)MathF.Floor(X - HalfWidth + 0.02f);
        var x1 = (int)MathF.Floor(X + HalfWidth - 0.02f);
        for (var x = x0; x <= x1; x++)
        {
            if (grid.Solid(x, row - 1) || grid.Ledge(x, row))
                return true;
        }
        return false;
    }

    private readonly bool OnLedge(NavGrid grid, int row)
    {
        var x0 = (int)MathF.Floor(X - OuterHalfWidth + Skin);
        var x1 = (int)MathF.Floor(X + OuterHalfWidth - Skin);
        for (var x = x0; x <= x1; x++)
        {
            if (grid.Ledge(x, row))
                return true;
        }
        return false;
    }

    public static bool Overlaps(NavGrid grid, float x, float y)
    {
        var x0 = (int)MathF.Floor(x - OuterHalfWidth + Skin);
        var x1 = (int)MathF.Floor(x + OuterHalfWidth - Skin);
        var y0 = (int)MathF.Floor(y - Margin + Skin);
        var y1 = (int)MathF.Floor(y + Height + Margin - Skin);
        for (var cx = x0; cx <= x1; cx++)
        {
            for (var cy = y0; cy <= y1; cy++)
            {
                if (grid.Solid(cx, cy))
                    return true;
            }
        }
        return false;
    }
}

/// <summary>The hero's tuning as it stands now (the run speed grows with his agility and his boots).</summary>
internal readonly record struct HeroNumbers(
    float RunSpeed, float Acceleration, float JumpForce, float DoubleForce, float GravityScale, float MaxFall,
    float SlideSpeed, float SlideBelow, float WallJumpSide, float WallJumpUp, float WallJumpTime, bool CanDouble, bool CanSlide)
{
    public static HeroNumbers Of(BaseCharacter hero) => new(
        hero.maxSpeed * hero.velMultiplyer, hero.acel, hero.jumpForce, hero.dobleJumpForce, hero.initialGravityScale, hero.maxFallSpeed,
        hero.wallSlideVelY * hero.velMultiplyer, hero.velYWallJump, hero.wallJumpForce.X, hero.wallJumpForce.Y, hero.wallJumpTimer,
        hero.canDubleJump, hero.canWallSlide && hero.canWallJump);
}
