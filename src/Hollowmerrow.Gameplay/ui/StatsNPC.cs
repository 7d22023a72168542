using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The attribute keeper's screen: attribute points buy Agility, Force, Vitality and Luck one point at a time, each
/// purchase pending until confirmed; on opening, the blood carried home is counted into experience first.</summary>
/// <remarks>Purchases are in StatsNPC.Buying.cs, the count and the input in StatsNPC.CountUp.cs.</remarks>
public sealed partial class StatsNPC : NpcCanvas, IUpdate
{
    /// <summary>A pending purchase: the attribute and the points paid.</summary>
    public readonly record struct StatBuyedData(Stats stats, int coust);

    /// <summary>The cursor on no row.</summary>
    public const Stats NoStat = (Stats)(-1);

    public const string Dash = "-";

    public Rgba basicColor = new(200, 60, 60);
    public Rgba selectedColor = new(60, 60, 200);
    public Rgba inactiveColor = Rgba.White;

    public UIButton? btnConfirm;
    public UIText? btnConfirmText;
    public UIText? btnUseText;
    public SceneObject? btnUseKeyIco;
    public UIRect? frameInfo;

    /// <summary>Per attribute in <see cref="Stats"/> order: the base value, the next point's price, the "+" marker, the row background and the flashes of a purchase.</summary>
    public UIText?[] values = new UIText?[4];
    public UIText?[] costs = new UIText?[4];
    public SceneObject?[] plusMarkers = new SceneObject?[4];
    public UIImage?[] backs = new UIImage?[4];
    public List<SceneObject>[] blinkImages = [[], [], [], []];

    public UIText? totalAttrPoints;
    public SceneObject? buttonClose;
    public UIImage? xpBar;

    /// <summary>Seconds per unit of blood counted, at level 1; higher levels count faster.</summary>
    public float xpBarFxTime = 0.02f;
    public UIText? level;
    public UIText? experience;
    public UIText? attackMax;
    public UIText? attackRate;
    public UIText? currentLife;
    public UIText? criticalChance;
    public UIText? damageMultiplier;
    public UIText? defense;
    public UIText? velocity;

    /// <summary>Asked when the screen closes with purchases pending.</summary>
    public Popup? confirmPopup;

    public Stats currentStats = NoStat;
    public List<StatBuyedData> statsToConfirm = [];
    public Dictionary<Stats, SceneObject?> buttons = [];
    public bool hasOneOption;
    public bool ignoreStatsUnconfirmed;
    public bool countingXP;

    private Routine? counting;

    private int Points => Game.AttributesPoints;

    private static readonly Stats[] Order = [Stats.Agility, Stats.Force, Stats.Vitality, Stats.Luck];

    protected override void OnEnable()
    {
        UISelection.Clear();
        buttons.Clear();
        foreach (var stat in Order)
            buttons[stat] = plusMarkers[(int)stat];
        SetScreen(true);
    }

    /// <summary>Whether one more point of <paramref name="stat"/> can be bought now.</summary>
    public bool CanBuy(Stats stat) => Points >= Game.UpgradeCost(stat) && !Game.AttributeIsMax(stat);

    /// <summary>Draws the whole screen again from the progress record.</summary>
    public void SetScreen(bool isFirstOpen)
    {
        while (true)
        {
            InputManager.Instance?.UIControl(false);
            hasOneOption = false;
            if (currentStats == NoStat || CanBuy(currentStats))
                break;
            // The row under the cursor can no longer be bought: the cursor moves on to the next one.
            currentStats = currentStats == Stats.Luck ? NoStat : currentStats + 1;
            isFirstOpen = currentStats == NoStat;
        }
        UISelection.Clear();
        foreach (var stat in Order)
        {
            if (Game.AttributeIsMax(stat))
                XboxController.MaxStatsAchievement();
        }
        var firstBuyable = NoStat;
        for (var i = Order.Length - 1; i >= 0; i--)
        {
            var stat = Order[i];
            var buyable = CanBuy(stat);
            buttons.GetValueOrDefault(stat)?.SetActive(buyable);
            if (buyable)
                firstBuyable = stat;
        }
        if (isFirstOpen && firstBuyable != NoStat)
            currentStats = firstBuyable;
        ShowButtons(firstBuyable != NoStat);
        WriteValues();
        PaintBack();
        if (Game.Blood < 1)
            WriteExperience();
        else
            StartCount();
        WriteReadouts();
    }

    /// <summary>Each row: dim when its price is not covered; lit under the cursor, or everywhere on a touch screen.</summary>
    public void PaintBack()
    {
        var tapsOnly = InputManager.IsMobile && InputManager.JoystickCount <= 0;
        foreach (var stat in Order)
        {
            if (backs[(int)stat] is not { } back)
                continue;
            back.Color = Points < Game.UpgradeCost(stat) ? inactiveColor
                : stat == currentStats || tapsOnly ? selectedColor
                : basicColor;
        }
    }

    private void ShowButtons(bool anyBuyable)
    {
        if (anyBuyable)
        {
            hasOneOption = true;
            if (btnUseText != null)
                btnUseText.Color = btnTextColorInteractable;
            SetFramePosition(buttons.GetValueOrDefault(currentStats));
        }
        else
        {
            frameInfo?.Object.SetActive(false);
            if (btnUseText != null)
                btnUseText.Color = btnTextColorNoninteractable;
        }
        var pending = statsToConfirm.Count > 0;
        if (btnConfirm != null)
        {
            btnConfirm.Interactable = pending;
            btnConfirm.Object.SetActive(true);
        }
        btnUseKeyIco?.SetActive(pending);
        if (btnConfirmText != null)
            btnConfirmText.Color = pending ? btnTextColorInteractable : btnTextColorNoninteractable;
        buttonClose?.SetActive(true);
    }

    /// <summary>Shows the selection frame on the row of <paramref name="marker"/>.</summary>
    public void SetFramePosition(SceneObject? marker)
    {
        if (frameInfo == null || marker == null)
            return;
        frameInfo.Object.SetActive(true);
        LayoutSystem.ForceRebuild();
        var row = marker.Transform.Parent?.Object.Get<UIRect>();
        if (row != null)
            frameInfo.Cover(row);
    }

    private void WriteValues()
    {
        var points = Points;
        foreach (var stat in Order)
        {
            if (values[(int)stat] is { } value)
                value.Text = Number(Game.GetAttribute(stat, false));
            if (costs[(int)stat] is { } cost)
                cost.Text = points == 0 ? Dash : Number(Game.UpgradeCost(stat));
        }
        if (totalAttrPoints != null)
            totalAttrPoints.Text = points < 1 ? Dash : Number(points);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
