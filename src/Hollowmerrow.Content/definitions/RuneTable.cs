using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Content.Definitions;

/// <summary>The eight runes found in chests, with the strength of each effect and the colour it glows in; each one's
/// chance or threshold is the record's own 20 percent.</summary>
public static class RuneTable
{
    public static List<RuneData> All() =>
    [
        Make(Rune.Critical, 10, new Rgba(255, 206, 112)),
        Make(Rune.LifeSteal, 10, new Rgba(212, 58, 60)),
        Make(Rune.IgnoreArmorWeight, 0, new Rgba(132, 150, 180)),
        Make(Rune.CounterAttack, 50, new Rgba(245, 154, 60)),
        Make(Rune.WildFuria, 50, new Rgba(216, 104, 108)),
        Make(Rune.Resurrection, 50, new Rgba(140, 240, 220)),
        // The twin strike's number multiplies the blow: the second strike lands as hard as the first.
        Make(Rune.DoubleAttack, 1, new Rgba(84, 160, 214)),
        Make(Rune.NoKnockBack, 30, new Rgba(130, 170, 56)),
    ];

    /// <summary>The term and icon name of a rune ("runeLifeSteal").</summary>
    public static string KeyOf(Rune rune) => "rune" + rune;

    private static RuneData Make(Rune rune, float modifier, Rgba color) => new()
    {
        runeType = rune,
        runeName = KeyOf(rune),
        icon = KeyOf(rune),
        modifier = modifier,
        color = color,
    };
}
