/*
 * Fills the details side of the smith's screen for the blueprint in currentItemID. SetItemInfo is
 * the way in, run when the cursor moves to another row, after equipping and when the result panel
 * goes. It looks up the saved record and the definition, and sets isUnlocked, isEquiped and
 * resources; WriteCosts then derives containsNeededResources from those lines, and SetButtons
 * turns the flags into visible and usable buttons. The input loop reads the same flags to decide
 * what the confirm and craft keys do, so they must be refreshed after each change of item,
 * ownership or bank.
 */
using System.Globalization;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The selected blueprint's figures, its cost lines against the bank, and which buttons it offers.</summary>
public sealed partial class CraftCanvas
{
    /// <summary>Writes the selected item's header, figures, costs and buttons.</summary>
    public void SetItemInfo()
    {
        // A null record means the item is not owned yet; the figures, header, costs and buttons
        // all branch on that.
        var saved = isWeapon ? Game.WeaponSaved(currentItemID) : Game.ArmorSaved(currentItemID);
        isUnlocked = saved != null;
        if (isWeapon)
        {
            if (Game.FindWeapon(currentItemID) is not { } weapon)
                return;
            isEquiped = Game.CurrentWeapon?.id == weapon.id;
            // An unowned item is priced by its craft lines, an owned one by its upgrade lines, so
            // isUnlocked has to be set first.
            resources = isUnlocked ? weapon.upgradeResources : weapon.craftResources;
            WeaponFigures(weapon, saved);
            Header(weapon.weaponName, weapon.icon, saved, () => SteamController.UpgradeMaxWeaponAchievement(weapon.id));
        }
        else
        {
            if (Game.FindArmor(currentItemID) is not { } armor)
                return;
            isEquiped = Game.CurrentArmor?.id == armor.id;
            resources = isUnlocked ? armor.upgradeResources : armor.craftResources;
            ArmorFigures(armor, saved);
            Header(armor.armorName, armor.icon, saved, () => SteamController.UpgradeMaxArmorAchievement(armor.id));
        }
        // Costs go before buttons because SetButtons reads the containsNeededResources that
        // WriteCosts works out.
        WriteCosts(saved);
        SetButtons(saved);
        // Runs last, once the texts and cost rows have their new contents, so the layout is
        // measured from them.
        LayoutSystem.ForceRebuild();
    }

    /// <summary>Whether the item saved as <paramref name="saved"/> has had all its upgrades.</summary>
    public static bool IsAtMaximum(ItemSave? saved) => saved != null && saved.value > MaxSavedLevel;

    /// <summary>Whether the bank holds every line of <paramref name="lines"/>.</summary>
    public static bool BankCovers(GameManager game, IEnumerable<CraftResource> lines) =>
        lines.All(line => game.GetMineResource(line.mineType) >= line.amount);

    private void WeaponFigures(Weapon weapon, ItemSave? saved)
    {
        // A next-level figure appears only for an owned item with an upgrade left: saved values up
        // to 10 show it, 11 and unowned items hide it.
        var showNext = saved != null && saved.value <= MaxSavedLevel;
        damageNextLevelText?.Object.SetActive(showNext);
        if (showNext && damageNextLevelText != null)
        {
            var (nextMin, nextMax) = Game.WeaponDamage_NextLevel(weapon.id);
            damageNextLevelText.Text = Format("-> ({0} - {1})", nextMin, nextMax);
        }
        var (min, max) = Game.WeaponDamage(weapon.id);
        Set(damageText, Format("{0} - {1}", min, max));
        // Attack rates count from 1 and the keys from 0: with the default keys rate 1 gives "slow"
        // and rate 3 "fast". The clamp keeps a rate outside that range on the nearest key.
        Set(attckRateText, Terms.Get(attackRateKeys[Math.Clamp(weapon.attackRate - 1, 0, attackRateKeys.Length - 1)]));
        Set(criticalChanceText, Terms.Get(weapon.criticalChanceType.ToString().ToLowerInvariant()));
        Set(criticalMultiplierText, Format("x{0}", weapon.critDamageMultiplyer));
    }

    private void ArmorFigures(Armor armor, ItemSave? saved)
    {
        var showNext = saved != null && saved.value <= MaxSavedLevel;
        defenseNextLevelText?.Object.SetActive(showNext);
        if (showNext && defenseNextLevelText != null)
            defenseNextLevelText.Text = Format("-> ({0})", Game.ArmorDefenseNextLevel(armor.id));
        Set(defenseText, Format("{0}", Game.ArmorDefense(armor.id)));
        Set(velReductionText, Format("{0}%", armor.velPenality));
        // Unlike the attack rate, weight indexes its keys from 0 directly, so with the default
        // keys 0 is "light" and 2 "heavy".
        Set(weightText, Terms.Get(wwightKeys[Math.Clamp(armor.weight, 0, wwightKeys.Length - 1)]));
        for (var i = 0; i < attrExtras.Length; i++)
        {
            if (attrExtras[i] is not { } row)
                continue;
            // Rows are fixed and attributes vary: with two rows and one attribute the second row
            // is hidden, and attributes beyond the last row are not listed.
            var shown = i < armor.extraAttributes.Count;
            row.Object.SetActive(shown);
            if (!shown)
                continue;
            var extra = armor.extraAttributes[i];
            row.Text = Terms.Get(GameManager.AttributeTranslationKey(extra.stats)) + " +" + extra.value.ToString(CultureInfo.InvariantCulture);
            // An attribute with no entry in colors falls back to the ordinary button text colour.
            row.Color = colors.GetValueOrDefault(extra.stats, btnTextColorInteractable);
        }
    }

    /// <summary>
    /// Writes name, level, description and icon. The name key also yields the description's key, by
    /// adding "Desc"; atMaximum is called each time a maxed item's header is written, not just
    /// once.
    /// </summary>
    private void Header(string nameKey, string icon, ItemSave? saved, Action atMaximum)
    {
        var name = Terms.Get(nameKey);
        if (saved == null)
        {
            Set(itemName, Terms.Get("craft") + " " + name);
        }
        else if (saved.value <= MaxSavedLevel)
        {
            // The saved value is one above the level shown, since a newly made item is saved as 1
            // and has no level suffix. A value of 4 therefore reads as level 3.
            Set(itemName, saved.value == 1 ? name : name + " " + Terms.Get("level") + " " + (saved.value - 1).ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            Set(itemName, name + " " + Terms.Get("level") + " " + Terms.Get("maximum"));
            atMaximum();
        }
        Set(itemDesc, Terms.Get(nameKey + "Desc"));
        if (itemIcon != null)
            itemIcon.Sprite = Icon(icon);
    }

    private void WriteCosts(ItemSave? saved)
    {
        // Starts true and is turned off by the first line the bank cannot meet, so an item with no
        // cost lines counts as affordable.
        containsNeededResources = true;
        for (var i = resourceItems.Count - 1; i >= 0; i--)
            resourceItems[i].Object.Destroy();
        resourceItems.Clear();
        foreach (var line in resources)
        {
            var banked = Game.GetMineResource(line.mineType);
            var covered = banked >= line.amount;
            // Settled before the template check below, so affordability is right even when no rows
            // can be drawn.
            if (!covered)
                containsNeededResources = false;
            if (resourceItemTemplate == null || resourcesContent == null)
                continue;
            var row = resourceItemTemplate(resourcesContent);
            row.Object.SetActive(true);
            // An ore beyond the end of mineSprites gets no picture instead of an index error.
            var icon = (int)line.mineType < mineSprites.Length ? mineSprites[(int)line.mineType] : null;
            row.Set(Terms.Get(line.mineType.ToString().ToLowerInvariant()), Format("{0}/{1}", banked, line.amount), icon,
                covered ? btnTextColorInteractable : resourceInsuficientTextColor);
            resourceItems.Add(row);
        }
        // With no upgrades left the flag is forced off however full the bank is, which also stops
        // the craft key, as the input loop tests this flag.
        if (IsAtMaximum(saved))
            containsNeededResources = false;
    }

    /// <summary>
    /// Craft is offered for an unowned item, upgrade for an owned one below its maximum, and equip
    /// for an owned one not worn. An offer the bank cannot cover stays visible but disabled, so the
    /// player still sees it.
    /// </summary>
    private void SetButtons(ItemSave? saved)
    {
        var owned = saved != null;
        equipedBt?.SetActive(isEquiped);
        Show(equipeBt, equipeBtText, equipeBtKeyIcon, shown: owned && !isEquiped, usable: owned);
        Show(upgradeBt, upgradeBtText, upgradeBtKeyIcon, shown: owned && !IsAtMaximum(saved), usable: containsNeededResources);
        Show(craftBt, craftBtText, craftBtKeyIcon, shown: !owned, usable: containsNeededResources);
    }

    /// <summary>
    /// The key glyph needs both conditions: a disabled button stays on screen in its dull colour
    /// without a key to press.
    /// </summary>
    private void Show(UIButton? button, UIText? text, Engine.SceneObject? glyph, bool shown, bool usable)
    {
        button?.Object.SetActive(shown);
        if (button != null)
            button.Interactable = usable;
        glyph?.SetActive(shown && usable);
        if (text != null)
            text.Color = usable ? btnTextColorInteractable : btnTextColorNoninteractable;
    }

    /// <summary>
    /// For when no row is selected: the buttons go without SetItemInfo running, as there is no item
    /// to read.
    /// </summary>
    private void HideAllButtons()
    {
        equipedBt?.SetActive(false);
        equipeBt?.Object.SetActive(false);
        upgradeBt?.Object.SetActive(false);
        craftBt?.Object.SetActive(false);
    }


    /// <summary>
    /// The invariant culture keeps figures alike on every system: a multiplier of 1.5 reads x1.5,
    /// not x1,5.
    /// </summary>
    private static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
