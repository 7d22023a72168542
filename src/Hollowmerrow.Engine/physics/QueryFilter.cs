/*
 * Screens overlap candidates by state, layer and kind before their exact shape test.
 */
namespace Hollowmerrow.Engine.Physics;

/// <summary>Which colliders a query may report.</summary>
internal readonly record struct QueryFilter(int Mask, bool Triggers)
{
    public bool Accepts(ColliderPart part)
    {
        var c = part.Collider;
        // Setting Triggers adds trigger colliders to the solid ones; it never excludes solids.
        return !part.Collapsed && c.IsLive && LayerMask.Contains(Mask, c.Layer) && (Triggers || !c.IsTrigger);
    }
}
