/*
 * Each query walks the root canvases from last to first and each tree parent before child, using
 * the rectangles of the last layout, and stops at the first canvas with a hit.
 */
using System.Numerics;

namespace Hollowmerrow.Engine.UI;

/// <summary>Finds what a pointer is over: the topmost hittable graphic of the topmost canvas, within the masks above it.</summary>
internal static class UIHitTest
{
    private static readonly List<Canvas> Roots = [];

    public static (SceneObject? Hit, Canvas? Canvas) At(Vector2 window)
    {
        var roots = Roots;
        UICanvases.Roots(roots);
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var canvas = roots[i];
            var point = canvas.WindowToCanvas(window);
            SceneObject? hit = null;
            Visit(canvas.Transform, point, ref hit);
            if (hit != null)
                return (hit, canvas);
        }
        // A miss still names the last root canvas, so UIPointers can convert window positions to
        // canvas units over empty space.
        return (null, roots.Count > 0 ? roots[^1] : null);
    }

    // Later in drawing order is on top, so the last hit found wins.
    private static void Visit(Transform node, Vector2 point, ref SceneObject? hit)
    {
        var obj = node.Object;
        if (!obj.ActiveInHierarchy || obj.Get<UIRect>() is not { } rect)
            return;
        // Returning before the object's own test excludes the group's object together with its
        // whole subtree.
        if (obj.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
            return;
        if (rect.Contains(point) && obj.Get<UIGraphic>() is { } && HasTarget(obj))
            hit = obj;
        // Without an enabled mask, children are visited even when the point is outside this
        // rectangle, since they may extend beyond it.
        if (obj.Get<UIRectMask>() is { Enabled: true } && !rect.Contains(point))
            return;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], point, ref hit);
    }

    private static bool HasTarget(SceneObject obj)
    {
        foreach (var c in obj.Components)
        {
            if (c is UIGraphic { RaycastTarget: true, IsActiveAndEnabled: true })
                return true;
        }
        return false;
    }
}
