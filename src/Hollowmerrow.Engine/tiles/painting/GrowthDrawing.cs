/*
 * Decides, column by column, whether a growth starts on the rock row the caller found, and draws
 * it there. Floor picks by the style's growth kind and Ceiling chooses between a stalactite and a
 * root; both hand over to a private method that draws the shape through Raster. The choices come
 * from Roll, keyed by world column, while the drawing uses picture coordinates. The last hanging
 * and cluster columns carry over between calls, so one instance must serve a whole picture, and
 * the order of calls affects what grows.
 */
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>Draws one column's share of floor growth (tufts, flowers, crystals, sprouts) and ceiling growth (stalactites, roots, vines).</summary>
/// <remarks>Each world pixel column decides by a hash of its position, so a room grows the same things on every visit.</remarks>
internal sealed class GrowthDrawing(RockStyle style, Image image, Func<int, int, bool> isRock)
{
    private const float TuftChance = 0.03f;
    private const float LushTuftChance = 0.19f;
    private const float FlowerChance = 0.14f;
    private const float CrystalChance = 0.045f;
    private const float SproutChance = 0.06f;
    private const float RootChance = 0.2f;

    /// <summary>Columns a stalactite or root keeps clear beside it, in pixels.</summary>
    private const int HangingSpacing = 4;

    /// <summary>Columns a crystal cluster or sprout keeps clear beside it, in pixels.</summary>
    private const int ClusterSpacing = 12;

    /// <summary>Far enough left of any picture that the first growth is free, near enough that distances to it do not overflow.</summary>
    private const int NoneYet = -1_000_000;

    private int lastHanging = NoneYet;
    private int lastCluster = NoneYet;

    /// <summary>
    /// Each decision passes its own salt, so its outcome for a column is separate from the others.
    /// Reusing or renumbering a salt changes what grows in existing rooms.
    /// </summary>
    private float Roll(int wx, int salt) => Hashing.Unit(style.Seed * 131 + salt, wx, 0);

    public void Floor(int x, int y, int wx)
    {
        // A column whose guard fails, or a growth kind without a case, draws nothing. Tufts have
        // no spacing rule, while sprouts need half the cluster spacing, 6 columns.
        switch (style.Growth)
        {
            case RockGrowth.Moss:
                Tuft(x, y, wx);
                break;
            case RockGrowth.Crystals when Roll(wx, 1) < CrystalChance && wx - lastCluster >= ClusterSpacing:
                lastCluster = wx;
                Crystal(x, y, wx);
                break;
            case RockGrowth.Sprouts when Roll(wx, 1) < SproutChance && wx - lastCluster >= ClusterSpacing / 2:
                lastCluster = wx;
                Sprout(x, y, wx);
                break;
        }
    }

    public void Ceiling(int x, int y, int wx)
    {
        // Besides the spacing, rock must reach three columns to both sides, tested two rows higher
        // on the left, so nothing hangs from a narrow tip. The distance is absolute because the
        // last column may lie on either side.
        if (Math.Abs(wx - lastHanging) < HangingSpacing || !isRock(x + 3, y) || !isRock(x - 3, y - 2))
            return;
        var u = Roll(wx, 7);
        if (u < style.StalactiteChance)
        {
            // Storing a column further right widens the gap after a stalactite: one at 100 stores
            // 104, which blocks 101 to 107 and frees 108. A root at 100 frees 104.
            lastHanging = wx + HangingSpacing;
            Stalactite(x, y, wx);
        }
        else if (style.Roots != null && u < RootChance)
        {
            // The same roll served the stalactite test, so roots only get what is left below
            // RootChance: a stalactite chance of 0.05 leaves them 0.15.
            lastHanging = wx;
            Root(x, y, wx);
        }
    }

    private void Tuft(int x, int y, int wx)
    {
        // Same seed offset, cell sizes and world column as the swell noise in RockDressing.Caps,
        // so tufts crowd where the cap swells deepest. Change both together.
        var lush = new ValueNoise(style.Seed + 4, 19, 1).At(wx, 0) > 0.55f;
        if (Roll(wx, 2) >= TuftChance + (lush ? LushTuftChance - TuftChance : 0))
            return;
        var cap = style.Cap;
        for (var k = -1; k <= 1; k++)
        {
            // The middle blade is 2 to 6 pixels high and the outer ones 1 to 5. The tips spread
            // twice as far as the feet, which fans the tuft out.
            var h = 2 + (int)(Roll(wx + k, 3) * 5) - Math.Abs(k);
            Raster.Line(image, x + k, y - 1, x + k * 2, y - 1 - h, cap[3 + (k < 1 && Roll(wx, 4) > 0.5f ? 1 : 0)]);
        }
        // Only columns that already grew a tuft get here, so the flower chance is a share of
        // tufts, not of columns.
        if (Roll(wx, 5) < FlowerChance && style.GrowthAccent != null)
        {
            Raster.Line(image, x, y - 1, x, y - 6, cap[3]);
            var petal = Roll(wx, 6) < 0.5f ? style.GrowthAccent[5] : style.GrowthAccent[4];
            Raster.Point(image, x - 1, y - 8, petal);
            Raster.Point(image, x, y - 8, petal);
            Raster.Point(image, x - 1, y - 7, petal);
            Raster.Point(image, x, y - 7, petal);
        }
    }

    private void Crystal(int x, int y, int wx)
    {
        // Without an accent ramp, crystals take the cap's colours.
        var ramp = Roll(wx, 8) < 0.5f || style.GrowthAccent == null ? style.Cap : style.GrowthAccent;
        (int Offset, int Height)[] shards = [(-5, 7), (5, 8), (0, 13)];
        // The tall middle shard comes last so that it covers the feet of the side ones. Tips move
        // out further than feet: offset 5 puts the foot at x + 3 and the tip at x + 7.5.
        foreach (var (k, h) in shards)
        {
            var a = x + k * 0.6f;
            var b = x + k * 1.5f;
            Raster.Polygon(image, [(a - 2, y), (b - 2, y - h + 3), (b, y - h), (b + 2, y - h + 3), (a + 2, y)], ramp[3]);
            Raster.Line(image, (int)(a - 1), y - 1, (int)(b - 1), y - h + 2, ramp[5]);
            Raster.Line(image, (int)(a + 2), y - 1, (int)(b + 2), y - h + 3, ramp[1]);
        }
    }

    private void Sprout(int x, int y, int wx)
    {
        var stem = style.Rock;
        var head = style.GrowthAccent ?? style.Cap;
        // Height runs from 5 to 10 pixels. The stem bends two pixels aside at half height and
        // returns to x, so the head sits centred over the foot.
        var h = 5 + (int)(Roll(wx, 9) * 6);
        var lean = Roll(wx, 10) < 0.5f ? -2 : 2;
        Raster.Line(image, x, y - 1, x + lean, y - h / 2, stem[4]);
        Raster.Line(image, x + lean, y - h / 2, x, y - h, stem[4]);
        Raster.Polygon(image, [(x - 2.5f, y - h - 1), (x, y - h - 4), (x + 2.5f, y - h - 1), (x, y - h + 1.5f)], head[4]);
        Raster.Point(image, x - 1, y - h - 2, head[5]);
    }

    private void Stalactite(int x, int y, int wx)
    {
        var rock = style.Rock;
        var h = 9 + (int)(Roll(wx, 11) * 12);
        var w = 3 + (int)(Roll(wx, 12) * 3);
        // The three shapes are painted from large to small: a dark outline, a body inset by about
        // a pixel, then a lit left half. Another order would hide the inner ones. They start two
        // rows above the underside, so they join the rock without a gap.
        Raster.Polygon(image, [(x - w, y - 2), (x + w, y - 2), (x + w - 2, y + h / 2f), (x, y + h), (x - w + 1, y + h / 3f)], rock[0]);
        Raster.Polygon(image, [(x - w + 1, y - 2), (x + w - 1, y - 2), (x + w - 3, y + h / 2f - 1), (x, y + h - 1.5f), (x - w + 2, y + h / 3f)], rock[2]);
        Raster.Polygon(image, [(x - w + 1.5f, y - 2), (x, y - 2), (x, y + h - 4), (x - w + 2, y + h / 3f)], rock[3]);
        Raster.Line(image, x - w + 1, y - 1, x - w + 2, y + h / 3, rock[4]);
    }

    private void Root(int x, int y, int wx)
    {
        var lengths = new[] { 7, 10, 14, 20, 28, 40 };
        // The index stays in range only while Roll is below 1.
        var h = lengths[(int)(Roll(wx, 13) * lengths.Length)];
        var phase = Roll(wx, 14) * 6;
        var vine = style.Moss != null && Roll(wx, 15) < 0.55f;
        // Ceiling has already checked that Roots is set, even when a vine is drawn from the moss
        // ramp instead.
        var ramp = vine ? style.Moss! : style.Roots!;
        for (var k = -2; k < h; k++)
        {
            var a = x + (int)MathF.Round(MathF.Sin(k * 0.22f + phase) * 1.4f);
            Raster.Point(image, a, y + k, ramp[vine ? 2 : 3]);
            // Roots are two pixels wide for the upper 55% of their length and then one: at length
            // 20, rows up to k = 10 are doubled.
            if (!vine && k < h * 0.55f)
                Raster.Point(image, a + 1, y + k, ramp[2]);
            if (vine && k % 4 == 0)
            {
                // Leaves come every fourth row on alternating sides: left at k = 0, right at 4,
                // left at 8. Those at 0, 12 and 24 are a tone lighter.
                var s = k % 8 != 0 ? 1 : -1;
                Raster.Line(image, a + s, y + k, a + s * 2, y + k, ramp[k % 12 == 0 ? 4 : 3]);
                Raster.Line(image, a + s, y + k + 1, a + s * 3, y + k + 1, ramp[k % 12 == 0 ? 3 : 2]);
            }
        }
    }
}
