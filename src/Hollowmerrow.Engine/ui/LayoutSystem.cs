using System.Numerics;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.UI;

/// <summary>Lays out every canvas from the top down: each element from its parent's rectangle, children of layouts by their layout.</summary>
/// <remarks>The whole tree is laid out each frame before drawing; screens that read positions earlier call <see cref="ForceRebuild()"/>.</remarks>
public static class LayoutSystem
{
    // A second pass lets wrapped texts settle on the widths the first pass gave them.
    private const int Passes = 2;

    private static readonly List<Canvas> Roots = [];

    // Elements laid over another (highlight frames), put back over it once the pass has placed everything else.
    private static readonly List<(UIRect Rect, UIRect Parent)> Covers = [];

    /// <summary>Lays out every active canvas now, at the window's current size.</summary>
    public static void ForceRebuild()
    {
        UICanvases.Roots(Roots);
        for (var i = 0; i < Roots.Count; i++)
            Rebuild(Roots[i], GraphicsSystem.ScreenSize.IsEmpty ? GraphicsSystem.DefaultScreenSize : GraphicsSystem.ScreenSize);
    }

    /// <summary>Lays out the canvas <paramref name="element"/> is on, now.</summary>
    public static void ForceRebuild(UIRect element)
    {
        if (element.Canvas is { } canvas)
            Rebuild(canvas, GraphicsSystem.ScreenSize.IsEmpty ? GraphicsSystem.DefaultScreenSize : GraphicsSystem.ScreenSize);
    }

    public static void Rebuild(Canvas canvas, PixelSize window)
    {
        for (var pass = 0; pass < Passes; pass++)
        {
            canvas.Fit(window);
            FitFromTheLeaves(canvas.Rect);
            LayOutChildren(canvas, canvas.Rect);
            KeepCovers(canvas);
        }
    }

    private static void KeepCovers(Canvas canvas)
    {
        for (var i = 0; i < Covers.Count; i++)
        {
            var (rect, parent) = Covers[i];
            if (rect.Covered is not { IsDestroyed: false } target || !target.Object.ActiveInHierarchy || target.CanvasRect == rect.CoveredAt)
                continue;
            rect.Cover(target);
            rect.Apply(parent);
            LayOutChildren(canvas, rect);
        }
        Covers.Clear();
    }

    private static void LayOutChildren(Canvas canvas, UIRect parent)
    {
        if (parent.Object.Get<LayoutGroup>() is { Enabled: true } group)
            Lifecycle.Guard(group, static g => g.Arrange(g.Children()), group, "Arrange");
        foreach (var t in parent.Transform.Children)
        {
            if (!t.Object.ActiveSelf || t.Object.IsDestroyed || t.Object.Get<UIRect>() is not { } child)
                continue;
            if (child.Object.Get<UIWorldFollower>() is { Enabled: true } follower)
                follower.Follow(child, canvas);
            child.Apply(parent);
            if (child.Covered != null)
                Covers.Add((child, parent));
            LayOutChildren(canvas, child);
        }
    }

    // Children first, so a fitted element sees its children's fitted sizes however deep they nest.
    private static void FitFromTheLeaves(UIRect rect)
    {
        foreach (var t in rect.Transform.Children)
        {
            if (t.Object.ActiveSelf && !t.Object.IsDestroyed && t.Object.Get<UIRect>() is { } child)
                FitFromTheLeaves(child);
        }
        FitToContent(rect);
    }

    private static void FitToContent(UIRect rect)
    {
        bool fitWidth, fitHeight;
        ILayoutContent content;
        if (rect.Object.Get<LayoutGroup>() is { Enabled: true } group && (group.FitWidth || group.FitHeight))
            (content, fitWidth, fitHeight) = (group, group.FitWidth, group.FitHeight);
        else if (rect.Object.Get<UISizeFitter>() is { Enabled: true } fitter && rect.Object.Get<ILayoutContent>() is { } own)
            (content, fitWidth, fitHeight) = (own, fitter.FitWidth, fitter.FitHeight);
        else
            return;
        var wanted = content.PreferredSize;
        var delta = rect.SizeDelta;
        rect.SizeDelta = new Vector2(fitWidth ? wanted.X : delta.X, fitHeight ? wanted.Y : delta.Y);
    }
}
