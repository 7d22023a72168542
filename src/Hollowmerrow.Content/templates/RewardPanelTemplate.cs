using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>The panel a chest shows over the stopped world: what was found, its picture, its name and what it does.</summary>
public static class RewardPanelTemplate
{
    public static readonly Vector2 PanelSize = new(300, 176);
    public static readonly Vector2 PanelOffset = new(0, -12);
    public static readonly Vector2 LineSize = new(276, 16);
    public static readonly Vector2 DescriptionSize = new(268, 34);
    public static readonly Vector2 IconSize = new(56, 56);
    public const float TitleTop = 12;
    public const float IconTop = 32;
    public const float NameTop = 94;
    public const float DescriptionTop = 112;

    /// <summary>The parts a chest fills in when it opens, the panel's face, which a tap confirms, and the words that say so on a phone.</summary>
    public sealed record Parts(SceneObject Root, UIText Title, UIText Name, UIText Description, UIImage Icon, UIButton Tap, SceneObject TapHint);

    /// <summary>A hidden panel; the chest shows it, fills it and hides it again.</summary>
    public static Parts Build()
    {
        var root = MenuParts.ModalCanvas("chest reward");
        var panel = MenuParts.Panel(root.Transform, "panel", PanelSize, PanelOffset);
        var title = MenuParts.Label(panel.Transform, "title", "", UIAlignment.Top, new Vector2(0, TitleTop), LineSize, color: MenuParts.TitleColor);
        var halo = new SceneObject("halo", panel.Transform).Add(new UIRect());
        halo.Place(UIAlignment.Top, new Vector2(0, IconTop - 4), IconSize + new Vector2(8, 8));
        halo.Object.Add(new UIImage { Color = MenuParts.Palette["haze"][0].WithAlpha(220), RaycastTarget = false });
        var iconRect = new SceneObject("icon", panel.Transform).Add(new UIRect());
        iconRect.Place(UIAlignment.Top, new Vector2(0, IconTop), IconSize);
        var icon = iconRect.Object.Add(new UIImage { PreserveAspect = true, RaycastTarget = false });
        var name = MenuParts.Label(panel.Transform, "name", "", UIAlignment.Top, new Vector2(0, NameTop), LineSize, color: MenuParts.SelectedColor);
        var description = MenuParts.Label(panel.Transform, "description", "", UIAlignment.Top, new Vector2(0, DescriptionTop), DescriptionSize);
        var hintsAt = new Vector2(0, PanelOffset.Y + PanelSize.Y / 2 + MenuParts.HintRowHeight);
        MenuParts.HintRow(root.Transform, hintsAt, PanelSize.X, (MenuScreen.ConfirmAction, "Confirm"));
        // Where the key hint stands on a desktop; the chest shows it once a tap will be taken.
        var tapHint = MenuParts.Label(root.Transform, "tap hint", "TapToContinue", UIAlignment.Center, hintsAt, new Vector2(PanelSize.X, MenuParts.HintRowHeight));
        tapHint.Object.SetActive(false);
        // On a phone there is no key to confirm with: a tap anywhere on the screen does it.
        var face = new SceneObject("tap", root.Transform).Add(new UIRect());
        face.Stretch();
        face.Object.Add(new UIImage { Color = Rgba.Transparent });
        var tap = face.Object.Add(new UIButton { Navigation = NavigationMode.None });
        root.SetActive(false);
        return new Parts(root, title, name, description, icon, tap, tapHint.Object);
    }
}
