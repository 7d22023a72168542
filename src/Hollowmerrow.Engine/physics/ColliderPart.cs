using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>What the physics library's fixture knows of us: whose it is and what it does.</summary>
internal sealed class ColliderPart(Collider collider, PieceRole role)
{
    private DistanceProxy proxy;
    private bool proxyValid;

    public Collider Collider { get; } = collider;

    public PieceRole Role { get; set; } = role;

    /// <summary>The shape has no area (a box of size 0): it stands in the world but touches nothing.</summary>
    public bool Collapsed { get; set; }

    public bool IsOneWay => Role == PieceRole.OneWay || (Role == PieceRole.Normal && Collider.OneWay);

    /// <summary>Found by queries; query-only pieces are, but only when the caller takes solid shapes.</summary>
    public bool IsQueryOnly => Role == PieceRole.QueryOnly;

    /// <summary>The shape as the distance tests see it, kept until the shape changes (making one copies its corners).</summary>
    public ref readonly DistanceProxy ProxyOf(Fixture fixture)
    {
        if (!proxyValid)
        {
            proxy = new DistanceProxy(fixture.Shape, 0);
            proxyValid = true;
        }
        return ref proxy;
    }

    public void ShapeChanged() => proxyValid = false;
}
