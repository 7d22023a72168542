using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.UI;

/// <summary>An element that draws itself into its rectangle: an image or a text.</summary>
public abstract class UIGraphic : Component
{
    private UIRect? rect;

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The tint a control puts on its graphic for its state, multiplied with <see cref="Color"/>.</summary>
    public Rgba StateTint { get; set; } = Rgba.White;

    /// <summary>The colour it is drawn in.</summary>
    public Rgba DrawColor => Multiply(Color, StateTint);

    /// <summary>Whether the pointer can hit it (and so the controls it belongs to).</summary>
    public bool RaycastTarget { get; set; } = true;

    public UIRect Rect => rect ??= Get<UIRect>() ?? Object.Add(new UIRect());

    protected override void OnCreate() => _ = Rect;

    /// <summary>Adds its quads, already in drawing order.</summary>
    public abstract void Draw(UIDrawContext context);

    public static Rgba Multiply(Rgba a, Rgba b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));
}
