namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Turns a surface normal into one of six tones under the sprites' fixed light.</summary>
internal static class ToneRules
{
    // Light from the upper left, towards the viewer; normalised enough for thresholds.
    public const float LightX = -0.35f;
    public const float LightY = -0.75f;
    public const float LightZ = 0.56f;

    private const int BaseTone = 1;
    private const float Lit = -0.25f;
    private const float Bright = 0.3f;
    private const float Highlight = 0.78f;
    private const float MetalGlint = 0.95f;

    // Scales keep the brightest highlights clean and only mark the mid tones.
    private const int ScaleMinTone = 3;
    private const float ScaleMaxLight = 0.9f;
    private const int ScaleRowHeight = 4;
    private const int ScaleWidth = 6;
    private const int ScaleStagger = 3;
    private const float BandSlant = 0.25f;

    public static int Tone(float light, bool metal)
    {
        var tone = BaseTone;
        if (light > Lit)
            tone++;
        if (light > Bright)
            tone++;
        if (light > Highlight)
            tone++;
        if (metal && light > MetalGlint)
            tone++;
        return tone;
    }

    public static float Light(float nx, float ny, float nz) => nx * LightX + ny * LightY + nz * LightZ;

    /// <summary>True where the staggered scale pattern darkens a mid-tone pixel at local (x, y).</summary>
    public static bool ScaleMark(float x, float y, int tone, float light)
    {
        if (tone < ScaleMinTone || light >= ScaleMaxLight)
            return false;
        var row = (int)MathF.Floor(y / ScaleRowHeight);
        var u = Mod((int)MathF.Floor(x) + ScaleStagger * Mod(row, 2), ScaleWidth);
        var w = Mod((int)MathF.Floor(y), ScaleRowHeight);
        return (w == 3 && u is >= 1 and <= 3) || (w == 2 && u is 0 or 4);
    }

    public static bool BandMark(float x, float y, int bands) =>
        bands > 0 && Mod((int)MathF.Floor(y + x * BandSlant), bands) == 0;

    private static int Mod(int a, int m) => ((a % m) + m) % m;
}
