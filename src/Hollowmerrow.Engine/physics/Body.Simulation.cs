/*
 * Wraps each world step in a pair of calls that borrow the library body's velocity and give it
 * back. BeforeWorldStep adds gravity, swaps in the speed of a queued move and adds the carrier's
 * motion; AfterWorldStep takes the borrowed part out and copies the result to the transform.
 * FindCarrier reads the contacts to choose whose motion the next BeforeWorldStep adds. Smooth then
 * draws between the two positions those calls recorded.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>What a body does around each world step: gravity, carrying, moves, frozen axes and smoothing.</summary>
public sealed partial class Body
{
    /// <summary>A contact normal steeper than this (its y) counts as standing on the other body.</summary>
    private const float StandingNormalY = 0.7f;

    private Vector2? moveTarget;
    private Vector2 restoreVelocity;
    private bool restoreAfterMove;
    private Vector2 carryVelocity;
    private Vector2 previousStepPosition;
    private Vector2 stepPosition;

    /// <summary>The world velocity the solver started the last step with (for contact reports).</summary>
    internal Vector2 StepStartVelocity { get; private set; }

    internal Vector2 PreviousStepPosition => previousStepPosition;

    internal Vector2 StepPosition => stepPosition;

    internal bool InWorld => Native != null && Native.Enabled && IsActiveAndEnabled;

    /// <summary>
    /// Needs an existing world body and a dt above zero, since a move divides by it.
    /// </summary>
    internal void BeforeWorldStep(Vector2 gravity, float dt)
    {
        var native = Native!;
        previousStepPosition = native.Position.ToNumerics();
        carryVelocity = Vector2.Zero;
        if (native.BodyType == BodyType.Static)
        {
            StepStartVelocity = Vector2.Zero;
            return;
        }
        var v = native.LinearVelocity.ToNumerics();
        var changed = false;
        if (native.BodyType == BodyType.Dynamic && native.Awake && GravityScale != 0)
        {
            v += gravity * (GravityScale * dt);
            changed = true;
        }
        restoreAfterMove = false;
        if (moveTarget is { } target)
        {
            // Saved with this step's gravity but before the carrier's share, so it can be put back
            // as it is. A target 0.5 units away with dt 0.02 gives 25 units per second for this
            // one step.
            restoreVelocity = v;
            restoreAfterMove = true;
            v = (target - previousStepPosition) / dt;
            moveTarget = null;
            changed = true;
        }
        if (CarriedBy is { InWorld: true } carrier && CanBeCarried)
        {
            // Read as it stands now: a carrier's own queued move counts only if its
            // BeforeWorldStep ran earlier.
            carryVelocity = carrier.Native!.LinearVelocity.ToNumerics();
            v += carryVelocity;
            changed = true;
        }
        // Comes last so that gravity, moves and carrying cannot push along a frozen axis.
        if ((constraints & FreezeAxes.PositionX) != 0)
            v.X = 0;
        if ((constraints & FreezeAxes.PositionY) != 0)
            v.Y = 0;
        if (changed || (constraints & FreezeAxes.Position) != 0)
            native.LinearVelocity = v.ToAether();
        StepStartVelocity = v;
    }

    internal void AfterWorldStep()
    {
        var native = Native!;
        if (restoreAfterMove || carryVelocity != Vector2.Zero)
        {
            // A rider walking at 2 on a platform moving at 3 enters the step at 5; unhindered, it
            // returns to 2 here.
            var v = restoreAfterMove ? restoreVelocity : native.LinearVelocity.ToNumerics() - carryVelocity;
            // The Velocity property subtracts this too, so leaving it set would take the carrier's
            // motion off twice.
            carryVelocity = Vector2.Zero;
            restoreAfterMove = false;
            native.LinearVelocity = v.ToAether();
        }
        stepPosition = native.Position.ToNumerics();
        // Raising Moved here would run OnTeleported, whose ResetSmoothing would erase the previous
        // position.
        Transform.SetPositionSilently(stepPosition, native.Rotation * Conversions.RadiansToDegrees);
    }

    /// <summary>Finds the kinematic body this one stands on, whose motion it shares at the next step.</summary>
    internal void FindCarrier()
    {
        CarriedBy = null;
        var native = Native!;
        if (!CanBeCarried || native.BodyType != BodyType.Dynamic)
            return;
        for (var edge = native.ContactList; edge != null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (!contact.IsTouching || !contact.Enabled || contact.FixtureA.IsSensor || contact.FixtureB.IsSensor)
                continue;
            if (edge.Other.BodyType != BodyType.Kinematic || edge.Other.Tag is not Body { CarriesRiders: true } carrier)
                continue;
            contact.GetWorldManifold(out var normal, out _);
            // The manifold's normal points from A to B; we want it from the carrier to us.
            var up = contact.FixtureA.Body == native ? -normal.Y : normal.Y;
            // A normal of (0.6, 0.8) passes; the limit allows slopes up to about 45 degrees.
            if (up > StandingNormalY)
            {
                CarriedBy = carrier;
                return;
            }
        }
    }

    /// <summary>Places the drawing between the last two steps.</summary>
    internal void Smooth(float alpha)
    {
        if (!InWorld || Native!.BodyType == BodyType.Static)
        {
            Transform.DrawOffset = Vector2.Zero;
            return;
        }
        // The transform already sits at stepPosition, so the offset points back: from 1 to 3 at
        // alpha 0.25 it is -1.5.
        Transform.DrawOffset = Vector2.Lerp(previousStepPosition, stepPosition, alpha) - stepPosition;
    }

    private void ResetSmoothing()
    {
        var p = Native?.Position.ToNumerics() ?? Transform.Position;
        previousStepPosition = p;
        stepPosition = p;
        Transform.DrawOffset = Vector2.Zero;
    }
}
