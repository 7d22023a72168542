/*
 * Looks up the sprite assigned to a StoneType, giving null for a field left unassigned as well as
 * for a value outside the five listed, so callers must accept null.
 */
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>One picture for each kind of ore.</summary>
public sealed class OreSprites
{
    public Sprite? Copper;
    public Sprite? Silver;
    public Sprite? Gold;
    public Sprite? Iron;
    public Sprite? Mithrill;

    public Sprite? For(StoneType type) => type switch
    {
        StoneType.Copper => Copper,
        StoneType.Silver => Silver,
        StoneType.Gold => Gold,
        StoneType.Iron => Iron,
        StoneType.Mithrill => Mithrill,
        _ => null,
    };
}
