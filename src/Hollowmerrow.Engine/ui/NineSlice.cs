using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.UI;

/// <summary>Cuts a framed picture into its nine pieces and places them over a rectangle.</summary>
public static class NineSlice
{
    /// <summary>The pieces as (source, destination) pairs, row by row from the top-left; empty pieces are left out.</summary>
    /// <param name="unitsPerPixel">Canvas units one source pixel of the border takes.</param>
    public static List<(PixelRect Source, CanvasRect Destination)> Pieces(PixelRect source, PixelBorder border, CanvasRect destination, float unitsPerPixel = 1)
    {
        var pieces = new List<(PixelRect, CanvasRect)>(9);
        var (sx, dx) = Split(source.X, source.Width, border.Left, border.Right, destination.X, destination.Width, unitsPerPixel);
        var (sy, dy) = Split(source.Y, source.Height, border.Top, border.Bottom, destination.Y, destination.Height, unitsPerPixel);
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var s = new PixelRect(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                var d = new CanvasRect(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                if (!s.IsEmpty && !d.IsEmpty)
                    pieces.Add((s, d));
            }
        }
        return pieces;
    }

    // Source and destination cut positions along one axis. A rectangle too small for both borders shrinks them alike.
    private static (int[] Source, float[] Destination) Split(int start, int length, int lead, int trail, float dStart, float dLength, float unitsPerPixel)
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
        int[] s = [start, start + lead, start + length - trail, start + length];
        float[] d = [dStart, dStart + dLead, dStart + dLength - dTrail, dStart + dLength];
        return (s, d);
    }
}
