namespace Hollowmerrow.Gameplay.Core;

/// <summary>Attributes, health and the trip's buffs.</summary>
public sealed partial class GameManager
{
    public int AttributesPoints
    {
        get => playerData.attributePoints;
        set => playerData.attributePoints = value;
    }

    /// <summary>The term key of an attribute's name; empty for a value that is no attribute.</summary>
    public static string AttributeTranslationKey(Stats stat) => stat switch
    {
        Stats.Agility => "agility",
        Stats.Force => "strength",
        Stats.Vitality => "vitality",
        Stats.Luck => "luck",
        _ => "",
    };

    /// <summary>The base value, or with the trip's buffs and the worn armour's bonus added.</summary>
    public int GetAttribute(Stats stat, bool withBuffEndArmor)
    {
        var value = stat switch
        {
            Stats.Agility => playerData.agility,
            Stats.Force => playerData.force,
            Stats.Vitality => playerData.vitality,
            Stats.Luck => playerData.luck,
            _ => 0,
        };
        return withBuffEndArmor ? value + GetBuffAttribute(stat) + GetArmorAttribute(stat) : value;
    }

    public int GetBuffAttribute(Stats stat)
    {
        var sum = 0;
        foreach (var buff in playerData.attributeBuffs)
        {
            if (buff.attributeType == stat)
                sum += buff.value;
        }
        return sum;
    }

    public int GetBuffTypeCount(Stats stat) => playerData.attributeBuffs.Count(b => b.attributeType == stat);

    public int GetArmorAttribute(Stats stat)
    {
        var armor = CurrentArmor;
        if (armor == null)
            return 0;
        var sum = 0;
        foreach (var extra in armor.extraAttributes)
        {
            if (extra.stats == stat)
                sum += extra.value;
        }
        return sum;
    }

    public bool AttributeIsMax(Stats stat) => GetAttribute(stat, false) >= AttributeMax;

    /// <summary>The attribute points that one more point of <paramref name="stat"/> costs.</summary>
    public int UpgradeCost(Stats stat) => GetAttribute(stat, false) / 10 + 2;

    /// <summary>Sets a base attribute; health keeps its share of the maximum.</summary>
    public void SetAttribute(Stats stat, int value)
    {
        var points = CurrentHealth;
        var max = HealthMax;
        switch (stat)
        {
            case Stats.Agility: playerData.agility = value; break;
            case Stats.Force: playerData.force = value; break;
            case Stats.Vitality: playerData.vitality = value; break;
            case Stats.Luck: playerData.luck = value; break;
        }
        CurrentHealth = (int)((float)points / max * HealthMax);
    }

    public int HealthMax => BaseHealth + 3 * GetAttribute(Stats.Vitality, true) + playerData.currentLevel - 1;

    /// <summary>Health in points; stored as a share of the maximum.</summary>
    public int CurrentHealth
    {
        get => (int)Math.Round(playerData.currentHealth * HealthMax, MidpointRounding.ToEven);
        set
        {
            var max = HealthMax;
            playerData.currentHealth = max <= 0 ? 0 : Math.Clamp((float)value / max, 0f, 1f);
            OnCurrentHealthChanged.Raise();
        }
    }

    public void AddBuffAttribute(Buff buff)
    {
        playerData.attributeBuffs.Add(buff);
        OnCurrentBufferAttributeChanged.Raise();
        if (buff.buffType == BuffType.Attribute)
            SteamController.BuffCountAchievement(buff.attributeType, GetBuffAttribute(buff.attributeType));
    }

    public void RemoveBuffAttribute()
    {
        playerData.attributeBuffs.Clear();
        OnCurrentBufferAttributeChanged.Raise();
    }
}
