/*
 * Paints by walking the tree from the canvas's own transform. Visit draws a node's graphics and
 * then recurses, handing opacity and clip down as arguments, so a node's group or mask affects its
 * subtree but not its siblings.
 */
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.UI;

/// <summary>Draws a canvas's tree: parents before children, children in order, under the masks and groups above them.</summary>
internal sealed class CanvasPainter(Canvas canvas)
{
    /// <summary>
    /// Shared by all visits: each node refills it and finishes with it before recursing.
    /// </summary>
    private readonly List<UIGraphic> graphics = [];
    private readonly UIDrawContext context = new();

    public void Paint(ScreenPass pass)
    {
        context.Begin(pass, canvas.Scale);
        Visit(canvas.Transform, context, 1, null);
    }

    private void Visit(Transform node, UIDrawContext context, float alpha, PixelRect? clip)
    {
        var obj = node.Object;
        if (!obj.ActiveInHierarchy || obj.Get<UIRect>() is not { } rect)
            return;
        if (obj.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0)
            return;
        context.Alpha = alpha;
        context.Clip = clip;
        graphics.Clear();
        obj.GetAll(graphics);
        foreach (var g in graphics)
        {
            if (g.IsActiveAndEnabled)
                Lifecycle.Guard(g, static s => s.g.Draw(s.context), (g, context), "Draw");
        }
        // Applied after the node's own graphics, so a mask clips its children but not itself; an
        // empty overlap skips the whole subtree.
        if (obj.Get<UIRectMask>() is { Enabled: true })
        {
            var own = context.ToWindow(rect.CanvasRect);
            clip = clip is { } outer ? UIDrawContext.Intersect(outer, own) : own;
            if (clip.Value.IsEmpty)
                return;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], context, alpha, clip);
    }
}
