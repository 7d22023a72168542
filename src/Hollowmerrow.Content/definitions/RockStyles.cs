using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Engine.Tiles.Painting;

namespace Hollowmerrow.Content.Definitions;

/// <summary>The rock of the four floors: mossy cave, volcano, crystal cavern and living depths.</summary>
public static class RockStyles
{
    public static RockStyle Mossy(Palette p) => new("mossy", p["stone"], p["moss"], p["haze"], 21, 14, Roundness: 2.6f, Seed: 11)
    {
        Moss = p["moss"],
        Growth = RockGrowth.Moss,
        GrowthAccent = p["gold"],
        Roots = p["wood"],
    };

    public static RockStyle Volcano(Palette p) => new("volcano", p["basalt"], p["stone"], p["stone"], 12, 24, Roundness: 4, CapScale: 1.1f, Seed: 23)
    {
        Seams = p["fire"],
        StalactiteChance = 0.08f,
        // Smouldering far rock rather than the stone's pale top tones.
        Haze = Dimmed(p["basalt"], 1),
    };

    public static RockStyle Crystal(Palette p) => new("crystal", p["slate"], p["mithril"], p["haze"], 16, 20, Roundness: 1.1f, Skew: 0.5f, CapScale: 0.55f, Seed: 37)
    {
        Growth = RockGrowth.Crystals,
        GrowthAccent = p["violet"],
        StalactiteChance = 0.08f,
    };

    public static RockStyle Depths(Palette p) => new("depths", p["flesh"], p["violet"], p["slate"], 16, 13, Roundness: 2, Warp: 14, CapScale: 0.9f, Seed: 41)
    {
        Growth = RockGrowth.Sprouts,
        GrowthAccent = p["goblin"],
        Roots = p["flesh"],
        // The slate a tone down: its palest tone glared lilac behind everything, and violet haze swallowed the bats.
        Haze = Dimmed(p["slate"], 1),
    };

    /// <summary>The ramp moved <paramref name="by"/> tones darker, its darkest tone repeated at the foot.</summary>
    private static ColourRamp Dimmed(ColourRamp ramp, int by) =>
        ramp with { Name = ramp.Name + " haze", Tones = [.. Enumerable.Range(0, ColourRamp.ToneCount).Select(t => ramp[t - by])] };

    /// <summary>The style of a floor by its number (1 to 4); the tutorial and anything else is mossy.</summary>
    public static RockStyle ForFloor(int floor, Palette p) => floor switch
    {
        2 => Volcano(p),
        3 => Crystal(p),
        4 => Depths(p),
        _ => Mossy(p),
    };
}
