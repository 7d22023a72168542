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

    /// <summary>Sets one axis from code (the other keeps its reading); null hands the stick back to the fingers.</summary>
    internal void DriveAxis(int axisId, float? value)
    {
        if (value == null)
        {
            driven = null;
            return;
        }
        var v = Math.Clamp(value.Value, -1f, 1f);
        driven = axisId == X.Id ? new Vector2(v, Value.Y) : new Vector2(Value.X, v);
    }

    internal void ReleaseAll()
    {
        pointer = null;
        touched = Vector2.Zero;
        driven = null;
    }
}
