using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>The colours of a ramp's whole and half tones, blended once rather than for every pixel that wears them.</summary>
internal sealed class ToneColours
{
    /// <summary>Half tones kept: 0, 0.5, 1 … up to the ramp's last step.</summary>
    private const int Halves = 2 * ColourRamp.Brightest + 1;

    private readonly ColourRamp ramp;
    private readonly Rgba[] halves = new Rgba[Halves];

    public ToneColours(ColourRamp ramp)
    {
        this.ramp = ramp;
        for (var k = 0; k < Halves; k++)
            halves[k] = RockPainter.Blend(ramp, k * 0.5f);
    }

    public Rgba Of(float tone)
    {
        var twice = tone * 2;
        var k = (int)twice;
        return k == twice && (uint)k < Halves ? halves[k] : RockPainter.Blend(ramp, tone);
    }
}
