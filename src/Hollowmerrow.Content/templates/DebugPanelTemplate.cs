/*
 * Builds the developer's cheat column as a tree whose root carries the canvas and the DebugPanel
 * component that does the work. Build makes the tab and the panel as siblings under that root,
 * then lets a Rows cursor stack the rows, so the order of the row calls is the order on screen.
 * Texts whose content changes are handed back to DebugPanel's fields, while clicks run its
 * methods. The panel is switched off last and the tab stays on to open it.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Content.Templates;

/// <summary>The developer's panel: a "DEV" tab in the top right corner that opens a column of cheats for the pointer.</summary>
/// <remarks>Developer-only, so its words are plain English rather than terms.</remarks>
public static class DebugPanelTemplate
{
    public const int SortOrder = 40;
    public const int AttributeStep = 1;
    public const int BloodGift = 500;
    public const int OreGift = 50;
    public static readonly Vector2 TabSize = new(34, 14);
    public static readonly Vector2 PanelSize = new(176, 246);
    public static readonly Vector2 RowSize = new(160, 12);
    public const float Margin = 6;
    /// <summary>
    /// One unit more than a row's height, which leaves a gap of 1 between neighbouring rows; change
    /// it together with RowSize.Y.
    /// </summary>
    public const float RowStep = 13;

    public static SceneObject Build()
    {
        var root = new SceneObject("developer panel");
        root.Add(new Canvas { SortOrder = SortOrder });
        root.Add(new UIRect()).Stretch();
        var debug = root.Add(new DebugPanel());

        var tab = MenuParts.Entry(root.Transform, "tab", "", UIAlignment.TopRight, new Vector2(-Margin, Margin), TabSize);
        tab.Text.Text = "DEV";
        tab.Button.Click.Add(debug, debug.Open);

        var panel = new SceneObject("panel", root.Transform).Add(new UIRect());
        // The top edge lies at 6 + 14 + 2 = 22, just under the tab, so the open panel leaves the
        // tab uncovered.
        panel.Place(UIAlignment.TopRight, new Vector2(-Margin, Margin + TabSize.Y + 2), PanelSize);
        panel.Object.Add(new UIImage { Image = MenuFrames.Panel(MenuParts.Palette), Kind = UIImageKind.Sliced, Border = MenuFrames.PanelSlices });
        debug.panel = panel.Object;

        var rows = new Rows(panel.Transform, debug);
        debug.forceText = rows.Attribute("Force", debug.ChangeForce);
        debug.agilityText = rows.Attribute("Agility", debug.ChangeAgility);
        debug.vitalityText = rows.Attribute("Vitality", debug.ChangeVitality);
        debug.luckText = rows.Attribute("Luck", debug.ChangeLuck);
        debug.currentWeaponText = rows.Text(3);
        rows.Button("Next weapon", debug.ChangeWeapon);
        debug.currentArmorText = rows.Text(2);
        rows.Button("Next armour", debug.ChangeArmor);
        rows.Button($"+{BloodGift} blood", () => debug.AddXP(BloodGift));
        rows.Button($"+{OreGift} of every ore", () => debug.ReceiveResources(OreGift));
        rows.Button("Every blueprint", debug.UnlockEquipments);
        rows.Button("Every rune", debug.UnlockAllRunes);
        // The lambda reads HudIsVisible at the moment of the click, so each press flips the
        // current state; a value read while building would ask for the same state every time.
        rows.Button("Hide or show the HUD", () => debug.ChangeHudVisibility(!GameManager.HudIsVisible));
        rows.Button("Kill the room (F10)", debug.KilAllEnemies);
        rows.Button("Boss (F9)", debug.EnterInBossScene);
        rows.Button("Boss stair room", debug.EnterInBossDoorScene);
        rows.Button("Back to the village", debug.ResetGame);
        panel.Object.SetActive(false);
        return root;
    }

    /// <summary>Lays the panel's rows out from the top down.</summary>
    private sealed class Rows(Transform panel, DebugPanel owner)
    {
        /// <summary>
        /// The cursor: the top edge of the next row, in panel units. Attribute, Text and Button
        /// move it on after placing their parts, so a Rows instance serves one panel and one pass.
        /// </summary>
        private float top = Margin;

        /// <summary>
        /// Puts four parts on one line and returns the value text for the caller to keep and fill.
        /// With a row width of 160 and a margin of 6, the name spans 6 to 106, the value 110 to
        /// 130, "-" 134 to 148 and "+" 150 to 164. The cursor moves only after all four are placed.
        /// </summary>
        public UIText Attribute(string name, Action<int> change)
        {
            Label(name, RowSize.X - 60);
            var value = MenuParts.Label(panel, name + " value", "", UIAlignment.TopLeft, new Vector2(Margin + RowSize.X - 56, top), new Vector2(20, RowSize.Y));
            SmallButton(name + " down", "-", RowSize.X - 32, () => change(-AttributeStep));
            SmallButton(name + " up", "+", RowSize.X - 16, () => change(AttributeStep));
            top += RowStep;
            return value;
        }

        /// <summary>
        /// Reserves a block for several lines of text and returns it empty. Three lines give a text
        /// 36 high but move the cursor by 39, the same as three ordinary rows.
        /// </summary>
        public UIText Text(int lines)
        {
            var text = MenuParts.Label(panel, "gear", "", UIAlignment.TopLeft, new Vector2(Margin, top), new Vector2(RowSize.X, RowSize.Y * lines), TextAlignment.Left);
            top += RowStep * lines;
            return text;
        }

        public void Button(string name, Action click)
        {
            var entry = MenuParts.Entry(panel, name, "", UIAlignment.TopLeft, new Vector2(Margin, top), RowSize);
            entry.Text.Text = name;
            entry.Button.Click.Add(owner, click);
            top += RowStep;
        }

        /// <summary>
        /// Leaves the cursor alone, because the value and the two buttons still have to land on the
        /// same line.
        /// </summary>
        private void Label(string name, float width)
        {
            var text = MenuParts.Label(panel, name, "", UIAlignment.TopLeft, new Vector2(Margin, top), new Vector2(width, RowSize.Y), TextAlignment.Left);
            text.Text = name;
        }

        /// <summary>
        /// Takes its left edge relative to the margin and, like Label, does not move the cursor.
        /// </summary>
        private void SmallButton(string name, string sign, float left, Action click)
        {
            var entry = MenuParts.Entry(panel, name, "", UIAlignment.TopLeft, new Vector2(Margin + left, top), new Vector2(14, RowSize.Y));
            entry.Text.Text = sign;
            entry.Button.Click.Add(owner, click);
        }
    }
}
