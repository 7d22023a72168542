using System.Numerics;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Content.Definitions;

/// <summary>How a floor is lit and what its loose things are made of, beside its rock.</summary>
/// <param name="Light">The tint of the light the whole room stands in: the cave's cool ambient times this colour.</param>
/// <param name="TorchLight">The colour of the room's torch, added where it reaches.</param>
/// <param name="TorchGlow">The glow drawn over the torch's flame.</param>
/// <param name="BoxOre">The crystals a broken box or jar spills, and the ore a chest adds.</param>
/// <param name="Jars">Whether the floor's breakables are mostly jars rather than crates.</param>
/// <param name="Companion">What stands by the torch: the floor's own living light.</param>
/// <param name="FlameRamp">The colour ramp the torch's flame burns in.</param>
public sealed record FloorLook(Rgba Light, Vector3 TorchLight, Rgba TorchGlow, StoneType BoxOre, bool Jars, TorchCompanion Companion, string FlameRamp = FloorLook.Fire)
{
    /// <summary>The ramp that flames are drawn in.</summary>
    public const string Fire = "fire";

    /// <summary>Mossy cave: the plain cool cave light and warm torches, copper in the crates, a glowing cap by the flame.</summary>
    public static readonly FloorLook Mossy = new(Rgba.White, new(0.8f, 0.42f, -0.05f), new Rgba(60, 26, 0), StoneType.Copper, false, TorchCompanion.Glowcap);

    /// <summary>Volcano: the air itself glows red, the braziers burn hot, iron in the crates.</summary>
    public static readonly FloorLook Volcano = new(new Rgba(255, 215, 165), new(0.95f, 0.3f, -0.12f), new Rgba(92, 20, 0), StoneType.Iron, false, TorchCompanion.None);

    /// <summary>Crystal cavern: cold blue air, lamps whose flames burn teal, silver in the jars, a glint turning over each lamp.</summary>
    public static readonly FloorLook Crystal = new(new Rgba(215, 235, 255), new(0.12f, 0.5f, 0.62f), new Rgba(0, 34, 44), StoneType.Silver, true, TorchCompanion.Glint, "mithril");

    /// <summary>Living depths: a bruised violet gloom, lamps of violet ghost-fire, gold in the jars, glowing caps at their feet.</summary>
    public static readonly FloorLook Depths = new(new Rgba(245, 200, 240), new(0.6f, 0.16f, 0.52f), new Rgba(50, 0, 36), StoneType.Gold, true, TorchCompanion.Glowcap, "violet");

    /// <summary>The look of a floor by its number (1 to 4); anything else looks like the mossy cave.</summary>
    public static FloorLook ForFloor(int floor) => floor switch
    {
        2 => Volcano,
        3 => Crystal,
        4 => Depths,
        _ => Mossy,
    };
}
