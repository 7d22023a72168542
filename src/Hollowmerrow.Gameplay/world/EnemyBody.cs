using System.Numerics;
using Hollowmerrow.Engine;
using SpawnType = Hollowmerrow.Gameplay.Enemies.BaseEnemy.SpawnType;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The room an enemy's body needs around the point it is placed at, and whether a room's cells leave it that room.</summary>
/// <remarks>Walkers are placed at their feet; flyers at the middle of their body.</remarks>
public static class EnemyBody
{
    /// <summary>Width and height of a body of each spawn type, in cells, when its template gives none.</summary>
    public static Vector2 DefaultSize(SpawnType type) => type switch
    {
        SpawnType.Air => new Vector2(0.8f, 0.8f),
        SpawnType.AirLarge => new Vector2(1.6f, 1.4f),
        SpawnType.GroundLarge => new Vector2(1.6f, 1.4f),
        _ => new Vector2(0.8f, 0.9f),
    };

    public static Vector2 Size(TemplateChanceObject enemy) => enemy.bodySize == Vector2.Zero ? DefaultSize(enemy.spawnType) : enemy.bodySize;

    public static bool Flies(SpawnType type) => type is SpawnType.Air or SpawnType.AirLarge;

    /// <summary>Whether every cell the body overlaps at <paramref name="at"/> is open and inside the room.</summary>
    public static bool Fits(gridSpace[,] grid, Vector2 at, Vector2 size, SpawnType type)
    {
        const float Margin = 0.02f;
        var bottom = Flies(type) ? at.Y - size.Y / 2 : at.Y;
        var x0 = (int)MathF.Floor(at.X - size.X / 2 + Margin);
        var x1 = (int)MathF.Floor(at.X + size.X / 2 - Margin);
        var y0 = (int)MathF.Floor(bottom + Margin);
        var y1 = (int)MathF.Floor(bottom + size.Y - Margin);
        for (var x = x0; x <= x1; x++)
        {
            for (var y = y0; y <= y1; y++)
            {
                if (!RoomGrid.IsAir(grid, x, y))
                    return false;
            }
        }
        return true;
    }
}
