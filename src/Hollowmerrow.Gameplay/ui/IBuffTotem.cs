using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>A buff totem, as its choice screen sees it.</summary>
public interface IBuffTotem
{
    /// <summary>The picture of each attribute.</summary>
    IReadOnlyDictionary<Stats, Sprite?> sprites { get; }

    /// <summary>Adds the chosen buff to the trip.</summary>
    void SelectBuff(Buff buff);
}
