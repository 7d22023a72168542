using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI;

/// <summary>A buff totem that keeps the buffs chosen from it.</summary>
internal sealed class CountingTotem : IBuffTotem
{
    public List<Buff> Chosen { get; } = [];

    public IReadOnlyList<Sprite?> sprites { get; } = [null, null, null, null];

    public void SelectBuff(Buff buff) => Chosen.Add(buff);
}
