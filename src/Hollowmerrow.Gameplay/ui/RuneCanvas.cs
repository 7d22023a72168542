/*
 * Keeps a list of found runes, a cursor on one of them, and the equipped set in step on screen.
 * SetScreen is the hub: it fills the rows, works out from the current rune and the slot count
 * which buttons show, then has SetInfoScreen draw the details and slots. A row's callback moves
 * the cursor through ChangeItem, while Equip and UnEquip edit Game.EquipedRunes; all three end in
 * SetScreen. Update relies on the flags SetScreen last left, so a change to the equipped set must
 * be followed by that call.
 */
using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The rune keeper's screen: the runes found, put into or taken out of one to three slots (one more every fifteen levels).</summary>
public sealed class RuneCanvas : ItemListCanvas, IUpdate
{
    public const string UnlockSlotKey = "unlockSlot";
    public const string LevelMarker = "XX";

    public UIButton? equipeBt;
    public UIButton? unEquipeBt;
    public SceneObject? equipedBt;
    public UIText? slotAlert;
    public UIImage?[] equipedSlots = new UIImage?[GameManager.RuneSlotMax];
    public Sprite? defaultItemIcon;
    public Sprite? defaultSlotIcon;
    public Sprite? lockedSlotIcon;
    public Rune currentRune = Rune.None;
    public bool isEquiped;
    /// <summary>
    /// Starts true so that Equip refuses until SetScreen has counted the slots.
    /// </summary>
    public bool isMaxEquiped = true;

    protected override void OnStart()
    {
        Game.RuneAlert = false;
        SetScreen(true);
    }

    /// <summary>
    /// With selectGO the cursor's row is also made the UI selection; ChangeItem passes false, as it
    /// only follows a row's own callback.
    /// </summary>
    public void SetScreen(bool selectGO)
    {
        InputManager.Instance?.UIControl(false);
        // Rows are built only while the list is empty; later calls refill them by position, so row
        // i must stay paired with rune i.
        if (items.Count == 0)
            InstantiateItems();
        var runes = Game.Runes;
        for (var i = 0; i < items.Count && i < runes.Count; i++)
            FillRow(items[i], runes[i]);
        equipeBt?.Object.SetActive(false);
        equipedBt?.SetActive(false);
        // Leaves before the lookups of the first rune and row below, which need at least one
        // entry.
        if (items.Count == 0)
        {
            unEquipeBt?.Object.SetActive(false);
            SetInfoScreen();
            return;
        }
        if (currentRune != Rune.None && selectGO)
        {
            // The clamp keeps a remembered index inside the list should it now be shorter.
            UISelection.Select(items[Math.Clamp(currentItemIndex, 0, items.Count - 1)].Object);
        }
        else if (currentRune == Rune.None && selectGO)
        {
            currentRune = runes[0];
            currentItemIndex = 0;
            UISelection.Select(items[0].Object);
        }
        isEquiped = Game.IsEquipedRune(currentRune);
        isMaxEquiped = Game.EquipedRunes.Count >= Game.RuneSlotCount;
        equipeBt?.Object.SetActive(!isEquiped && !isMaxEquiped);
        equipedBt?.SetActive(isEquiped);
        unEquipeBt?.Object.SetActive(isEquiped);
        SetInfoScreen();
    }

    public void InstantiateItems()
    {
        // When ClearRows answers false the list is left as it is.
        if (!ClearRows())
            return;
        var runes = Game.Runes;
        for (var i = 0; i < runes.Count; i++)
        {
            var rune = runes[i];
            // A copy per pass: the callbacks would otherwise share the loop variable and, with
            // three runes, all report index 3.
            var index = i;
            var row = AddRow(() => ChangeItem(rune, index));
            row.Object.SetActive(true);
            FillRow(row, rune);
        }
    }

    public void ChangeItem(Rune rune, int index)
    {
        AudioManager.Instance?.PlayNPCCursorUI();
        currentRune = rune;
        currentItemIndex = index;
        SetScreen(false);
    }

    public void Equip()
    {
        if (isMaxEquiped || currentRune == Rune.None || Game.IsEquipedRune(currentRune))
            return;
        AudioManager.Instance?.PlayConfirmUI();
        Game.EquipedRunes.Add(currentRune);
        XboxController.UnlockRuneEquipedAchievement();
        SetScreen(true);
    }

    public void UnEquip()
    {
        if (!Game.IsEquipedRune(currentRune))
            return;
        AudioManager.Instance?.PlayConfirmUI();
        Game.EquipedRunes.Remove(currentRune);
        SetScreen(true);
    }

    public void SetInfoScreen()
    {
        var data = currentRune == Rune.None ? null : Game.GetRune(currentRune);
        if (itemName != null)
            itemName.Text = data == null ? "" : Terms.Get(data.runeName);
        if (itemDesc != null)
            itemDesc.Text = data == null ? "" : Terms.Get(data.runeName + "Desc");
        if (itemIcon != null)
            itemIcon.Sprite = data == null ? defaultItemIcon : iconLookup?.Invoke(data.icon);
        var equipped = Game.EquipedRunes;
        for (var i = 0; i < equipedSlots.Length; i++)
        {
            if (equipedSlots[i] is not { } slot)
                continue;
            // Filled slots come first, in equipping order, then open ones, then locked: one rune
            // with two slots open gives its icon, the default, the lock.
            slot.Sprite = i < equipped.Count ? iconLookup?.Invoke(Game.GetRune(equipped[i])?.icon ?? "")
                : i < Game.RuneSlotCount ? defaultSlotIcon
                : lockedSlotIcon;
        }
        var moreSlots = Game.RuneSlotCount < GameManager.RuneSlotMax;
        slotAlert?.Object.SetActive(moreSlots);
        if (moreSlots && slotAlert != null)
        {
            // Whole-number division finds the next multiple above the level: with an interval of
            // 15, level 14 gives 15, and level 15 gives 30.
            var next = (Game.CurrentLevel / GameManager.RuneSlotInterval + 1) * GameManager.RuneSlotInterval;
            slotAlert.Text = Terms.Get(UnlockSlotKey).Replace(LevelMarker, next.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void Update()
    {
        if (!SteerList())
            return;
        if (Released(ConfirmAction))
        {
            if (isEquiped)
                UnEquip();
            else if (!isMaxEquiped)
                Equip();
        }
    }

    private void FillRow(RuneCanvasItem row, Rune rune)
    {
        // A rune without data shows its enum name and no icon.
        var data = Game.GetRune(rune);
        if (row.runeName != null)
            row.runeName.Text = data == null ? rune.ToString() : Terms.Get(data.runeName);
        if (row.icon != null)
            row.icon.Sprite = data == null ? null : iconLookup?.Invoke(data.icon);
        row.equipedImage?.SetActive(Game.IsEquipedRune(rune));
    }
}
