/*
 * Carries out what the smith's screen offers. Craft and Upgrade check ownership and the bank
 * again, change the progress record, take the ore and hand over to ShowAnimation. While the result
 * panel is up, ResultShowing blocks input and further smithing; its timer then runs
 * DeactivateAnimationPanel, which equips the item and rewrites the details and row marks.
 * Switching tabs instead resets the selection to the worn item and rebuilds the list through
 * SetScreen.
 */
using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>Crafting, upgrading and wearing, the result panel, and the two tabs.</summary>
public sealed partial class CraftCanvas
{
    /// <summary>Makes the selected blueprint from the bank's ore. Nothing is made that the bank cannot pay for.</summary>
    public void Craft()
    {
        // isUnlocked stays false after a craft until the details are rewritten, so the
        // ResultShowing test is what stops a second press from paying twice while the panel is up.
        if (ResultShowing || isUnlocked)
            return;
        var lines = isWeapon ? Game.FindWeapon(currentItemID)?.craftResources : Game.FindArmor(currentItemID)?.craftResources;
        // Read from the definition and the bank at this moment, not from containsNeededResources,
        // which is only as fresh as the last SetItemInfo.
        if (lines == null || !BankCovers(Game, lines))
            return;
        AudioManager.Instance?.PlayCraftWeaponUI();
        Pay(lines);
        if (isWeapon)
            Game.UnlockWeapon(currentItemID);
        else
            Game.UnlockArmor(currentItemID);
        var (name, icon) = NameAndIcon();
        ShowAnimation(Terms.Get(name), Icon(icon));
    }

    /// <summary>One level more for the selected item, paid from the bank; never past its maximum.</summary>
    public void Upgrade()
    {
        if (ResultShowing || !isUnlocked)
            return;
        var saved = isWeapon ? Game.WeaponSaved(currentItemID) : Game.ArmorSaved(currentItemID);
        // Null when the definition is not found, in which case nothing is upgraded or paid.
        var lines = isWeapon ? Game.FindWeapon(currentItemID)?.upgradeResources : Game.FindArmor(currentItemID)?.upgradeResources;
        if (saved == null || IsAtMaximum(saved) || lines == null || !BankCovers(Game, lines))
            return;
        AudioManager.Instance?.PlayCraftWeaponUI();
        if (isWeapon)
            Game.AddWeaponLevel(currentItemID);
        else
            Game.AddArmorLevel(currentItemID);
        Pay(lines);
        // Read again after the level was added. The text uses the same offset as the header, so a
        // saved value of 4 announces level 3.
        var level = (isWeapon ? Game.WeaponSaved(currentItemID) : Game.ArmorSaved(currentItemID))?.value ?? 1;
        ShowAnimation(Terms.Get("level") + " " + (level - 1).ToString(CultureInfo.InvariantCulture), Icon(NameAndIcon().Icon));
    }

    /// <summary>Puts the selected item on.</summary>
    public void Equipe()
    {
        AudioManager.Instance?.PlayNPCEquipUI();
        if (isWeapon)
            Game.SetWeapon(currentItemID);
        else
            Game.SetArmor(currentItemID);
        SetItemInfo();
        RefreshRows();
    }

    /// <summary>The result panel, for <see cref="timeShowCraftedPanel"/> seconds in which the screen takes no input.</summary>
    public void ShowAnimation(string text, Sprite? icon)
    {
        // Dims all three offers for as long as the panel shows; the SetItemInfo that follows its
        // closing sets them again from the item's new state.
        foreach (var (button, label, glyph) in new[] { (equipeBt, equipeBtText, equipeBtKeyIcon), (upgradeBt, upgradeBtText, upgradeBtKeyIcon), (craftBt, craftBtText, craftBtKeyIcon) })
        {
            if (button != null)
                button.Interactable = false;
            glyph?.SetActive(false);
            if (label != null)
                label.Color = btnTextColorNoninteractable;
        }
        if (craftedPanelIcon != null)
            craftedPanelIcon.Sprite = icon;
        if (craftedPanelText != null)
            craftedPanelText.Text = text;
        // Switched off first so that switching it on is a fresh activation even if it was already
        // showing.
        craftedPanel?.SetActive(false);
        craftedPanel?.SetActive(true);
        Invoke(DeactivateAnimationPanel, timeShowCraftedPanel);
    }

    /// <summary>The result panel goes, and what was made is worn.</summary>
    public void DeactivateAnimationPanel()
    {
        craftedPanel?.SetActive(false);
        // Wearing the item relies on the selection not having moved, which holds because the input
        // loop sits out while the panel shows.
        Equipe();
        SetItemInfo();
        RefreshRows();
    }

    public void OpenWeaponScreen(bool isOn) => OpenTab(isOn, weapons: true);

    public void OpenArmorScreen(bool isOn) => OpenTab(isOn, weapons: false);

    private void OpenTab(bool isOn, bool weapons)
    {
        // False is ignored, so a toggle being switched off does not open its tab.
        if (!isOn)
            return;
        isWeapon = weapons;
        // The cursor starts on the worn item; with none worn the id is 0, and SetScreen hides the
        // buttons if no row has it.
        currentItemID = (weapons ? Game.CurrentWeapon?.id : Game.CurrentArmor?.id) ?? 0;
        (weapons ? weaponTG : armorTG)?.SetIsOnWithoutNotify(true);
        (weapons ? armorTG : weaponTG)?.SetIsOnWithoutNotify(false);
        SetScreen();
    }

    /// <summary>
    /// Equipping changes two rows, the one put on and the one taken off, so every row's marks are
    /// read again before the selection returns to the current row.
    /// </summary>
    private void RefreshRows()
    {
        foreach (var row in items)
            row.CheckIfIsEquiped();
        SelectCurrentRow();
    }

    /// <summary>
    /// Does not check the balance: callers must have passed the same lines through BankCovers
    /// first.
    /// </summary>
    private void Pay(IEnumerable<CraftResource> lines)
    {
        foreach (var line in lines)
            Game.AddMineResource(line.mineType, -line.amount);
    }

    /// <summary>
    /// Name is a translation key, not display text, so callers pass it through Terms.Get. Both are
    /// empty when the definition is not found.
    /// </summary>
    private (string Name, string Icon) NameAndIcon() => isWeapon
        ? (Game.FindWeapon(currentItemID)?.weaponName ?? "", Game.FindWeapon(currentItemID)?.icon ?? "")
        : (Game.FindArmor(currentItemID)?.armorName ?? "", Game.FindArmor(currentItemID)?.icon ?? "");
}
