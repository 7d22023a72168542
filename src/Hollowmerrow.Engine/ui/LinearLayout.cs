/*
 * Stacks children along the axis a subclass picks, with one body of code for both directions
 * because sizes and positions are read and written by axis index. PreferredSize adds up what the
 * children ask for, and LayoutSystem may use it to size this element before calling Arrange.
 * Arrange then measures along the axis, shares out spare room by weight, and places each child
 * from a running offset.
 */
using System.Numerics;

namespace Hollowmerrow.Engine.UI;

/// <summary>Children one after another along an axis: the shared part of rows and columns.</summary>
public abstract class LinearLayout : LayoutGroup
{
    /// <summary>Canvas units between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>The layout sets the children's widths (to what they ask for, plus any share of spare room).</summary>
    public bool ControlChildWidth { get; set; }

    public bool ControlChildHeight { get; set; }

    /// <summary>Children whose size the layout sets share out the spare room (along the axis) or fill it (across).</summary>
    public bool ExpandChildWidth { get; set; }

    public bool ExpandChildHeight { get; set; }

    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int Axis { get; }

    /// <summary>
    /// Scratch space for Arrange that only grows, so entries past the current child count may be
    /// left over from an earlier call.
    /// </summary>
    private float[] sizes = [];

    private int Cross => 1 - Axis;

    private bool Controls(int axis) => axis == 0 ? ControlChildWidth : ControlChildHeight;

    private bool Expands(int axis) => axis == 0 ? ExpandChildWidth : ExpandChildHeight;

    public override Vector2 PreferredSize
    {
        get
        {
            var children = Children();
            float along = 0, across = 0;
            foreach (var c in children)
            {
                along += Preferred(c, Axis, Controls(Axis));
                across = MathF.Max(across, Preferred(c, Cross, Controls(Cross)));
            }
            // The Max keeps an empty layout from subtracting one spacing.
            along += Spacing * Math.Max(0, children.Count - 1);
            var size = With(With(Vector2.Zero, Axis, along), Cross, across);
            return size + new Vector2(Padding.Horizontal, Padding.Vertical);
        }
    }

    internal override void Arrange(List<UIRect> children)
    {
        if (children.Count == 0)
            return;
        var inner = Inner;
        var room = Get(inner, Axis);
        if (sizes.Length < children.Count)
            sizes = new float[children.Count];
        float total = 0, flexible = 0;
        for (var i = 0; i < children.Count; i++)
        {
            sizes[i] = Preferred(children[i], Axis, Controls(Axis));
            total += sizes[i];
            flexible += Weight(children[i]);
        }
        total += Spacing * (children.Count - 1);
        var spare = room - total;
        // With room 100, spacing 10 and children asking for 20 and 30, spare is 40; weights 1 and
        // 3 give 30 and 60. Without spare room nothing shrinks.
        if (Controls(Axis) && spare > 0 && flexible > 0)
        {
            for (var i = 0; i < children.Count; i++)
                sizes[i] += spare * Weight(children[i]) / flexible;
            total = room;
        }
        var fraction = ChildAlignment.Fraction();
        // Children that overflow start at the leading edge whatever the alignment, because the
        // free space is held at zero.
        var along = Get(InnerOrigin, Axis) + MathF.Max(0, room - total) * Get(fraction, Axis);
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            var crossRoom = Get(inner, Cross);
            var crossSize = Controls(Cross) && Expands(Cross) ? crossRoom : Preferred(c, Cross, Controls(Cross));
            // Not held at zero: a centred child wider than the room sticks out equally on both
            // sides.
            var crossAt = Get(InnerOrigin, Cross) + (crossRoom - crossSize) * Get(fraction, Cross);
            var topLeft = With(With(Vector2.Zero, Axis, along), Cross, crossAt);
            Put(c, topLeft, With(With(Vector2.Zero, Axis, sizes[i]), Cross, crossSize));
            along += sizes[i] + Spacing;
        }
    }

    /// <summary>
    /// Expanding lifts a weight to at least 1; a child with a larger flexible value keeps it.
    /// </summary>
    private float Weight(UIRect child) => MathF.Max(Flexible(child, Axis), Expands(Axis) ? 1 : 0);
}
