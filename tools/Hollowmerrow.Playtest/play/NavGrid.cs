using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest.Play;

/// <summary>The scene's rock as the bot sees it: which cells are solid and which have a one-way ledge along their floor,
/// sampled from the physics world so that doors, barriers and boxes count where they stand now.</summary>
internal sealed class NavGrid
{
    /// <summary>Cells beyond the rock's outline that are still sampled, so that exits leading out of it are in the grid.</summary>
    private const int Margin = 2;

    private const int MaxCells = 400;

    /// <summary>Side of the box sampled in a cell: just under a cell, so that rock ending on its edge does not count but a
    /// thin door or bar inside it does.</summary>
    private const float Probe = 0.96f;


    private readonly bool[,] solid;
    private readonly bool[,] ledge;
    private readonly string?[,] body;
    private readonly Obstacle[,] obstacle;
    private readonly List<Collider> hits = [];
    private string? hitName;
    private Obstacle hitKind;

    /// <param name="givenUp">Cells whose crate or stone would not go: they count as rock.</param>
    public NavGrid(IReadOnlySet<Int2>? givenUp = null)
    {
        var outline = Outline();
        Origin = new Int2((int)MathF.Floor(outline.Min.X) - Margin, (int)MathF.Floor(outline.Min.Y) - Margin);
        Width = Math.Min(MaxCells, (int)MathF.Ceiling(outline.Max.X) + Margin - Origin.x);
        Height = Math.Min(MaxCells, (int)MathF.Ceiling(outline.Max.Y) + Margin - Origin.y);
        solid = new bool[Width, Height];
        ledge = new bool[Width, Height];
        body = new string?[Width, Height];
        obstacle = new Obstacle[Width, Height];
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                var corner = new Vector2(Origin.x + x, Origin.y + y);
                solid[x, y] = Any(corner + new Vector2(0.5f), new Vector2(Probe), oneWay: false);
                body[x, y] = solid[x, y] ? hitName : null;
                obstacle[x, y] = !solid[x, y] ? Obstacle.None : givenUp?.Contains(new Int2(Origin.x + x, Origin.y + y)) == true ? Obstacle.Rock : hitKind;
                ledge[x, y] = Any(corner + new Vector2(0.5f, 0.05f), new Vector2(Probe, 0.3f), oneWay: true);
                Shape = HashCode.Combine(Shape, solid[x, y], ledge[x, y]);
            }
        }
    }

    /// <summary>Tells one layout of the rock from another: equal while no door has opened and no box has moved.</summary>
    public int Shape { get; }

    public Int2 Origin { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Rock, or outside the sampled box.</summary>
    public bool Solid(int x, int y)
    {
        x -= Origin.x;
        y -= Origin.y;
        return x < 0 || y < 0 || x >= Width || y >= Height || solid[x, y];
    }

    public bool Air(int x, int y) => !Solid(x, y);

    /// <summary>What fills a solid cell: rock for good, or something the hero can clear by striking or mining it.</summary>
    public Obstacle Filling(int x, int y)
    {
        x -= Origin.x;
        y -= Origin.y;
        return x < 0 || y < 0 || x >= Width || y >= Height ? Obstacle.Rock : obstacle[x, y];
    }

    /// <summary>A one-way ledge holds up whoever stands in this cell.</summary>
    public bool Ledge(int x, int y)
    {
        x -= Origin.x;
        y -= Origin.y;
        return x >= 0 && y >= 0 && x < Width && y < Height && ledge[x, y];
    }

    /// <summary>Whether a standing body in this cell has something under its feet.</summary>
    public bool Stand(int x, int y) => Air(x, y) && (Solid(x, y - 1) || Ledge(x, y));

    public bool Inside(int x, int y) => x >= Origin.x && y >= Origin.y && x < Origin.x + Width && y < Origin.y + Height;

    /// <summary>The grid as text, top row first: '#' rock, '=' a ledge, '.' air, '@' the marked cell.</summary>
    public string Picture(Int2 mark)
    {
        var rows = new List<string>();
        for (var y = Origin.y + Height - 1; y >= Origin.y; y--)
        {
            var row = new char[Width];
            for (var x = 0; x < Width; x++)
            {
                var cell = new Int2(Origin.x + x, y);
                row[x] = cell == mark ? '@' : body[x, y - Origin.y] is { } name ? name[0] : Solid(cell.x, cell.y) ? '#' : Ledge(cell.x, cell.y) ? '=' : '.';
            }
            rows.Add($"{y,4} {new string(row)}");
        }
        var names = new HashSet<string>();
        foreach (var name in body)
        {
            if (name != null)
                names.Add(name);
        }
        rows.Add("     " + string.Join(", ", names.Select(n => $"{n[0]}: {n}")));
        return string.Join('\n', rows);
    }

    public static Int2 CellOf(Vector2 p) => new((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y + 0.05f));

    private bool Any(Vector2 centre, Vector2 size, bool oneWay)
    {
        hits.Clear();
        // Whatever the hero's own body bumps into.
        Physics.OverlapBoxAll(centre, size, 0, hits, PhysicsLayers.CollisionMask(GameLayers.Player), triggers: false);
        var found = false;
        hitKind = Obstacle.Rock;
        foreach (var c in hits)
        {
            if (c.OneWay != oneWay || !c.IsActiveAndEnabled || c.Object.GetInParent<BaseCharacter>() != null)
                continue;
            var kind = c.Object.GetInParent<DestructibleObject>() != null ? Obstacle.Breakable
                : c.Object.GetInParent<IOreStone>() != null ? Obstacle.Ore
                : Obstacle.Rock;
            // Rock anywhere in the cell outweighs what could be cleared away.
            if (!found || kind == Obstacle.Rock)
            {
                hitName = c is TerrainCollider ? null : c.Object.Name;
                hitKind = kind;
            }
            found = true;
        }
        return found;
    }

    /// <summary>The box around every piece of still rock in the scene.</summary>
    private static Bounds Outline()
    {
        Bounds? all = null;
        foreach (var c in Runtime.FindAll<Collider>())
        {
            if (c.IsTrigger || !c.IsActiveAndEnabled || c.Layer != GameLayers.Ground)
                continue;
            var b = c.GetBounds();
            all = all is { } a ? a.Union(b) : b;
        }
        return all ?? new Bounds(Vector2.Zero, new Vector2(16, 14));
    }
}
