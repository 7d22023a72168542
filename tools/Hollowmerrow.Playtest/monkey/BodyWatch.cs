using System.Globalization;
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Engine.Tiles;

namespace Hollowmerrow.Playtest.Monkey;

/// <summary>Watches the hero's and the enemies' solid bodies against the room's rock: one whose middle stays inside
/// a rock cell, or beyond the room's edge, for longer than a collision or an exit takes is told once.</summary>
internal sealed class BodyWatch
{
    /// <summary>Game seconds a body's middle may sit in rock (pushed out by a contact, a frame late) before it counts.</summary>
    public const float InRockSeconds = 0.5f;

    /// <summary>Game seconds a body may spend beyond the room's edge: walking out through an exit takes less.</summary>
    public const float OutsideSeconds = 1.5f;

    /// <summary>Cells beyond the outermost rock a body may be and still be in the room (an exit's corridor).</summary>
    public const int EdgeCells = 3;

    private readonly Dictionary<Collider, float> inRock = [];
    private readonly Dictionary<Collider, float> outside = [];
    private readonly HashSet<Collider> told = [];

    /// <summary>Checks every watched body after a frame of <paramref name="gameSeconds"/>.</summary>
    public void Check(float gameSeconds, Action<string> report)
    {
        var rock = Runtime.FindAll<TileLayer>().Where(l => l.IsActiveAndEnabled && l.Get<TileLayerCollider>() != null && l.Cells.Bounds() != null).ToList();
        if (rock.Count == 0)
            return;
        foreach (var collider in Runtime.FindAll<Collider>())
        {
            if (!Watched(collider) || told.Contains(collider))
                continue;
            var middle = collider.GetBounds().Center;
            if (Grow(inRock, collider, rock.Any(l => InRock(l, middle)), gameSeconds) > InRockSeconds)
                Tell(collider, "is inside rock", middle, report);
            else if (Grow(outside, collider, rock.All(l => Beyond(l, middle)), gameSeconds) > OutsideSeconds)
                Tell(collider, "is outside the room", middle, report);
        }
    }

    private static bool Watched(Collider collider) =>
        collider is { IsTrigger: false, IsActiveAndEnabled: true, AttachedBody: { Kind: BodyKind.Dynamic, IsActiveAndEnabled: true } }
        && collider.Layer is GameLayers.Player or GameLayers.Enemy
        && PhysicsLayers.Collides(collider.Layer, GameLayers.Ground);

    private static float Grow(Dictionary<Collider, float> times, Collider collider, bool breaking, float seconds)
    {
        var total = breaking ? times.GetValueOrDefault(collider) + seconds : 0;
        times[collider] = total;
        return total;
    }

    private static Int2 Cell(TileLayer layer, Vector2 world)
    {
        var local = layer.Transform.InverseTransformPoint(world);
        return new Int2((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }

    private static bool InRock(TileLayer layer, Vector2 world)
    {
        var cell = Cell(layer, world);
        return layer.IsSolid(cell.x, cell.y);
    }

    private static bool Beyond(TileLayer layer, Vector2 world)
    {
        var (min, max) = layer.Cells.Bounds()!.Value;
        var cell = Cell(layer, world);
        return cell.x < min.x - EdgeCells || cell.x > max.x + EdgeCells || cell.y < min.y - EdgeCells || cell.y > max.y + EdgeCells;
    }

    private void Tell(Collider collider, string what, Vector2 at, Action<string> report)
    {
        told.Add(collider);
        var name = collider.AttachedBody!.Object.Name;
        report(string.Create(CultureInfo.InvariantCulture, $"{name}'s body {what} at ({at.X:0.00}, {at.Y:0.00})"));
    }
}
