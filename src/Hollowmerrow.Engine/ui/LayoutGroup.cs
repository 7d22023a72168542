using System.Numerics;

namespace Hollowmerrow.Engine.UI;

/// <summary>Places the children of its element: a row, a column or a grid. Optionally sizes its own element to fit them.</summary>
public abstract class LayoutGroup : Component, ILayoutContent
{
    private readonly List<UIRect> children = [];
    private UIRect? rect;

    public RectPadding Padding { get; set; }

    /// <summary>Where the children stand when they take less room than there is.</summary>
    public UIAlignment ChildAlignment { get; set; } = UIAlignment.TopLeft;

    /// <summary>Makes its own element as wide as the children need (a fixed-width element, anchors together).</summary>
    public bool FitWidth { get; set; }

    /// <summary>Makes its own element as tall as the children need.</summary>
    public bool FitHeight { get; set; }

    public UIRect Rect => rect ??= Get<UIRect>() ?? Object.Add(new UIRect());

    public abstract Vector2 PreferredSize { get; }

    protected override void OnCreate() => _ = Rect;

    /// <summary>Sets the position and, where it controls them, the size of every laid-out child.</summary>
    internal abstract void Arrange(List<UIRect> children);

    /// <summary>The active children that take part, in order; the list is the group's own and is refilled by the next call.</summary>
    internal List<UIRect> Children()
    {
        children.Clear();
        foreach (var child in Transform.Children)
        {
            if (child.Object.ActiveSelf && !child.Object.IsDestroyed && child.Object.Get<UIRect>() is { IgnoreLayout: false } r)
                children.Add(r);
        }
        return children;
    }

    /// <summary>The size a child takes on one axis (0 for x, 1 for y): its own, or, where the layout sets it, what it asks for.</summary>
    protected static float Preferred(UIRect child, int axis, bool controlled)
    {
        if (!controlled)
            return Get(child.SizeDelta, axis);
        var overridden = axis == 0 ? child.PreferredWidth : child.PreferredHeight;
        if (overridden >= 0)
            return overridden;
        return child.Object.Get<ILayoutContent>() is { } content && content is Component { Enabled: true } ? Get(content.PreferredSize, axis) : 0;
    }

    protected static float Flexible(UIRect child, int axis) => axis == 0 ? child.FlexibleWidth : child.FlexibleHeight;

    /// <summary>Pins a child's top-left corner at <paramref name="topLeft"/> (in this element's space) with a size.</summary>
    protected void Put(UIRect child, Vector2 topLeft, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.SizeDelta = size;
        child.AnchoredPosition = topLeft + size * child.Pivot;
    }

    protected static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    protected static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };

    /// <summary>The room inside the padding.</summary>
    protected Vector2 Inner => new(MathF.Max(0, Rect.Width - Padding.Horizontal), MathF.Max(0, Rect.Height - Padding.Vertical));

    protected Vector2 InnerOrigin => new(Padding.Left, Padding.Top);
}
