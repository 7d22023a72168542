namespace Hollowmerrow.Gameplay.Core;

/// <summary>An armour's definition: defence, weight, speed penalty and bonus attributes.</summary>
public sealed class Armor
{
    /// <summary>An attribute bonus that applies while the armour is worn.</summary>
    public sealed class AttributeExtra
    {
        public Stats stats;
        public int value;
    }

    public int id;
    public string armorName = "";
    public string icon = "";
    public int defense;
    public float defensePerLevel;
    public float velPenality;
    public int weight = 1;
    public List<AttributeExtra> extraAttributes = [];
    public List<CraftResource> craftResources = [];
    public List<CraftResource> upgradeResources = [];
}
