using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>Buying points, confirming or discarding them, the cursor, and the hero's readouts.</summary>
public sealed partial class StatsNPC
{
    /// <summary>Buys one point of the attribute under the cursor; it counts at once and stays pending until confirmed.</summary>
    public void SelectPress()
    {
        if (!hasOneOption || currentStats == NoStat || !CanBuy(currentStats))
            return;
        statsToConfirm.Add(new StatBuyedData(currentStats, Game.UpgradeCost(currentStats)));
        switch (currentStats)
        {
            case Stats.Agility: AddAgi(); break;
            case Stats.Force: AddStr(); break;
            case Stats.Vitality: AddVit(); break;
            case Stats.Luck: AddLuk(); break;
        }
    }

    public void AddAgi() => Add(Stats.Agility);

    public void AddStr() => Add(Stats.Force);

    public void AddVit() => Add(Stats.Vitality);

    public void AddLuk() => Add(Stats.Luck);

    /// <summary>Makes the pending purchases final.</summary>
    public void ConfirmPress()
    {
        if (statsToConfirm.Count == 0)
            return;
        statsToConfirm.Clear();
        if (btnConfirm != null)
            btnConfirm.Interactable = false;
        btnUseKeyIco?.SetActive(false);
        if (btnConfirmText != null)
            btnConfirmText.Color = btnTextColorNoninteractable;
        AudioManager.Instance?.PlayConfirmAttributeUI();
    }

    /// <summary>Closes, or first asks whether to keep the pending purchases.</summary>
    public void CheckAndClose()
    {
        if (statsToConfirm.Count > 0 && !ignoreStatsUnconfirmed)
        {
            confirmPopup?.OpenScreen();
            return;
        }
        if (ignoreStatsUnconfirmed)
        {
            foreach (var bought in statsToConfirm)
            {
                Game.SetAttribute(bought.stats, Game.GetAttribute(bought.stats, false) - 1);
                Game.AttributesPoints += bought.coust;
            }
            statsToConfirm.Clear();
        }
        CloseScreen();
    }

    /// <summary>The question's discarding answer: every pending point is given back, then the screen closes.</summary>
    public void CloseIgnoringUnconfirmed()
    {
        ignoreStatsUnconfirmed = true;
        CheckAndClose();
    }

    public void PressUp() => StepCursor(-1);

    public void PressDown() => StepCursor(+1);

    /// <summary>Puts the cursor on a row whose price the points cover.</summary>
    public void SetItem(Stats stats)
    {
        if (hasOneOption && Points < Game.UpgradeCost(stats))
            return;
        currentStats = stats;
        SetScreen(false);
    }

    /// <summary>A tap or click on a row: selects it; on a phone it buys at once.</summary>
    public void PressButtonItem(Stats stats)
    {
        if (hasOneOption && Points < Game.UpgradeCost(stats))
            return;
        currentStats = stats;
        if (InputManager.IsMobile)
            SelectPress();
        else
            SetScreen(false);
    }

    /// <summary>Switches every flash off and on again, so each plays from its start.</summary>
    public static void BlinkItems(List<SceneObject> images)
    {
        foreach (var image in images)
            image.SetActive(false);
        foreach (var image in images)
            image.SetActive(true);
    }

    private void Add(Stats stat)
    {
        AudioManager.Instance?.PlayUpgradeAttributeUI();
        Game.AttributesPoints -= Game.UpgradeCost(stat);
        Game.SetAttribute(stat, Game.GetAttribute(stat, false) + 1);
        SetScreen(false);
        BlinkItems(blinkImages[(int)stat]);
    }

    private void StepCursor(int direction)
    {
        if (!hasOneOption)
            return;
        var stat = currentStats == NoStat ? Stats.Agility : currentStats;
        for (var i = 0; i < 4; i++)
        {
            stat = (Stats)((((int)stat + direction) % 4 + 4) % 4);
            AudioManager.Instance?.PlayNPCCursorUI();
            if (buttons.GetValueOrDefault(stat) is { ActiveSelf: true } && Points >= Game.UpgradeCost(stat))
            {
                SetItem(stat);
                return;
            }
        }
    }

    private void WriteReadouts()
    {
        var hero = CharacterManager.Instance;
        var force = Game.GetAttribute(Stats.Force, false);
        var weapon = Game.CurrentWeapon;
        var (min, max) = weapon == null ? (0, 0) : Game.WeaponDamage(weapon.id);
        var bonus = force / 5 - 5;
        Set(attackMax, $"{Int(force + min + bonus)} - {Int(force + max + bonus)}");
        if (hero != null)
        {
            Set(attackRate, (1 / hero.AttackRateValue()).ToString("F2", CultureInfo.InvariantCulture));
            Set(criticalChance, Float(hero.CritChance()) + "%");
            Set(velocity, hero.VelocityValue().ToString(ReadoutFormat, CultureInfo.InvariantCulture));
        }
        Set(currentLife, string.Format(CultureInfo.InvariantCulture, "{0} / {1}", Game.CurrentHealth, Game.HealthMax));
        Set(damageMultiplier, Float(weapon?.critDamageMultiplyer ?? 1) + "X");
        var reduction = hero?.damageVitalityReduction ?? 2.5f;
        var armor = Game.CurrentArmor;
        var fromVitality = (int)(Game.GetAttribute(Stats.Vitality, true) / reduction);
        Set(defense, string.Format(CultureInfo.InvariantCulture, "{0}% - {1}", Float(armor == null ? 0 : Game.ArmorDefense(armor.id)), fromVitality));
    }


    private static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Float(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Speeds are sums of fractions: two decimals at most, so float noise never shows.</summary>
    public const string ReadoutFormat = "0.##";
}
