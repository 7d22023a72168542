using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Ties the body on this object to another body, or to a fixed point of the world.</summary>
public abstract class BodyJoint : Component
{
    private Joint? joint;
    private AeBody? worldAnchor;

    /// <summary>The other body; null ties this one to the world at <see cref="ConnectedAnchor"/>.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>Where the joint holds this body, in this object's units.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>Where the joint holds the other body, in its object's units; a world point without a connected body.</summary>
    public Vector2 ConnectedAnchor { get; set; }

    /// <summary>Whether the two joined bodies still collide with each other.</summary>
    public bool CollideConnected { get; set; }

    /// <summary>A pull beyond this breaks the joint (infinite: never).</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    public bool IsBroken { get; private set; }

    /// <summary>Raised once, after the step in which the joint broke.</summary>
    public event Action<BodyJoint>? Broken;

    protected override void OnEnable()
    {
        var system = PhysicsSystem.Require();
        var own = Object.Get<Body>();
        if (own == null || IsBroken)
        {
            if (own == null)
                Log.Error($"'{Object.Name}' has a {GetType().Name} but no Body");
            return;
        }
        var a = own.EnsureWorldBody(system);
        AeBody b;
        Vector2 worldB;
        if (ConnectedBody != null && !ConnectedBody.IsDestroyed)
        {
            b = ConnectedBody.EnsureWorldBody(system);
            worldB = ConnectedBody.Transform.TransformPoint(ConnectedAnchor);
        }
        else
        {
            worldB = ConnectedAnchor;
            worldAnchor = system.World.CreateBody(worldB.ToAether(), 0, BodyType.Static);
            b = worldAnchor;
        }
        joint = Create(a, b, Transform.TransformPoint(Anchor), worldB);
        joint.CollideConnected = CollideConnected;
        if (float.IsFinite(BreakForce))
        {
            joint.Breakpoint = BreakForce;
            joint.Broke += (j, _) => system.Breaks.Add(j, this);
        }
        system.World.Add(joint);
        // A joint made on resting bodies pulls at once.
        a.Awake = true;
        b.Awake = true;
    }

    protected override void OnDisable() => Remove();

    /// <summary>Makes the library joint between two bodies, given the two anchors in world units.</summary>
    private protected abstract Joint Create(AeBody a, AeBody b, Vector2 worldA, Vector2 worldB);

    /// <summary>The library joint while it is in the world.</summary>
    private protected Joint? Native => joint;

    internal void OnBroken(Joint broken)
    {
        if (broken != joint)
            return;
        IsBroken = true;
        Remove();
        Broken?.Invoke(this);
    }

    private void Remove()
    {
        if (joint?.World is { IsLocked: false } world)
            world.Remove(joint);
        if (worldAnchor?.World is { IsLocked: false } anchorWorld)
            anchorWorld.Remove(worldAnchor);
        joint = null;
        worldAnchor = null;
    }
}
