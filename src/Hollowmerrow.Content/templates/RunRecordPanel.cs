using System.Numerics;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>A panel that reads out a run: its title, then the level, deaths and time, each a label with its value.</summary>
public static class RunRecordPanel
{
    public const float TitleTop = 14;
    public const float FirstRowTop = 44;
    public const float RowGap = 22;
    public static readonly Vector2 TitleSize = new(240, 18);
    public static readonly Vector2 LabelAt = new(-60, 0);
    public static readonly Vector2 LabelSize = new(120, 16);
    public static readonly Vector2 ValueAt = new(70, 0);
    public static readonly Vector2 ValueSize = new(100, 16);

    /// <summary>The top of the first line below the rows, for what the panel adds under them.</summary>
    public const float BelowRows = FirstRowTop + (3 * RowGap);

    /// <summary>The panel under <paramref name="parent"/> with <paramref name="titleKey"/> over the three rows; the
    /// values are left for the panel's component to fill.</summary>
    public static (UIRect Panel, UIText Level, UIText Deaths, UIText Time) Build(Engine.Transform parent, string name, Vector2 size, string titleKey)
    {
        var panel = MenuParts.Panel(parent, name, size);
        var t = panel.Transform;
        MenuParts.Label(t, "title", titleKey, UIAlignment.Top, new Vector2(0, TitleTop), TitleSize, color: MenuParts.TitleColor);
        UIText Row(string key, int index)
        {
            var top = new Vector2(0, FirstRowTop + (index * RowGap));
            MenuParts.Label(t, key, key, UIAlignment.Top, LabelAt + top, LabelSize, TextAlignment.Left);
            return MenuParts.Label(t, key + " value", "", UIAlignment.Top, ValueAt + top, ValueSize, TextAlignment.Right, MenuParts.SelectedColor);
        }
        return (panel, Row("ResultsLevel", 0), Row("ResultsDeaths", 1), Row("ResultsTime", 2));
    }
}
