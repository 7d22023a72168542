using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The blacksmith's screen: the weapon and armour blueprints found, on two tabs; for the one selected, its figures,
/// its ore costs against the bank, and the offer to craft, upgrade or wear it.</summary>
/// <remarks>The figures and costs are in CraftCanvas.Info.cs, the smithing itself in CraftCanvas.Smithing.cs.</remarks>
public sealed partial class CraftCanvas : NpcCanvas, IUpdate
{
    /// <summary>An owned item whose saved level is above this is at its maximum: ten upgrades in all.</summary>
    public const int MaxSavedLevel = 10;

    /// <summary>Game seconds after opening in which selecting rows makes no cursor sound.</summary>
    public const float QuietStart = 0.25f;

    public Func<Transform, CraftCanvasItem>? itemTemplate;
    public Transform? itemsContent;
    public Func<Transform, CraftResourceItem>? resourceItemTemplate;
    public Transform? resourcesContent;

    /// <summary>Finds the picture a definition names.</summary>
    public Func<string, Sprite?>? iconLookup;

    public string[] attackRateKeys = ["slow", "medium", "fast"];
    public string[] wwightKeys = ["light", "medium", "heavy"];
    public SceneObject? craftedPanel;
    public UIText? craftedPanelText;
    public UIImage? craftedPanelIcon;
    public float timeShowCraftedPanel = 3;
    public Rgba resourceInsuficientTextColor = new(220, 50, 50);

    /// <summary>The on-screen close control; it closes the screen as the back key does.</summary>
    public UIButton? closeBt;
    public UIButton? equipeBt;
    public UIText? equipeBtText;
    public SceneObject? equipeBtKeyIcon;
    public SceneObject? equipedBt;
    public UIButton? craftBt;
    public UIText? craftBtText;
    public SceneObject? craftBtKeyIcon;
    public UIButton? upgradeBt;
    public UIText? upgradeBtText;
    public SceneObject? upgradeBtKeyIcon;

    /// <summary>Ore icons in <see cref="StoneType"/> order.</summary>
    public Sprite?[] mineSprites = [];
    public UIToggle? weaponTG;
    public UIToggle? armorTG;
    public UIText? itemName;
    public UIText? itemDesc;
    public UIImage? itemIcon;
    public SceneObject? weaponInfoPanel;
    public UIText? damageText;
    public UIText? damageNextLevelText;
    public UIText? attckRateText;
    public UIText? criticalChanceText;
    public UIText? criticalMultiplierText;
    public SceneObject? armorInfoPanel;
    public UIText? defenseText;
    public UIText? defenseNextLevelText;
    public UIText? weightText;
    public UIText? velReductionText;
    public UIText?[] attrExtras = new UIText?[2];
    public Rgba agilColor = Rgba.White;
    public Rgba forColor = Rgba.White;
    public Rgba vitColor = Rgba.White;
    public Rgba lucColor = Rgba.White;

    public bool isWeapon = true;
    public int currentItemID;
    public int currentItemIndex;
    public List<CraftCanvasItem> items = [];
    public List<CraftResourceItem> resourceItems = [];
    public Dictionary<Stats, Rgba> colors = [];
    public bool isUnlocked;
    public bool isEquiped;
    public List<CraftResource> resources = [];

    /// <summary>The bank covers every cost line in force. False until the costs have been read, so nothing is made unpaid.</summary>
    public bool containsNeededResources;
    public float timeStarted;

    public bool ResultShowing => craftedPanel is { ActiveSelf: true };

    public Sprite? Icon(string name) => iconLookup?.Invoke(name);

    protected override void OnCreate() => timeStarted = (float)Time.Now + QuietStart;

    protected override void OnStart()
    {
        damageNextLevelText?.Object.SetActive(false);
        defenseNextLevelText?.Object.SetActive(false);
        colors[Stats.Agility] = agilColor;
        colors[Stats.Force] = forColor;
        colors[Stats.Vitality] = vitColor;
        colors[Stats.Luck] = lucColor;
        currentItemID = (isWeapon ? Game.CurrentWeapon?.id : Game.CurrentArmor?.id) ?? 0;
        StartRoutine(SetScreenAfterFrame());
    }

    private IEnumerator SetScreenAfterFrame()
    {
        yield return Wait.EndOfFrame;
        SetScreen();
    }

    /// <summary>Lists the tab's blueprints afresh and selects the one the cursor was on.</summary>
    public void SetScreen()
    {
        InputManager.Instance?.UIControl(false);
        weaponInfoPanel?.SetActive(isWeapon);
        armorInfoPanel?.SetActive(!isWeapon);
        for (var i = items.Count - 1; i >= 0; i--)
            items[i].Object.Destroy();
        items.Clear();
        if (itemTemplate == null || itemsContent == null)
            return;
        CraftCanvasItem? chosen = null;
        foreach (var id in isWeapon ? Game.WeaponsBluePrints : Game.ArmorsBluePrints)
        {
            var row = itemTemplate(itemsContent);
            items.Add(row);
            if (isWeapon && Game.FindWeapon(id) is { } weapon)
                row.SetItem(weapon, this);
            else if (!isWeapon && Game.FindArmor(id) is { } armor)
                row.SetItem(armor, this);
            row.Object.SetActive(true);
            if (row.id == currentItemID)
                chosen = row;
        }
        if (chosen != null)
        {
            chosen.SelectItem();
            UISelection.Select(chosen.Object);
        }
        else
        {
            // Nothing is selected: nothing may be made either.
            containsNeededResources = false;
            HideAllButtons();
        }
    }

    /// <summary>The cursor on the blueprint <paramref name="id"/>.</summary>
    public void ChangeItem(int id)
    {
        if (Time.Now > timeStarted)
            AudioManager.Instance?.PlayNPCCursorUI();
        RowOf(currentItemID)?.UnselectedItem();
        currentItemIndex = items.FindIndex(r => r.id == id);
        currentItemID = id;
        SetItemInfo();
    }

    public void Update()
    {
        if (SitsOutPause() || ResultShowing)
            return;
        if (BackRequested())
        {
            CloseScreen();
            return;
        }
        if (Released(ConfirmAction) && isUnlocked && !isEquiped)
            Equipe();
        if (Released(CraftAction) && containsNeededResources)
        {
            if (isUnlocked)
                Upgrade();
            else
                Craft();
        }
        if (Pressed(UpAction))
            MoveCursor(-1);
        if (Pressed(DownAction))
            MoveCursor(+1);
        if (Released(LeftAction) || Released(RightAction))
        {
            AudioManager.Instance?.PlayNPCTabUI();
            if (isWeapon)
                OpenArmorScreen(true);
            else
                OpenWeaponScreen(true);
        }
    }

    protected override void OnPauseEnds() => SelectCurrentRow();

    private void MoveCursor(int step)
    {
        if (items.Count == 0)
            return;
        var next = Math.Clamp(currentItemIndex + step, 0, items.Count - 1);
        if (next == currentItemIndex)
            return;
        items[next].SelectItem();
        UISelection.Select(items[next].Object);
    }

    private void SelectCurrentRow()
    {
        if (currentItemIndex >= 0 && currentItemIndex < items.Count)
            UISelection.Select(items[currentItemIndex].Object);
    }

    private CraftCanvasItem? RowOf(int id) => items.Find(r => r.id == id && !r.IsDestroyed);
}
