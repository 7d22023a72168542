using System.Numerics;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.UI;

/// <summary>The root of a screen of interface: a design resolution in canvas units, scaled to fill the window.</summary>
/// <remarks>
/// The canvas covers the whole window: its size in units is the window divided by <see cref="Scale"/>, so anchored
/// elements keep to the window's edges and corners at any aspect ratio. Canvases draw from the lowest
/// <see cref="SortOrder"/> up and the highest takes the pointer first. A canvas below another canvas is drawn as part
/// of that one.
/// </remarks>
public sealed class Canvas : Component, IScreenDrawer
{
    public static readonly Vector2 DefaultReferenceResolution = new(640, 360);

    private readonly CanvasPainter painter;

    public Canvas() => painter = new CanvasPainter(this);

    /// <summary>The size the screens are designed at, in canvas units.</summary>
    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.Stepped;

    /// <summary>Window pixels per unit for <see cref="CanvasScaleMode.Constant"/>.</summary>
    public float ConstantScale { get; set; } = 1;

    public int SortOrder { get; set; }

    /// <summary>Window pixels per canvas unit, as of the last layout.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The canvas's size in units, as of the last layout.</summary>
    public Vector2 Size { get; private set; }

    public PixelSize WindowSize { get; private set; }

    public UIRect Rect { get; private set; } = null!;

    /// <summary>The outermost canvas this one belongs to.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t != null; t = t.Parent)
            {
                if (t.Object.Get<Canvas>() is { IsDestroyed: false } outer)
                    root = outer;
            }
            return root;
        }
    }

    public bool IsRoot => RootCanvas == this;

    int IScreenDrawer.ScreenOrder => SortOrder;

    /// <summary>Window pixels per unit that fit <see cref="ReferenceResolution"/> into a window of <paramref name="window"/>.</summary>
    public float ScaleFor(PixelSize window)
    {
        if (ScaleMode == CanvasScaleMode.Constant)
            return MathF.Max(ConstantScale, float.Epsilon);
        var fit = MathF.Min(window.Width / ReferenceResolution.X, window.Height / ReferenceResolution.Y);
        if (!(fit > 0))
            return 1;
        // Below one whole pixel per unit there is no crisp choice left; shrink smoothly.
        if (ScaleMode != CanvasScaleMode.Stepped || fit < 1)
            return fit;
        var whole = MathF.Floor(fit);
        return whole >= fit * LeastWholeFill ? whole : MathF.Floor(fit * 2) / 2;
    }

    /// <summary>
    /// The share of the fitting scale a whole number must reach to be kept. Short of it (one pixel a unit in a
    /// 1024×768 window uses under two thirds of the room) the half step below the fit is taken instead: its pixels
    /// alternate between two sizes, but stay hard-edged, and the screens are read at a comfortable size.
    /// </summary>
    private const float LeastWholeFill = 0.8f;

    /// <summary>Converts a window pixel position (rows down) to canvas units.</summary>
    public Vector2 WindowToCanvas(Vector2 window) => window / Scale;

    public Vector2 CanvasToWindow(Vector2 canvas) => canvas * Scale;

    public void DrawScreen(ScreenPass pass)
    {
        if (IsActiveAndEnabled && IsRoot)
            painter.Paint(pass);
    }

    protected override void OnCreate() => Rect = Get<UIRect>() ?? Object.Add(new UIRect());

    protected override void OnEnable()
    {
        GraphicsSystem.AddScreenDrawer(this);
        UICanvases.Add(this);
    }

    protected override void OnDisable()
    {
        GraphicsSystem.RemoveScreenDrawer(this);
        UICanvases.Remove(this);
    }

    /// <summary>Takes the window's size: the scale and the canvas's own rectangle.</summary>
    internal void Fit(PixelSize window)
    {
        WindowSize = window;
        Scale = ScaleFor(window);
        Size = new Vector2(window.Width, window.Height) / Scale;
        if (IsRoot)
        {
            // Canvas units are measured from the root's corner, wherever its object was put.
            if (Transform.Position != Vector2.Zero)
                Transform.Position = Vector2.Zero;
            Transform.LocalScale = Vector2.One;
            Rect.ApplyAsRoot(Size);
        }
    }
}
