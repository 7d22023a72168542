namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>What one character of a grid row paints: a tone of one of the grid's ramps, ink, a glint, or nothing.</summary>
internal readonly record struct GridPixel(int Ramp, int Tone, bool IsInk = false, bool IsGlint = false)
{
    public const char Empty = '.';
    public const char Ink = '#';

    /// <summary>A pure highlight that reads as light on any material.</summary>
    public const char Glint = 'w';

    public const string GlintRamp = "steel";

    private static readonly string[] RampDigits = ["012345", "abcdef", "ABCDEF", "ghijkl", "GHIJKL"];

    public static bool TryRead(char c, out GridPixel pixel)
    {
        pixel = default;
        if (c == Empty)
            return true;
        if (c == Ink)
        {
            pixel = new GridPixel(0, 0, IsInk: true);
            return true;
        }
        if (c == Glint)
        {
            pixel = new GridPixel(0, ColourRamp.Brightest, IsGlint: true);
            return true;
        }
        for (var ramp = 0; ramp < RampDigits.Length; ramp++)
        {
            var tone = RampDigits[ramp].IndexOf(c);
            if (tone >= 0)
            {
                pixel = new GridPixel(ramp, tone);
                return true;
            }
        }
        return false;
    }
}
