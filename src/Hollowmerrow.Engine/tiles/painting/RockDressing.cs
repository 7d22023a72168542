/*
 * Repaints pixels of an already coloured rock picture in up to three passes: moss, seams and caps.
 * Moss touches only stone and seams only the gaps between stones, so those two never meet; caps go
 * last and cover both. The passes share the silhouette mask, the depths and the stone pattern, all
 * indexed like the image, and sample noise at world positions so that patterns do not depend on
 * where the picture begins.
 */
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>What covers the bare stones: moss creeping from cracks, glowing seams, and the cap on every floor.</summary>
internal sealed class RockDressing(RockStyle style, RockCanvas canvas, bool[] solid, int[] depth, StonePattern stones, Image image)
{
    /// <summary>Cap height multipliers, in pixels: a base, a fine wobble and a slow swell.</summary>
    private const float CapBase = 2;
    private const float CapFine = 6;
    private const float CapSwell = 5;

    public void Apply()
    {
        if (style.Moss != null)
            Moss(style.Moss);
        if (style.Seams != null)
            Seams(style.Seams);
        Caps();
    }

    private int W => canvas.Width;
    private int H => canvas.Height;

    private void Moss(Graphics.Art.ColourRamp moss)
    {
        var patches = new ValueNoise(style.Seed + 9, 26, 26);
        var fine = new ValueNoise(style.Seed + 2, 3, 3);
        // Rows can run side by side because each one writes only its own pixels and reads the
        // masks without changing them.
        Parallel.For(0, H, y =>
        {
            for (var x = 0; x < W; x++)
            {
                var i = y * W + x;
                if (!solid[i] || stones.Gap[i] || depth[i] <= 1)
                    continue;
                // Distance to the nearest gap above, from 1 to 6. The 9 stands for none found,
                // which needs n above about 1.03 to grow moss.
                var below = 9;
                for (var k = 1; k <= 6; k++)
                {
                    if (PixelField.At(stones.Gap, W, H, x, y - k))
                    {
                        below = k;
                        break;
                    }
                }
                int wx = canvas.WorldLeft + x, wy = canvas.WorldTop + y;
                var n = patches.At(wx, wy) + (fine.At(wx, wy) - 0.5f) * 0.3f;
                // The higher the noise, the further moss hangs below a crack: n = 0.8 gives 3.96,
                // so it covers distances 1 to 3.
                if (below < (n - 0.62f) * 22)
                {
                    var tone = ToneOf(image.Pixels[i]);
                    // The stone's shading carries over one tone lower, or level just under the
                    // crack: tone 3 becomes moss 2 or 3. The darkest two tones stay bare.
                    if (tone > 1)
                        image.Pixels[i] = moss[tone - 1 + (below < 2 ? 1 : 0)];
                }
            }
        });
    }

    private void Seams(Graphics.Art.ColourRamp fire)
    {
        var glow = new ValueNoise(style.Seed + 5, 22, 22);
        (float Threshold, int Tone)[] bands = [(0.52f, 1), (0.62f, 2), (0.76f, 3), (0.9f, 4)];
        for (var y = 0; y < H; y++)
        {
            for (var x = 0; x < W; x++)
            {
                var i = y * W + x;
                // Seams glow only at depths 4 to 33, away from the edge and the deep interior.
                if (!solid[i] || !stones.Gap[i] || depth[i] <= 3 || depth[i] >= 34)
                    continue;
                var n = glow.At(canvas.WorldLeft + x, canvas.WorldTop + y);
                // Thresholds must rise, since the last one passed wins: 0.8 ends on tone 3.
                foreach (var (threshold, tone) in bands)
                {
                    if (n > threshold)
                        image.Pixels[i] = fire[tone];
                }
            }
        }
    }

    /// <summary>Floors get a cap 2 to 13 pixels deep, brightest on top, fading into the stone below.</summary>
    private void Caps()
    {
        var fine = new ValueNoise(style.Seed + 3, 4, 1);
        var swell = new ValueNoise(style.Seed + 4, 19, 1);
        var s0 = canvas.Solid;
        for (var y = 0; y < H; y++)
        {
            for (var x = 0; x < W; x++)
            {
                var i = y * W + x;
                // The row above the picture counts as solid, so rock cut off by the top edge gets
                // no cap.
                if (!solid[i] || PixelField.At(solid, W, H, x, y - 1, true) || !NearCellTop(s0, x, y))
                    continue;
                var wx = canvas.WorldLeft + x;
                var n1 = fine.At(wx, 0);
                var n2 = swell.At(wx, 0);
                // With both noises at 0.5 and a scale of 1 this is 7.5, cut to 7.
                var capHeight = (int)((CapBase + n1 * CapFine + n2 * CapSwell) * style.CapScale);
                for (var k = 0; k < capHeight + 2; k++)
                {
                    var py = y + k;
                    if (py >= H || !solid[py * W + x])
                        break;
                    // Below the cap, two rows of the rock ramp's tones 0 and 1 form a dark shadow.
                    image.Pixels[py * W + x] = k < capHeight ? style.Cap[CapTone(k, capHeight, n1)] : style.Rock[k - capHeight];
                }
            }
        }
    }

    /// <summary>
    /// For height 7 and n1 of 0.5, the tones run 5, 4, 3, 3, 2, 2, 1 downward.
    /// </summary>
    private static int CapTone(int k, int height, float n1) =>
        k == 0 ? (n1 > 0.3f ? 5 : 4) : k < 2 ? 4 : k < height - 3 ? 3 : k < height - 1 ? 2 : 1;

    /// <summary>Whether a cell's top edge lies near: caps grow on floors, not on rock that only bulges.</summary>
    private bool NearCellTop(bool[] s0, int x, int y)
    {
        // The silhouette strays from the square cells, so the search spans two columns either way,
        // one row up and four down.
        for (var dy = -1; dy <= 4; dy++)
        {
            for (var dx = -2; dx <= 2; dx++)
            {
                int px = x + dx, py = y + dy;
                if (PixelField.At(s0, W, H, px, py) && !PixelField.At(s0, W, H, px, py - 1, true))
                    return true;
            }
        }
        return false;
    }

    private int ToneOf(Rgba pixel)
    {
        for (var t = 0; t < 6; t++)
        {
            if (style.Rock[t] == pixel)
                return t;
        }
        // Blended colours match no ramp entry exactly and count as tone 2.
        return 2;
    }
}
