using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>The fixtures of a collider: made from its pieces, reshaped in place, and given material and filter.</summary>
public abstract partial class Collider
{
    private void SetFrame()
    {
        var frame = AttachedBody?.Transform ?? Transform;
        frameOrigin = frame.Position;
        frameRotation = frame.Rotation;
        builtScale = Transform.LossyScale;
        poseStamp = PoseStamp();
    }

    private void BuildFixtures()
    {
        SetFrame();
        pieces.Clear();
        BuildPieces(pieces);
        foreach (var piece in pieces)
            Fixtures.Add(CreateFixture(piece));
    }

    private void Reshape()
    {
        var host = Host!;
        SetFrame();
        pieces.Clear();
        BuildPieces(pieces);
        if (!FixturesMatch())
        {
            foreach (var f in Fixtures)
                host.Remove(f);
            Fixtures.Clear();
            foreach (var piece in pieces)
                Fixtures.Add(CreateFixture(piece));
            ApplyFilter();
        }
        else
        {
            for (var i = 0; i < pieces.Count; i++)
                PieceShapes.Update(Fixtures[i], pieces[i], density);
        }
        AttachedBody?.MassChanged();
        // Puts the fixtures' boxes in the broad phase where the new shapes are.
        host.SetTransform(host.Position, host.Rotation);
        if (host.BodyType != BodyType.Static)
            host.Awake = true;
        WakeTouching();
    }

    private bool FixturesMatch()
    {
        if (pieces.Count != Fixtures.Count)
            return false;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (!PieceShapes.SameKind(Fixtures[i], pieces[i]))
                return false;
        }
        return true;
    }

    private Fixture CreateFixture(ShapePiece piece)
    {
        var fixture = Host!.CreateFixture(PieceShapes.Create(piece, density, out var collapsed));
        fixture.Tag = new ColliderPart(this, piece.Role) { Collapsed = collapsed };
        ApplyMaterial(fixture);
        return fixture;
    }

    private void ApplyMaterial(Fixture f)
    {
        f.Friction = friction;
        f.Restitution = bounciness;
        f.IsSensor = isTrigger || ((ColliderPart)f.Tag).IsQueryOnly;
    }

    private void ApplyFilter()
    {
        filterLayer = Object.Layer;
        filterVersion = PhysicsLayers.Version;
        var wasSolid = filterActive && !filterTrigger;
        filterTrigger = isTrigger;
        filterActive = IsActiveAndEnabled && Host != null;
        var isSolid = filterActive && !isTrigger;
        // Bodies asleep on a collider that stops holding them up would hang in the air. A trigger holds nothing
        // up, and the trigger tracker finds what stands in it awake or not.
        if (wasSolid && !isSolid)
            WakeTouching();
        else if (!wasSolid && isSolid)
            WakeAround();
        var category = (Category)(1 << (filterLayer & 31));
        var mask = (Category)PhysicsLayers.CollisionMask(filterLayer);
        foreach (var f in Fixtures)
        {
            var part = (ColliderPart)f.Tag;
            // Trigger overlaps are tested by our own tracker; a library contact for one would only cost time.
            var solid = isSolid && !part.IsQueryOnly && !part.Collapsed;
            f.CollisionCategories = solid ? category : Category.None;
            f.CollidesWith = solid ? mask : Category.None;
            ApplyMaterial(f);
        }
    }
}
