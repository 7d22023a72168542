using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI;

/// <summary>A buff totem that keeps the buffs chosen from it.</summary>
internal sealed class CountingTotem : IBuffTotem
{
    public List<Buff> Chosen { get; } = [];

    public IReadOnlyDictionary<Stats, Sprite?> sprites { get; } = new Dictionary<Stats, Sprite?>();

    public void SelectBuff(Buff buff) => Chosen.Add(buff);
}
