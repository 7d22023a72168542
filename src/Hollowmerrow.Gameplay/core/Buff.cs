namespace Hollowmerrow.Gameplay.Core;

/// <summary>One bonus taken during the current trip.</summary>
public sealed class Buff
{
    public BuffType buffType;
    public Stats attributeType;
    public int value = 10;
}
