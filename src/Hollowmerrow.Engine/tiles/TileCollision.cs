using System.Numerics;

namespace Hollowmerrow.Engine.Tiles;

/// <summary>What a rebuilt layer collides with, in world units.</summary>
/// <param name="Outlines">Closed loops around solid ground, counter-clockwise (rock on the left of each edge), corners only.</param>
/// <param name="InnerBoxes">Runs of solid cells merged along rows: found by queries, collide with nothing.</param>
/// <param name="OneWayTops">The top edge of each run of one-way tiles, left to right.</param>
public sealed record TileCollision(
    IReadOnlyList<Vector2[]> Outlines,
    IReadOnlyList<(Vector2 Min, Vector2 Max)> InnerBoxes,
    IReadOnlyList<(Vector2 Left, Vector2 Right)> OneWayTops)
{
    public static readonly TileCollision None = new([], [], []);
}
