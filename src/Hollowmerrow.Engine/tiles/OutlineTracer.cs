/*
 * Trace records each exposed cell side as a directed edge between integer cell corners, then walks
 * the edges through Take until none is left and passes each closed walk through Simplify. RowBoxes
 * works on its own from sorted rows, and Tops reads its edges off those boxes. Corners stay
 * integers until the results are built, so comparisons are exact and cell size and origin come in
 * last. An empty set gives empty lists.
 */
using System.Numerics;

namespace Hollowmerrow.Engine.Tiles;

/// <summary>Traces the boundary of a set of solid cells into closed loops, and merges rows into boxes.</summary>
public static class OutlineTracer
{
    /// <summary>Loops around the solid cells, rock on the left of each edge; collinear edges are merged.</summary>
    /// <remarks>Where two solid cells touch only at a corner, each keeps its own loop (the walk turns left first).</remarks>
    public static List<Vector2[]> Trace(IReadOnlySet<Int2> solid, float cellSize = 1, Vector2 origin = default)
    {
        var outgoing = new Dictionary<Int2, List<Int2>>();
        void Edge(Int2 from, Int2 to)
        {
            if (!outgoing.TryGetValue(from, out var list))
                outgoing[from] = list = new List<Int2>(2);
            list.Add(to);
        }
        // The sides kept run counter-clockwise round their cell, so as many edges arrive at a
        // corner as leave it and each walk can get back to its start.
        foreach (var c in solid)
        {
            if (!solid.Contains(c + Int2.Down))
                Edge(c, c + Int2.Right);
            if (!solid.Contains(c + Int2.Right))
                Edge(c + Int2.Right, c + new Int2(1, 1));
            if (!solid.Contains(c + Int2.Up))
                Edge(c + new Int2(1, 1), c + Int2.Up);
            if (!solid.Contains(c + Int2.Left))
                Edge(c + Int2.Up, c);
        }

        var loops = new List<Vector2[]>();
        // Copied to a list because Take removes keys during the walks, and sorted so the starting
        // corners do not depend on the set's enumeration order.
        var starts = outgoing.Keys.OrderBy(p => p.y).ThenBy(p => p.x).ToList();
        foreach (var start in starts)
        {
            while (outgoing.TryGetValue(start, out var first) && first.Count > 0)
            {
                var points = new List<Int2> { start };
                var prev = start;
                var cur = Take(outgoing, start, null);
                while (cur != start)
                {
                    points.Add(cur);
                    var next = Take(outgoing, cur, cur - prev);
                    prev = cur;
                    cur = next;
                }
                loops.Add(Simplify(points).Select(p => origin + new Vector2(p.x, p.y) * cellSize).ToArray());
            }
        }
        return loops;
    }

    /// <summary>Solid cells merged along each row into boxes (min and max corners).</summary>
    public static List<(Vector2 Min, Vector2 Max)> RowBoxes(IReadOnlySet<Int2> solid, float cellSize = 1, Vector2 origin = default)
    {
        var boxes = new List<(Vector2, Vector2)>();
        foreach (var row in solid.GroupBy(c => c.y).OrderBy(g => g.Key))
        {
            var xs = row.Select(c => c.x).Order().ToList();
            var runStart = xs[0];
            // Runs one step past the last cell to close the final run: x values 2, 3, 5 in row 0
            // give (2, 0)-(4, 1) and (5, 0)-(6, 1) at unit size and zero origin.
            for (var i = 1; i <= xs.Count; i++)
            {
                if (i < xs.Count && xs[i] == xs[i - 1] + 1)
                    continue;
                var min = origin + new Vector2(runStart, row.Key) * cellSize;
                var max = origin + new Vector2(xs[i - 1] + 1, row.Key + 1) * cellSize;
                boxes.Add((min, max));
                if (i < xs.Count)
                    runStart = xs[i];
            }
        }
        return boxes;
    }

    /// <summary>The top edge of each horizontal run of cells.</summary>
    public static List<(Vector2 Left, Vector2 Right)> Tops(IReadOnlySet<Int2> cells, float cellSize = 1, Vector2 origin = default) =>
        RowBoxes(cells, cellSize, origin).Select(b => (new Vector2(b.Min.X, b.Max.Y), b.Max)).ToList();

    private static Int2 Take(Dictionary<Int2, List<Int2>> outgoing, Int2 at, Int2? heading)
    {
        var options = outgoing[at];
        var pick = 0;
        if (options.Count > 1 && heading is { } h)
        {
            var best = int.MinValue;
            for (var i = 0; i < options.Count; i++)
            {
                var d = options[i] - at;
                var turn = h.x * d.y - h.y * d.x; // +1 left, 0 straight, -1 right
                // Left scores 2, straight 1, right -2. With cells (0, 0) and (1, 1) solid, a walk
                // going up into corner (1, 1) can go left or right; left keeps it on cell (0, 0).
                var score = turn * 2 + (d == h ? 1 : 0);
                if (score > best)
                {
                    best = score;
                    pick = i;
                }
            }
        }
        var to = options[pick];
        // Each edge is used once, which is what ends the loops in Trace.
        options.RemoveAt(pick);
        if (options.Count == 0)
            outgoing.Remove(at);
        return to;
    }

    private static List<Int2> Simplify(List<Int2> points)
    {
        var result = new List<Int2>(points.Count);
        for (var i = 0; i < points.Count; i++)
        {
            var prev = points[(i - 1 + points.Count) % points.Count];
            var next = points[(i + 1) % points.Count];
            var a = points[i] - prev;
            var b = next - points[i];
            // A zero cross product means the walk goes straight on, so the point is dropped;
            // indices wrap so the starting point is tested too.
            if (a.x * b.y - a.y * b.x != 0)
                result.Add(points[i]);
        }
        return result;
    }
}
