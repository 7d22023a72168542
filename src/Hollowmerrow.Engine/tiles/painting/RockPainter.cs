using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>Paints solid cells as stone-built rock: rounded silhouettes, stones shaded by depth, lit edges and capped floors.</summary>
public sealed class RockPainter(RockStyle style) : ITilePainter
{
    /// <summary>Pixels of box blur that round the cell silhouette into rock.</summary>
    private const int SilhouetteBlur = 6;
    private const float StoneInfluence = 0.62f;
    private const float SolidThreshold = 0.47f;

    /// <summary>Air this close above a floor stays air, so the floor sits flat on its collision line.</summary>
    private const int FloorClearance = 8;
    private const int DepthCap = 64;

    /// <summary>Rock this close under open air keeps its cells' edge, so a ceiling does not recede from its collision line.</summary>
    private const int RoofLip = 5;

    public RockStyle Style { get; } = style;

    public Image Paint(TileLayer layer, Int2 min, Int2 max)
    {
        var ppc = layer.tileSet?.PixelsPerCell ?? 32;
        var canvas = RockCanvas.FromCells(layer, min, max, ppc);
        var solid = Silhouette(canvas);
        var depth = PixelField.Depth(solid, canvas.Width, canvas.Height, DepthCap);
        var pattern = StonePattern.For(Style, canvas.WorldLeft, canvas.WorldTop, canvas.Width, canvas.Height);
        var image = new Image(canvas.Width, canvas.Height);
        var tones = new RockShading(Style, canvas, solid, depth, pattern).Tones();
        Parallel.For(0, canvas.Height, y =>
        {
            for (int i = y * canvas.Width, end = i + canvas.Width; i < end; i++)
            {
                if (solid[i])
                    image.Pixels[i] = Blend(Style.Rock, tones[i]);
            }
        });
        new RockDressing(Style, canvas, solid, depth, pattern, image).Apply();
        image.MarkChanged();
        return image;
    }

    /// <summary>Rounds the cells into rock: blurred cells nudged by whole stones, floors kept flat on the collision line.</summary>
    private bool[] Silhouette(RockCanvas c)
    {
        int w = c.Width, h = c.Height;
        var s0 = c.Solid;
        var pattern = StonePattern.For(Style, c.WorldLeft, c.WorldTop, w, h);
        var inside = new float[pattern.StoneCount];
        for (var i = 0; i < s0.Length; i++)
        {
            if (s0[i])
                inside[pattern.Id[i]]++;
        }
        // How far each whole stone pushes its pixels towards rock (mostly inside) or air (mostly outside).
        var push = new float[pattern.StoneCount];
        for (var id = 0; id < push.Length; id++)
            push[id] = StoneInfluence * (inside[id] / pattern.Size[id] - 0.5f);
        var blurred = PixelField.BoxMean(s0, w, h, SilhouetteBlur);
        var solid = new bool[s0.Length];
        var near = PixelField.BoxMean(s0, w, h, 3);
        var toRockBelow = PixelField.RunBelow(s0, w, h, true);
        var toAirAbove = PixelField.RunAbove(s0, w, h, false);
        Parallel.For(0, h, y =>
        {
            for (var x = 0; x < w; x++)
            {
                var i = y * w + x;
                var v = blurred[i] + push[pattern.Id[i]] > SolidThreshold;
                if (!s0[i] && toRockBelow[i] <= FloorClearance)
                    v = false;
                if (s0[i] && near[i] > 0.45f && toAirAbove[i] <= RoofLip)
                    v = true;
                solid[i] = v;
            }
        });
        var smooth = PixelField.BoxMean(solid, w, h, 1);
        for (var i = 0; i < solid.Length; i++)
            solid[i] = smooth[i] > 0.5f;
        return solid;
    }

    /// <summary>A tone that may fall between two of the ramp's (x.5 gives a 60/40 blend of its neighbours).</summary>
    internal static Rgba Blend(ColourRamp ramp, float tone)
    {
        var lo = (int)MathF.Floor(tone);
        var frac = (tone - lo) * 0.6f;
        return frac <= 0 ? ramp[lo] : Rgba.Lerp(ramp[lo], ramp[lo + 1], frac);
    }
}
