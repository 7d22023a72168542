namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>What grows on a floor's rock and hangs from its ceilings.</summary>
public enum RockGrowth
{
    None,
    Moss,
    Crystals,
    Sprouts,
}

/// <summary>How one kind of rock looks: its ramps, the size and shape of its stones, and what grows on it.</summary>
/// <param name="Rock">Ramp of the stones.</param>
/// <param name="Cap">Ramp of the layer on top of floors (moss, ash, crystal, flesh).</param>
/// <param name="Wall">Ramp of the back wall, and of the haze beyond it unless <see cref="Haze"/> names another.</param>
/// <param name="StoneWidth">Mean stone width in pixels.</param>
/// <param name="StoneHeight">Mean stone height in pixels.</param>
/// <param name="Roundness">Exponent of the stone metric: 2 round, high square, near 1 diamond.</param>
/// <param name="Skew">Horizontal shear of the stones per pixel of height.</param>
/// <param name="Warp">Pixels by which a slow noise bends the stones.</param>
/// <param name="CapScale">Height of floor caps relative to a mossy floor.</param>
public sealed record RockStyle(
    string Name,
    Graphics.Art.ColourRamp Rock,
    Graphics.Art.ColourRamp Cap,
    Graphics.Art.ColourRamp Wall,
    int StoneWidth,
    int StoneHeight,
    float Roundness = 2.6f,
    float Skew = 0,
    float Warp = 0,
    float CapScale = 1,
    int Seed = 1)
{
    /// <summary>Ramp of the far cave seen through the back wall, whose tones 3 to 5 it uses; none for the wall's own.</summary>
    /// <remarks>A wall ramp whose top tones are pale would open onto a glare brighter than the hero.</remarks>
    public Graphics.Art.ColourRamp? Haze { get; init; }

    /// <summary>A ramp that glows in the cracks between stones (lava), or none.</summary>
    public Graphics.Art.ColourRamp? Seams { get; init; }

    /// <summary>Moss creeping down from cracks on the stones' faces.</summary>
    public Graphics.Art.ColourRamp? Moss { get; init; }

    public RockGrowth Growth { get; init; }

    /// <summary>Second ramp for grown things (the crystals' other colour, the sprouts' heads, flowers).</summary>
    public Graphics.Art.ColourRamp? GrowthAccent { get; init; }

    /// <summary>Ramp of hanging roots, or none for stalactites only.</summary>
    public Graphics.Art.ColourRamp? Roots { get; init; }

    /// <summary>Share of ceiling columns that grow a stalactite.</summary>
    public float StalactiteChance { get; init; } = 0.035f;
}
