using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>One blueprint in the blacksmith's list: its icon and name, and marks for owned, worn and under the cursor.</summary>
public sealed class CraftCanvasItem : Component, ISelectHandler
{
    public CraftCanvas? craftCanvas;
    public Weapon? weapon;
    public Armor? armor;
    public bool isWeapon = true;
    public int id;
    public UIText? itemName;
    public UIImage? itemIcon;
    public SceneObject? selectedIcon;
    public SceneObject? equipedIcon;
    public SceneObject? unlockedIcon;
    public Rgba lockedColor = Rgba.White;
    public Rgba unlockedColor = Rgba.White;

    public void SetItem(Weapon definition, CraftCanvas canvas)
    {
        craftCanvas = canvas;
        weapon = definition;
        isWeapon = true;
        id = definition.id;
        Fill(definition.weaponName, definition.icon);
    }

    public void SetItem(Armor definition, CraftCanvas canvas)
    {
        craftCanvas = canvas;
        armor = definition;
        isWeapon = false;
        id = definition.id;
        Fill(definition.armorName, definition.icon);
    }

    public void SelectItem()
    {
        craftCanvas?.ChangeItem(id);
        selectedIcon?.SetActive(true);
    }

    /// <summary>The row became the selection (by cursor or pointer): it becomes the blueprint shown, unless it already is.</summary>
    public void OnSelect()
    {
        if (craftCanvas != null && craftCanvas.currentItemID != id)
            SelectItem();
    }

    public void UnselectedItem() => selectedIcon?.SetActive(false);

    /// <summary>The worn and owned marks, and the icon's tint, from the progress record.</summary>
    public void CheckIfIsEquiped()
    {
        if (GameManager.Instance is not { } game)
            return;
        var owned = isWeapon ? game.WeaponIsUnlocked(id) : game.ArmorIsUnlocked(id);
        var worn = isWeapon ? game.CurrentWeapon?.id == id : game.CurrentArmor?.id == id;
        equipedIcon?.SetActive(worn);
        unlockedIcon?.SetActive(owned);
        if (itemIcon != null)
            itemIcon.Color = owned ? unlockedColor : lockedColor;
    }

    private void Fill(string nameKey, string icon)
    {
        if (itemName != null)
            itemName.Text = Terms.Get(nameKey);
        if (itemIcon != null)
            itemIcon.Sprite = craftCanvas?.Icon(icon);
        CheckIfIsEquiped();
    }
}
