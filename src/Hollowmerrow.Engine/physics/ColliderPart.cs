namespace Hollowmerrow.Engine.Physics;

/// <summary>What the physics library's fixture knows of us: whose it is and what it does.</summary>
internal sealed class ColliderPart(Collider collider, PieceRole role)
{
    public Collider Collider { get; } = collider;

    public PieceRole Role { get; set; } = role;

    /// <summary>The shape has no area (a box of size 0): it stands in the world but touches nothing.</summary>
    public bool Collapsed { get; set; }

    public bool IsOneWay => Role == PieceRole.OneWay || (Role == PieceRole.Normal && Collider.OneWay);

    /// <summary>Found by queries; query-only pieces are, but only when the caller takes solid shapes.</summary>
    public bool IsQueryOnly => Role == PieceRole.QueryOnly;
}
