using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Tests.Engine.UITests;

/// <summary>An engine with the interface system, a 1280x720 window and a 640x360 canvas, and the means to build screens and poke at them.</summary>
public abstract class UITestBase : EngineTestBase
{
    protected readonly UISystem Ui = new();
    protected readonly Canvas Canvas;

    protected UITestBase()
    {
        Runtime.AddSystem(Ui);
        GraphicsSystem.ScreenSize = new PixelSize(1280, 720);
        Canvas = new SceneObject("canvas").Add(new Canvas());
    }

    public override void Dispose()
    {
        GraphicsSystem.ScreenSize = GraphicsSystem.DefaultScreenSize;
        base.Dispose();
    }

    /// <summary>A fixed-size element pinned by its top-left corner at <paramref name="at"/> in its parent.</summary>
    protected static UIRect Box(string name, Component parent, Vector2 at, Vector2 size)
    {
        var rect = new SceneObject(name, parent.Transform).Add(new UIRect());
        rect.Place(UIAlignment.TopLeft, at, size);
        return rect;
    }

    protected static T With<T>(UIRect rect, T component)
        where T : Component => rect.Object.Add(component);

    protected static void Layout() => LayoutSystem.ForceRebuild();

    /// <summary>The screen quads of the canvas after a fresh layout.</summary>
    protected IReadOnlyList<ScreenQuad> Draw()
    {
        Layout();
        var pass = new ScreenPass { Size = GraphicsSystem.ScreenSize };
        ((IScreenDrawer)Canvas).DrawScreen(pass);
        return pass.Quads;
    }

    /// <summary>Window pixels of a canvas point on the test canvas.</summary>
    protected Vector2 Window(Vector2 canvasPoint) => Canvas.CanvasToWindow(canvasPoint);

    protected void Down(int id, Vector2 canvasPoint) => Ui.Pointer(new PointerInput(PointerPhase.Down, id, Window(canvasPoint)));

    protected void MoveTo(int id, Vector2 canvasPoint) => Ui.Pointer(new PointerInput(PointerPhase.Move, id, Window(canvasPoint)));

    protected void Up(int id, Vector2 canvasPoint) => Ui.Pointer(new PointerInput(PointerPhase.Up, id, Window(canvasPoint)));

    protected void Tap(UIRect rect, int id = 0)
    {
        Layout();
        var centre = rect.CanvasRect.Center;
        Down(id, centre);
        Up(id, centre);
    }
}
