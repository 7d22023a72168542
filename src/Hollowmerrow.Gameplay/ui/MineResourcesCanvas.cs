using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>Five ore counters: the ore carried on this trip, or the ore banked; a kind the hero has none of is hidden.</summary>
public sealed class MineResourcesCanvas : Component, IOreCounters
{
    public SceneObject? cooperItem;
    public UIText? cooper;
    public SceneObject? silverItem;
    public UIText? silver;
    public SceneObject? goldItem;
    public UIText? gold;
    public SceneObject? mithrillItem;
    public UIText? Mithrill;
    public SceneObject? ironItem;
    public UIText? iron;
    public bool isPermanentMineResources;

    /// <summary>The column's backing, hidden while every row is.</summary>
    public UIImage? frame;

    public bool ShowsStoredOre { set => isPermanentMineResources = value; }

    /// <summary>Redraws every counter from the game state.</summary>
    public void UpdateValues()
    {
        if (GameManager.Instance is not { } game)
            return;
        int Amount(StoneType type) => isPermanentMineResources ? game.GetMineResource(type) : game.GetCurrentMineResource(type);
        var rows = new (SceneObject? Row, UIText? Text, int Amount)[]
        {
            (cooperItem, cooper, Amount(StoneType.Copper)),
            (silverItem, silver, Amount(StoneType.Silver)),
            (goldItem, gold, Amount(StoneType.Gold)),
            (mithrillItem, Mithrill, Amount(StoneType.Mithrill)),
            (ironItem, iron, Amount(StoneType.Iron)),
        };
        foreach (var (row, _, amount) in rows)
            row?.SetActive(amount > 0);
        frame?.Enabled = rows.Any(r => r.Amount > 0);
        foreach (var (_, text, amount) in rows)
            text?.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnStart()
    {
        GameManager.OnMineResourcesChanged.Add(this, UpdateValues);
        UpdateValues();
    }
}
