using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A buff totem, used once: it heals the hero, or offers him a choice of two attribute bonuses for the rest of the trip.</summary>
public sealed class BuffTotem : InteractArea, IBuffTotem, IRoomTotem
{
    public const int Percent = 100;

    public static readonly Stats[] Attributes = [Stats.Agility, Stats.Force, Stats.Vitality, Stats.Luck];

    public Buff selectedBuff = new() { buffType = BuffType.Attribute };
    public Buff? buff1;
    public Buff? buff2;
    public Animator? anim;

    /// <summary>The bonus of each attribute: its lowest value, and one past its highest.</summary>
    public RangeInt agilityRange = new(2, 5);
    public RangeInt forceRange = new(2, 5);
    public RangeInt luckRange = new(2, 5);
    public RangeInt vitalityRange = new(2, 5);
    public Sprite? agilitySprite;
    public Sprite? forceSprite;
    public Sprite? luckSprite;
    public Sprite? vitalitySprite;
    public Dictionary<Stats, RangeInt> ranges = [];

    /// <summary>The offer's picture of each attribute, for the choice screen.</summary>
    public Dictionary<Stats, Sprite?> sprites = [];

    IReadOnlyDictionary<Stats, Sprite?> IBuffTotem.sprites => sprites;
    public BuffTotemScreen? buffTotemScreen;
    public int chanceToHealth = 75;
    public int percentToRecoverHealth = 35;

    public bool IsHealing => selectedBuff.buffType == BuffType.Health;

    /// <summary>A totem restored as used before it was created shows itself spent once its animator runs.</summary>
    protected override void OnStart()
    {
        if (consumed)
            anim?.Play("TotemConsumed", 0, 1);
    }

    /// <summary>Gives a fresh totem its kind: the room's saved one, or a new roll that the room then keeps.</summary>
    public void Initialize(Buff? savedBuff)
    {
        if (consumed)
            return;
        ranges = new() { [Stats.Agility] = agilityRange, [Stats.Force] = forceRange, [Stats.Luck] = luckRange, [Stats.Vitality] = vitalityRange };
        sprites = new() { [Stats.Agility] = agilitySprite, [Stats.Force] = forceSprite, [Stats.Luck] = luckSprite, [Stats.Vitality] = vitalitySprite };
        if (savedBuff != null)
        {
            selectedBuff = savedBuff;
            return;
        }
        if (Chance.Range(0, Percent) < chanceToHealth)
            selectedBuff = new Buff { buffType = BuffType.Health, value = percentToRecoverHealth };
        if (selectedBuff.buffType == BuffType.Attribute)
            selectedBuff = new Buff { buffType = BuffType.Attribute, attributeType = Attributes[Chance.Range(0, Attributes.Length)], value = selectedBuff.value };
        BaseSceneManager.SetSavedBuff(selectedBuff);
    }

    /// <summary>Shows a totem that was used on an earlier visit.</summary>
    public void SetCOnsumed()
    {
        anim?.Play("TotemConsumed", 0, 1);
        panelInfo?.LockPanel();
        consumed = true;
    }

    public override void OnPressed()
    {
        if (consumed)
            return;
        consumed = true;
        if (ranges.Count == 0)
            Initialize(selectedBuff);
        if (IsHealing)
            Heal();
        else
            Offer();
        BaseCharacter.Instance?.ShowTotemBuffFx();
        anim?.Play("TotemConsume", 0, 0);
        BaseSceneManager.ConsumeTotem();
        panelInfo?.LockPanel();
    }

    public void SelectBuff(Buff buff)
    {
        GameManager.Instance?.AddBuffAttribute(buff);
        CharacterManager.Instance?.SetBuffText((int)buff.attributeType);
    }

    private void Heal()
    {
        if (CharacterManager.Instance is not { } manager || GameManager.Instance is not { } game)
            return;
        var before = game.CurrentHealth;
        manager.RecoverHealth(selectedBuff.value, false);
        manager.SetHealthText(Math.Max(game.CurrentHealth - before, (int)(selectedBuff.value / (float)Percent * game.HealthMax)));
    }

    /// <summary>Two different attributes, each with a bonus drawn below its range's top.</summary>
    private void Offer()
    {
        var first = Attributes[Chance.Range(0, Attributes.Length)];
        var second = first;
        while (second == first)
            second = Attributes[Chance.Range(0, Attributes.Length)];
        buff1 = Bonus(first);
        buff2 = Bonus(second);
        if (buffTotemScreen == null)
            return;
        buffTotemScreen.totem = this;
        buffTotemScreen.OpenScreen(buff1, buff2);
    }

    private Buff Bonus(Stats attribute)
    {
        var range = ranges[attribute];
        return new Buff { buffType = BuffType.Attribute, attributeType = attribute, value = Chance.Range(range.min, range.max) };
    }
}
