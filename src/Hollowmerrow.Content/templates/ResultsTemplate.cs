using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Enemies.Bosses;

namespace Hollowmerrow.Content.Templates;

/// <summary>The results of a test run, shown in place of the ending: level, deaths and best time, and a close button.</summary>
public static class ResultsTemplate
{
    public static readonly Vector2 PanelSize = new(280, 160);

    public static FinalBossEndCanvas Build()
    {
        var root = MenuParts.ModalCanvas("results");
        var (panel, level, deaths, time) = RunRecordPanel.Build(root.Transform, "panel", PanelSize, "ResultsTitle");
        var t = panel.Transform;
        var (button, _) = MenuParts.Entry(t, "close", "Close", UIAlignment.Top, new Vector2(0, RunRecordPanel.BelowRows + EndingTemplate.ButtonGap), new Vector2(140, 24));
        var results = root.Add(new FinalBossEndCanvas { levelText = level, deathText = deaths, timeText = time, btnClose = button });
        button.Click.Add(results, results.Close);
        root.SetActive(false);
        return results;
    }
}
