using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>What a chest may hold: the items it can give and the ore and hearts it throws out instead.</summary>
/// <param name="Weapons">Weapon blueprint ids; none given means every weapon of the game.</param>
/// <param name="Armors">Armour blueprint ids; none given means every armour of the game.</param>
/// <param name="Runes">Runes; none given means every rune.</param>
public sealed record ChestContents(
    bool DropHp = true,
    RangeInt? Gold = null,
    RangeInt? Copper = null,
    RangeInt? Silver = null,
    RangeInt? Iron = null,
    IReadOnlyList<int>? Weapons = null,
    IReadOnlyList<int>? Armors = null,
    IReadOnlyList<Rune>? Runes = null);
