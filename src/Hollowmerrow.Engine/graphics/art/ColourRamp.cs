namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Six tones of one material, darkest first; metals catch an extra highlight.</summary>
public sealed record ColourRamp(string Name, int Index, IReadOnlyList<Rgba> Tones, bool IsMetal)
{
    public const int ToneCount = 6;
    public const int Brightest = ToneCount - 1;

    public Rgba this[int tone] => Tones[Math.Clamp(tone, 0, Brightest)];
}
