using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Playtest;

/// <summary>A totem for the pictures: the attribute pictures, and a choice that goes nowhere.</summary>
internal sealed class TourTotem(Palette palette) : IBuffTotem
{
    public IReadOnlyDictionary<Stats, Sprite?> sprites { get; } = AttributeIcons.ByStat(palette);

    public void SelectBuff(Buff buff)
    {
    }
}
