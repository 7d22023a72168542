using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Enemies.Bosses;

namespace Hollowmerrow.Content.Templates;

/// <summary>The results of a test run, shown in place of the ending: level, deaths and best time, and a close button.</summary>
public static class ResultsTemplate
{
    public static readonly Vector2 PanelSize = new(280, 150);

    public static FinalBossEndCanvas Build()
    {
        var root = MenuParts.ModalCanvas("results");
        var panel = MenuParts.Panel(root.Transform, "panel", PanelSize);
        var t = panel.Transform;
        MenuParts.Label(t, "title", "ResultsTitle", UIAlignment.Top, new Vector2(0, 14), new Vector2(240, 18), color: MenuParts.TitleColor);
        UIText Row(string key, float y)
        {
            MenuParts.Label(t, key, key, UIAlignment.Top, new Vector2(-55, y), new Vector2(120, 16), TextAlignment.Left);
            return MenuParts.Label(t, key + " value", "", UIAlignment.Top, new Vector2(65, y), new Vector2(100, 16), TextAlignment.Right, MenuParts.SelectedColor);
        }
        var level = Row("ResultsLevel", 42);
        var deaths = Row("ResultsDeaths", 62);
        var time = Row("ResultsTime", 82);
        var (button, _) = MenuParts.Entry(t, "close", "Close", UIAlignment.Top, new Vector2(0, 112), new Vector2(140, 24));
        var results = root.Add(new FinalBossEndCanvas { levelText = level, deathText = deaths, timeText = time, btnClose = button });
        button.Click.Add(results, results.Close);
        root.SetActive(false);
        return results;
    }
}
