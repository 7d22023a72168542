using System.Numerics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Vector2 = System.Numerics.Vector2;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Turns the library's touching contacts into enter, stay and exit per pair of colliders.</summary>
/// <remarks>Read after the step, when the world is unlocked; pieces of one collider touching together make one contact.</remarks>
internal sealed class SolidContactTracker
{
    private readonly TrackedPairs<Pair> pairs = new();

    /// <summary>Collects this step's contacts of every body and queues their events in <paramref name="events"/>.</summary>
    public void Update(IReadOnlyList<Body> bodies, List<(ContactPhase Phase, Pair Pair)> events)
    {
        pairs.BeginStep();
        foreach (var body in bodies)
        {
            // Static bodies' contacts are all in the lists of the bodies that touch them.
            if (!body.InWorld || body.Native!.BodyType == BodyType.Static)
                continue;
            var native = body.Native!;
            for (var edge = native.ContactList; edge != null; edge = edge.Next)
            {
                var contact = edge.Contact;
                // A contact between two moving bodies is in both lists: take it once.
                if (edge.Other.BodyType != BodyType.Static && contact.FixtureA.Body != native)
                    continue;
                Collect(contact);
            }
        }
        pairs.Emit(events);
    }

    public void Clear() => pairs.Clear();

    private void Collect(Contact contact)
    {
        var fa = contact.FixtureA;
        var fb = contact.FixtureB;
        if (!contact.IsTouching || !contact.Enabled || fa.IsSensor || fb.IsSensor)
            return;
        var a = ((ColliderPart)fa.Tag).Collider;
        var b = ((ColliderPart)fb.Tag).Collider;
        var key = PairKey.Of(a, b);
        if (!pairs.TryGet(key, out var pair))
        {
            pair = new Pair(a, b);
            pairs.Add(key, pair);
        }
        contact.GetWorldManifold(out var normal, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
        // The library's normal points from fixture A to fixture B.
        var fromAToB = normal.ToNumerics();
        var aIsFirst = pair.A == a;
        if (pair.Stamp != pairs.Stamp)
        {
            pair.Stamp = pairs.Stamp;
            pair.ForA.ClearPoints();
            pair.ForB.ClearPoints();
            var n = aIsFirst ? fromAToB : -fromAToB;
            pair.ForA.Normal = -n;
            pair.ForB.Normal = n;
            var relative = VelocityOf(pair.A) - VelocityOf(pair.B);
            pair.ForA.RelativeVelocity = relative;
            pair.ForB.RelativeVelocity = -relative;
        }
        for (var i = 0; i < contact.Manifold.PointCount; i++)
        {
            var p = points[i].ToNumerics();
            pair.ForA.AddPoint(p);
            pair.ForB.AddPoint(p);
        }
    }

    private static Vector2 VelocityOf(Collider c) => c.AttachedBody?.StepStartVelocity ?? Vector2.Zero;

    /// <summary>Two colliders in solid contact, with what each side is told.</summary>
    internal sealed class Pair : ITrackedPair
    {
        public Pair(Collider a, Collider b)
        {
            A = a;
            B = b;
            ForA = new Collision(a, b);
            ForB = new Collision(b, a);
        }

        public Collider A { get; }

        public Collider B { get; }

        public Collision ForA { get; }

        public Collision ForB { get; }

        public int Stamp { get; set; }

        public bool IsNew { get; set; } = true;
    }
}
