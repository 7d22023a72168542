using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Tests.Engine.Graphics.Art;

public class FrameFinisherTests
{
    /// <summary>A canvas painted from rows of tone digits ('.' is clear), all one ramp and one layer.</summary>
    private static BakeCanvas Canvas(params string[] rows)
    {
        var canvas = new BakeCanvas(0, 0, rows[0].Length, rows.Length);
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
            {
                if (rows[y][x] == '.')
                    continue;
                var i = y * canvas.Width + x;
                canvas.Material[i] = 0;
                canvas.Tone[i] = rows[y][x] - '0';
                canvas.Layer[i] = 1;
            }
        }
        return canvas;
    }

    private static string Row(BakeCanvas c, int y) =>
        string.Concat(Enumerable.Range(0, c.Width).Select(x => c.IsOn(y * c.Width + x) ? (char)('0' + c.Tone[y * c.Width + x]) : '.'));

    [Fact]
    public void ALonePixelTakesItsNeighboursMedianUnlessHandPlaced()
    {
        var canvas = Canvas("3333", "3523", "3443", "3333");
        canvas.Locked[2 * canvas.Width + 1] = true;
        FrameFinisher.CleanLonePixels(canvas);
        // (1,1) differs from all four neighbours {3,2,3,4}: median 3. (2,1) likewise {5,3,3,4}: 3.
        // The locked 4 at (1,2) stays, and the 4 beside it has a matching neighbour.
        Assert.Equal(["3333", "3333", "3443", "3333"], Enumerable.Range(0, 4).Select(y => Row(canvas, y)));
    }
}
