using System.Numerics;

namespace Hollowmerrow.Engine.Input;

/// <summary>An on-screen stick of the touch controller: a finger's offset from its centre, over its radius, gives two axes.</summary>
public sealed class TouchStick
{
    private int? pointer;
    private Vector2 touched;
    private Vector2? driven;

    internal TouchStick(int xId, int yId, string name, ScreenRect region)
    {
        X = new InputElement(ControllerKind.Touch, xId, name + " Horizontal", ElementType.Axis);
        Y = new InputElement(ControllerKind.Touch, yId, name + " Vertical", ElementType.Axis);
        Region = region;
    }

    public InputElement X { get; }

    public InputElement Y { get; }

    /// <summary>Where a touch takes hold of the stick; its centre is the stick's rest and half its width is full deflection.</summary>
    public ScreenRect Region { get; set; }

    public bool Visible { get; set; } = true;

    /// <summary>The deflection, length at most 1, up positive.</summary>
    public Vector2 Value => driven ?? touched;

    internal bool IsHeldBy(int id) => pointer == id;

    internal bool TryGrab(int id, Vector2 position)
    {
        if (pointer != null || !Visible || !Region.Contains(position))
            return false;
        pointer = id;
        Follow(position);
        return true;
    }

    internal void Follow(Vector2 position)
    {
        var radius = Math.Max(1f, Region.Width / 2);
        var offset = (position - Region.Centre) / radius;
        offset.Y = -offset.Y;
        touched = offset.LengthSquared() > 1 ? Vector2.Normalize(offset) : offset;
    }

    internal void Let(int id)
    {
        if (pointer != id)
            return;
        pointer = null;
        touched = Vector2.Zero;
    }

    internal void Drive(Vector2? value) => driven = value;

    internal void ReleaseAll()
    {
        pointer = null;
        touched = Vector2.Zero;
        driven = null;
    }
}
