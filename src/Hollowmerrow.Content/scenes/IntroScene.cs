using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Scenes;

/// <summary>The intro: four painted pages of why old Durin goes down the mine, each filling the screen under a
/// caption, turned by any press.</summary>
/// <remarks>The pictures themselves are painted by IntroSlides.</remarks>
public static class IntroScene
{
    public const string Name = GameManager.IntroScene;
    public const float ViewSize = 5.625f;

    /// <summary>A page fills the screen: two canvas units to a picture pixel.</summary>
    public static readonly Vector2 PageSize = new(SlidePainter.Width * 2, SlidePainter.Height * 2);
    public static readonly Vector2 CaptionSize = new(520, 54);
    public const float CaptionBottom = 14;

    /// <summary>The actions that turn a page, whatever the controller and the input mode.</summary>
    public static readonly string[] TurnActions = ["UIConfirm", "Jump", "Attack", "Interact"];

    public static readonly string[] PageKeys = ["intro1", "intro2", "intro3", "intro4"];

    public static void Build()
    {
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        GraphicsSystem.Ambient = GraphicsSystem.DefaultAmbient;
        // Entered from the title: the way on into the tutorial is a plain load, as from any menu.
        var game = GameManager.Instance ?? GameManagerTemplate.Build().Get<GameManager>()!;
        game._isMenuScene = true;
        new SceneObject("camera").Add(new Camera { OrthographicSize = ViewSize, BackgroundColor = art.Palette.Ink });
        var canvas = new SceneObject("pages");
        canvas.Add(new Canvas { SortOrder = MenuParts.ModalSortOrder - 10 });
        var pages = IntroSlides.All(art).Select((picture, i) => Page(canvas, i, picture)).ToList();
        // The caption keeps to the foot of the picture, not of the window: in a squarer window the two stay together.
        var stage = new SceneObject("stage", canvas.Transform).Add(new UIRect());
        stage.Place(UIAlignment.Center, Vector2.Zero, PageSize);
        var panel = new SceneObject("caption", stage.Transform).Add(new UIRect());
        panel.Place(UIAlignment.Bottom, new Vector2(0, -CaptionBottom), CaptionSize);
        panel.Object.Add(new UIImage { Image = MenuFrames.Panel(art.Palette), Kind = UIImageKind.Sliced, Border = MenuFrames.PanelSlices });
        var text = MenuParts.Label(panel.Transform, "text", "", UIAlignment.Center, Vector2.Zero, CaptionSize - new Vector2(32, 16),
            color: art.Palette["bone"][5]);
        text.LineSpacing = 1;
        var hint = new SceneObject("next", panel.Transform).Add(new UIRect());
        hint.Place(UIAlignment.BottomRight, new Vector2(-10, -4), new Vector2(40, MenuParts.HintRowHeight));
        hint.Object.Add(new RowLayout { ChildAlignment = UIAlignment.Right, ControlChildWidth = true, ControlChildHeight = true });
        MenuParts.Hint(hint.Transform, "UIConfirm", "");

        var show = new SceneObject("slideshow").Add(new TutorialScene { keys = PageKeys, images = pages, text = text });
        show.Object.Add(new PageTurnPresses { actions = TurnActions, slideshow = show });
    }

    private static SceneObject Page(SceneObject canvas, int index, Image picture)
    {
        var rect = new SceneObject($"page {index + 1}", canvas.Transform).Add(new UIRect());
        rect.Place(UIAlignment.Center, Vector2.Zero, PageSize);
        rect.Object.Add(new UIImage { Image = picture, RaycastTarget = false });
        rect.Object.SetActive(false);
        return rect.Object;
    }
}
