/*
 * Fills the pause menu's readouts with the hero's current figures, taken from the game state and,
 * where a hero exists, from the hero himself. FillStats writes the texts and the experience bar,
 * and FillIcons the pictures; both run each time the menu is enabled, so the sheet is a snapshot
 * of that moment and does not follow later changes. Single readouts may be left unset, and the
 * arrays may be shorter than the data: what has no place is skipped.
 */
using System.Globalization;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The pause menu's sheet of the hero: level and experience, attack, health, critical hits, defence, speed,
/// the four attributes with their bonuses, and the gear, runes and goods he carries.</summary>
public sealed partial class PauseScreen
{
    public UIImage? xpBar;
    public UIText? level;
    public UIText? experience;
    public UIText? attackMax;
    public UIText? attackRate;
    public UIText? currentLife;
    public UIText? criticalChance;
    public UIText? damageMultiplier;
    public UIText? defense;
    public UIText? velocity;

    /// <summary>One readout per attribute, in the order Agility, Force, Vitality, Luck: the base value and the bonus.</summary>
    public UIText[] attributes = [];
    public UIText[] attributesBuff = [];

    public UIImage? weaponIcon;
    public UIImage? armorIcon;
    public UIImage[] runesIcon = [];
    public UIImage[] storeItensIcon = [];

    /// <summary>The picture named by a definition's icon; none when the game has no picture of that name.</summary>
    public Func<string, Sprite?>? iconFor;

    public float xpBarFxTime = 0.02f;

    /// <summary>
    /// The position here picks the slot in both attribute arrays, so a reordering must be matched
    /// in the scene's readouts.
    /// </summary>
    private static readonly Stats[] AttributeOrder = [Stats.Agility, Stats.Force, Stats.Vitality, Stats.Luck];

    /// <summary>At most two decimals: 6.8, not 6.7999997.</summary>
    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    private void FillStats()
    {
        if (GameManager.Instance is not { } game)
            return;
        var hero = CharacterManager.Instance;
        var needed = game.ExperienceToUp;
        SetText(experience, $"{game.Experience}/{needed}");
        // The cast keeps the division fractional: 30 of 120 fills 0.25. A need of zero leaves the
        // bar empty instead of dividing by it.
        if (xpBar != null)
            xpBar.FillAmount = needed > 0 ? (float)game.Experience / needed : 0;
        SetText(level, string.Format(CultureInfo.InvariantCulture, Terms.Get("pauseLevel"), game.CurrentLevel));
        var force = game.GetAttribute(Stats.Force, true);
        // Force 10 gives 10 + 2 - 5 = 7, so a weapon of 4 to 6 reads "11 - 13"; with no weapon the
        // bonus stands alone as "7 - 7".
        var bonus = force + force / 5 - 5;
        var (min, max) = game.CurrentWeapon is { } weapon ? game.WeaponDamage(weapon.id) : (0, 0);
        SetText(attackMax, $"{min + bonus} - {max + bonus}");
        SetText(damageMultiplier, Number(game.CurrentWeapon?.critDamageMultiplyer ?? 1) + "X");
        SetText(defense, Number(game.CurrentArmor is { } armor ? game.ArmorDefense(armor.id) : 0) + "%");
        if (hero != null)
        {
            SetText(attackRate, hero.AttackRateValue().ToString("F2", CultureInfo.InvariantCulture));
            SetText(currentLife, $"{game.CurrentHealth} / {hero.HealthMaxValue()}");
            SetText(criticalChance, Number(hero.CritChance()) + "%");
            SetText(velocity, Number(hero.VelocityValue()));
        }
        else
        {
            // Without a hero the maximum comes from the game state, and attack rate, critical
            // chance and speed keep their previous text.
            SetText(currentLife, $"{game.CurrentHealth} / {game.HealthMax}");
        }
        for (var i = 0; i < AttributeOrder.Length; i++)
        {
            var stat = AttributeOrder[i];
            if (i < attributes.Length)
                attributes[i].Text = game.GetAttribute(stat, false).ToString(CultureInfo.InvariantCulture);
            // Buff 2 and armour 3 read "+5"; when neither is above zero the text is emptied, which
            // also clears a bonus from an earlier opening.
            var extra = game.GetBuffAttribute(stat) + game.GetArmorAttribute(stat);
            if (i < attributesBuff.Length)
                attributesBuff[i].Text = game.GetBuffAttribute(stat) > 0 || game.GetArmorAttribute(stat) > 0 ? "+" + extra.ToString(CultureInfo.InvariantCulture) : "";
        }
    }

    private void FillIcons()
    {
        // Hidden first because the loops below touch only the slots they fill; a rune since
        // removed would otherwise keep its picture.
        foreach (var image in runesIcon.Concat(storeItensIcon))
            image.Object.SetActive(false);
        if (GameManager.Instance is not { } game)
            return;
        ShowIcon(weaponIcon, game.CurrentWeapon?.icon);
        ShowIcon(armorIcon, game.CurrentArmor?.icon);
        var slot = 0;
        foreach (var rune in game.EquipedRunes)
        {
            // A rune without a picture still uses up its slot, which stays hidden.
            if (slot < runesIcon.Length)
                ShowIcon(runesIcon[slot++], game.GetRune(rune)?.icon);
        }
        // Goods close up from the first slot: with only the shoes bought, they take slot 0.
        var goods = new List<string?>();
        if (game.PikeUpgraded)
            goods.Add(game.ItemPike.icon);
        if (game.CompassBuyed)
            goods.Add(game.Items.FirstOrDefault(i => i.itemType == ItemData.ItemType.Compass)?.icon);
        if (game.HermesShoesBuyed)
            goods.Add(game.ItemHermesShoes.icon);
        for (var i = 0; i < goods.Count && i < storeItensIcon.Length; i++)
            ShowIcon(storeItensIcon[i], goods[i]);
    }

    private void ShowIcon(UIImage? image, string? icon)
    {
        if (image == null)
            return;
        // A missing name, lookup or picture ends as null, which hides the image below.
        var sprite = icon is { Length: > 0 } && iconFor != null ? iconFor(icon) : null;
        image.Sprite = sprite;
        image.Object.SetActive(sprite != null);
    }

    private static void SetText(UIText? text, string value)
    {
        if (text != null)
            text.Text = value;
    }
}
