using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>A shop screen that is one list of rows beside the chosen row's name, words and picture: the merchant's goods,
/// the rune keeper's runes.</summary>
public abstract class ItemListCanvas : NpcCanvas
{
    public Func<Transform, RuneCanvasItem>? itemTemplate;
    public Transform? itemsContent;
    public Func<string, Sprite?>? iconLookup;

    /// <summary>The rows, in the order of what they show.</summary>
    public List<RuneCanvasItem> items = [];
    public UIButton? closeBt;
    public UIText? itemName;
    public UIText? itemDesc;
    public UIImage? itemIcon;
    public int currentItemIndex;

    /// <summary>Whether a row is chosen, for the cursor to go back to after a pause.</summary>
    protected virtual bool HasCurrentRow => currentItemIndex < items.Count;

    /// <summary>Destroys the old rows; false when there is nothing to make new ones with.</summary>
    protected bool ClearRows()
    {
        for (var i = items.Count - 1; i >= 0; i--)
            items[i].Object.Destroy();
        items.Clear();
        return itemTemplate != null && itemsContent != null;
    }

    /// <summary>A fresh row under the list, told to call <paramref name="chosen"/> when the cursor lands on it.</summary>
    protected RuneCanvasItem AddRow(Action chosen)
    {
        var row = itemTemplate!(itemsContent!);
        row.OnSelected.Add(this, chosen);
        items.Add(row);
        return row;
    }

    protected override void OnPauseEnds()
    {
        if (HasCurrentRow)
            UISelection.Select(items[currentItemIndex].Object);
    }
}
