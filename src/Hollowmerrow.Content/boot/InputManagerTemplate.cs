using System.Numerics;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Content.Input;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Content.Boot;

/// <summary>The input manager's object, kept for the whole run: the prompts' glyphs, the screen flash, the cinematic bars
/// and, in the phone build, the touch panel.</summary>
public static class InputManagerTemplate
{
    public const int OverlayOrder = 1000;
    public const int TouchOrder = 500;
    public const float CinematicBarHeight = 40;
    private const float Margin = 10;
    private const float Gap = 6;
    private const int BigButtonScale = 2;

    /// <summary>The actions whose stored remaps are applied at start: the rows of the two remap screens.</summary>
    public static readonly string[] RemappedActions = ["AxisX", "AxisY", "Jump", "Attack", "Interact", "Map", "Camera", "Pause"];

    /// <summary>The on-screen buttons in the order the layout editor stores them.</summary>
    public static readonly string[] LayoutOrder = ["Left", "Right", "Jump", "Attack", "Mine", "Camera", "Map", "Pause"];

    /// <summary>How far down from the top the phone build's small buttons reach, with a gap below: what else
    /// stands in the top-right corner starts there so that the buttons do not cover it.</summary>
    public static float TopButtonsDepth(GameArt art) => Margin + GlyphTable.TouchGlyph(art, "Pause").Region.Height + Gap;

    /// <summary>The template the game-state manager builds at its creation.</summary>
    public static SceneObject Build() => Create().Object;

    public static InputManager Create() => Runtime.Build(() =>
    {
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        InputManager.IsMobile = GameContent.Options.IsTouch;
        var root = new SceneObject("input manager");
        var overlay = new SceneObject("input overlay", root.Transform).Add(new Canvas { SortOrder = OverlayOrder });
        var flash = Stretched("flash", overlay, Rgba.White);
        flash.Object.SetActive(false);
        var cinematic = new SceneObject("cinematic bars", overlay.Transform);
        cinematic.Add(new UIRect()).Stretch();
        Bar(cinematic, UIAlignment.Top);
        Bar(cinematic, UIAlignment.Bottom);
        cinematic.SetActive(false);
        var (controller, panel) = TouchPanel(root, art);
        var live = LayoutOrder.Select(name => panel.Transform.Find(name)!.Object.Get<UIRect>()!).ToList();
        return root.Add(new InputManager
        {
            pausePanel = Screens.PauseTemplate.Build(root.Transform),
            controllerCustomizer = Screens.TouchEditorTemplate.Build(root.Transform, live),
            flashScreen = flash,
            cinematicCanvas = cinematic,
            touchController = controller,
            touchPanel = panel,
            actionsNames = [.. RemappedActions],
            keysNames = GlyphTable.Create(art),
            keyboardBackgroundSprite = GlyphTable.KeyCapSprite(art),
        });
    });

    /// <summary>The eight on-screen buttons: walking at the bottom left, jump, attack and mine at the bottom right, the rest above.</summary>
    private static (SceneObject Controller, SceneObject Panel) TouchPanel(SceneObject root, GameArt art)
    {
        var canvas = new SceneObject("touch controller", root.Transform).Add(new Canvas { SortOrder = TouchOrder });
        canvas.Object.SetActive(false);
        var panel = new SceneObject("touch panel", canvas.Transform);
        panel.Add(new UIRect()).Stretch();
        var big = TouchButton(panel, art, "Left", GameInputLayout.TouchIds.Left, UIAlignment.BottomLeft, new Vector2(Margin, -Margin), BigButtonScale);
        var step = big.X + Gap;
        TouchButton(panel, art, "Right", GameInputLayout.TouchIds.Right, UIAlignment.BottomLeft, new Vector2(Margin + step, -Margin), BigButtonScale);
        TouchButton(panel, art, "Jump", GameInputLayout.TouchIds.Jump, UIAlignment.BottomRight, new Vector2(-Margin, -Margin), BigButtonScale);
        TouchButton(panel, art, "Attack", GameInputLayout.TouchIds.Attack, UIAlignment.BottomRight, new Vector2(-Margin - step, -Margin), BigButtonScale);
        TouchButton(panel, art, "Mine", GameInputLayout.TouchIds.Mine, UIAlignment.BottomRight, new Vector2(-Margin - (step / 2), -Margin - big.Y - Gap), BigButtonScale);
        var small = TouchButton(panel, art, "Pause", GameInputLayout.TouchIds.Pause, UIAlignment.TopRight, new Vector2(-Margin, Margin), 1);
        TouchButton(panel, art, "Map", GameInputLayout.TouchIds.Map, UIAlignment.TopRight, new Vector2(-Margin - small.X - Gap, Margin), 1);
        TouchButton(panel, art, "Camera", GameInputLayout.TouchIds.Camera, UIAlignment.TopRight, new Vector2(-Margin - (2 * (small.X + Gap)), Margin), 1);
        return (canvas.Object, panel);
    }

    private static Vector2 TouchButton(SceneObject panel, GameArt art, string element, int id, UIAlignment corner, Vector2 offset, int scale)
    {
        var obj = new SceneObject(element, panel.Transform);
        var rect = obj.Add(new UIRect());
        var image = obj.Add(new UIImage { Sprite = GlyphTable.TouchGlyph(art, element) });
        var size = image.NativeSize * scale;
        rect.Place(corner, offset, size);
        obj.Add(new TouchPanelButton { elementId = id, image = image });
        return size;
    }

    private static UIImage Stretched(string name, Canvas canvas, Rgba colour)
    {
        var obj = new SceneObject(name, canvas.Transform);
        obj.Add(new UIRect()).Stretch();
        return obj.Add(new UIImage { Color = colour, RaycastTarget = false });
    }

    private static void Bar(SceneObject parent, UIAlignment edge)
    {
        var obj = new SceneObject(edge + " bar", parent.Transform);
        var rect = obj.Add(new UIRect());
        rect.Place(edge, Vector2.Zero, new Vector2(0, CinematicBarHeight));
        rect.AnchorMin = new Vector2(0, rect.AnchorMin.Y);
        rect.AnchorMax = new Vector2(1, rect.AnchorMax.Y);
        obj.Add(new UIImage { Color = Rgba.Black, RaycastTarget = false });
    }
}
