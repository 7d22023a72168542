using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.UI;

/// <summary>Cuts a framed picture into its nine pieces and places them over a rectangle.</summary>
public static class NineSlice
{
    /// <summary>Most pieces a cut gives.</summary>
    public const int MaxPieces = 9;

    /// <summary>Writes the pieces as (source, destination) pairs, row by row from the top-left, into <paramref name="pieces"/> (room for <see cref="MaxPieces"/>); empty pieces are left out.</summary>
    /// <param name="unitsPerPixel">Canvas units one source pixel of the border takes.</param>
    /// <returns>How many pieces were written.</returns>
    public static int Pieces(PixelRect source, PixelBorder border, CanvasRect destination, Span<(PixelRect Source, CanvasRect Destination)> pieces, float unitsPerPixel = 1)
    {
        Span<int> sx = stackalloc int[4];
        Span<int> sy = stackalloc int[4];
        Span<float> dx = stackalloc float[4];
        Span<float> dy = stackalloc float[4];
        Split(source.X, source.Width, border.Left, border.Right, destination.X, destination.Width, unitsPerPixel, sx, dx);
        Split(source.Y, source.Height, border.Top, border.Bottom, destination.Y, destination.Height, unitsPerPixel, sy, dy);
        var count = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var s = new PixelRect(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                var d = new CanvasRect(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                if (!s.IsEmpty && !d.IsEmpty)
                    pieces[count++] = (s, d);
            }
        }
        return count;
    }

    // Source and destination cut positions along one axis. A rectangle too small for both borders shrinks them alike.
    private static void Split(int start, int length, int lead, int trail, float dStart, float dLength, float unitsPerPixel, Span<int> s, Span<float> d)
    {
        lead = Math.Clamp(lead, 0, length);
        trail = Math.Clamp(trail, 0, length - lead);
        var dLead = lead * unitsPerPixel;
        var dTrail = trail * unitsPerPixel;
        var edges = dLead + dTrail;
        if (edges > dLength && edges > 0)
        {
            var shrink = dLength / edges;
            dLead *= shrink;
            dTrail *= shrink;
        }
        (s[0], s[1], s[2], s[3]) = (start, start + lead, start + length - trail, start + length);
        (d[0], d[1], d[2], d[3]) = (dStart, dStart + dLead, dStart + dLength - dTrail, dStart + dLength);
    }
}
