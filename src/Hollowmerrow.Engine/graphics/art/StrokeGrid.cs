namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>
/// Where a letter's pixel columns (or rows) fall on the screen at a half-step scale such as 1.5: every font pixel takes
/// the whole number of screen pixels below the scale or the one above, and the letter's thin strokes take the one
/// above, so that every thin stroke on the screen is as wide as every other.
/// </summary>
/// <remarks>
/// At 1.5 screen pixels a font pixel, font pixels pair up into three screen pixels and the middle one of each three is
/// shared. Laid on the plain grid, a one-pixel stroke gets two screen pixels or one by which of its pair it is, and
/// the eye reads the letter as patchy. Here each shared pixel is given to whichever side keeps the letter's one- and
/// two-pixel strokes at their rounded-up width (2 and 3 at 1.5); the letter's outer edges always round outward, so
/// letters that share a baseline or a cap line keep sharing it.
/// </remarks>
public static class StrokeGrid
{
    /// <summary>Past this many shared pixels in one letter (none of the game's come close) the plain grid is kept.</summary>
    private const int MostChoices = 12;

    /// <summary>Strokes up to this many font pixels thick are kept even; wider ones are bars and bowls, not strokes.</summary>
    private const int ThinStroke = 2;

    /// <summary>How much more a one-pixel stroke counts than a two-pixel run (which may as well be the short side of a bowl) or a lone dot.</summary>
    private const int HairlineWeight = 4;

    /// <summary>The screen edges, counted from the letter's first screen pixel, of its <paramref name="count"/> pixels along one axis.</summary>
    /// <param name="count">Font pixels along the axis.</param>
    /// <param name="halves">Screen half-pixels per font pixel: odd, at least 3.</param>
    /// <param name="halfIn">Whether the letter's ideal start lies half a screen pixel past a whole one.</param>
    /// <param name="lines">Font pixels across the axis (the letter's rows, for its columns).</param>
    /// <param name="ink">Whether the font pixel at (along, across) is ink.</param>
    public static int[] Edges(int count, int halves, bool halfIn, int lines, Func<int, int, bool> ink)
    {
        if (halves < 3 || halves % 2 == 0)
            throw new ArgumentOutOfRangeException(nameof(halves), halves, "a half-step scale is an odd number of half pixels, at least 3");
        var edges = new int[count + 1];
        var shared = new List<int>();
        for (var i = 0; i <= count; i++)
        {
            var twice = (halfIn ? 1 : 0) + halves * i;
            if (twice % 2 == 0)
                edges[i] = twice / 2;
            else if (i == 0)
                edges[i] = (twice - 1) / 2;
            else if (i == count)
                edges[i] = (twice + 1) / 2;
            else
            {
                edges[i] = (twice - 1) / 2;
                shared.Add(i);
            }
        }
        if (shared.Count == 0 || shared.Count > MostChoices)
            return edges;
        var strokes = ThinStrokes(count, lines, ink);
        // Each shared pixel goes to the column after it (its edge rounded down) or the one before; try every way.
        var down = edges.ToArray();
        var best = edges.ToArray();
        var bestCost = Cost(best, strokes, halves);
        for (var choice = 1; choice < 1 << shared.Count && bestCost > 0; choice++)
        {
            for (var k = 0; k < shared.Count; k++)
                edges[shared[k]] = down[shared[k]] + ((choice >> k) & 1);
            var cost = Cost(edges, strokes, halves);
            if (cost < bestCost)
            {
                bestCost = cost;
                Array.Copy(edges, best, edges.Length);
            }
        }
        return best;
    }

    /// <summary>The screen width a stroke of <paramref name="thickness"/> font pixels should have: its ideal width, rounded up.</summary>
    public static int StrokeWidth(int thickness, int halves) => (halves * thickness + 1) / 2;

    /// <summary>Every run of ink along the axis, in any line, that is thin enough to be a stroke.</summary>
    private static List<(int Start, int Length, int Weight)> ThinStrokes(int count, int lines, Func<int, int, bool> ink)
    {
        var strokes = new List<(int, int, int)>();
        for (var line = 0; line < lines; line++)
        {
            var i = 0;
            while (i < count)
            {
                if (!ink(i, line))
                {
                    i++;
                    continue;
                }
                var start = i;
                while (i < count && ink(i, line))
                    i++;
                var length = i - start;
                if (length > ThinStroke)
                    continue;
                // A lone pixel that goes on across the axis is a stroke's width; one that does not is a dot or a
                // step of a diagonal, whose width matters less.
                var goesOn = length == 1 && ((line > 0 && ink(start, line - 1)) || (line < lines - 1 && ink(start, line + 1)));
                strokes.Add((start, length, goesOn ? HairlineWeight : 1));
            }
        }
        return strokes;
    }

    private static int Cost(int[] edges, List<(int Start, int Length, int Weight)> strokes, int halves)
    {
        var cost = 0;
        foreach (var (start, length, weight) in strokes)
            cost += Math.Abs(edges[start + length] - edges[start] - StrokeWidth(length, halves)) * weight;
        return cost;
    }
}
