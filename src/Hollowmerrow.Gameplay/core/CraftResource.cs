namespace Hollowmerrow.Gameplay.Core;

/// <summary>One cost line of crafting or upgrading: an ore and how much of it.</summary>
public sealed class CraftResource
{
    public StoneType mineType;
    public int amount;

    public CraftResource()
    {
    }

    public CraftResource(StoneType mineType, int amount)
    {
        this.mineType = mineType;
        this.amount = amount;
    }
}
