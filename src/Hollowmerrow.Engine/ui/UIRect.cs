using System.Numerics;

namespace Hollowmerrow.Engine.UI;

/// <summary>The rectangle of an interface element, placed by anchors in its parent's rectangle (canvas units, y downward).</summary>
/// <remarks>
/// Anchors and the pivot are fractions of the parent's and of the element's own rectangle: (0, 0) is the top-left
/// corner, (1, 1) the bottom-right. Anchors that coincide give a fixed-size element whose size is <see cref="SizeDelta"/>;
/// anchors apart stretch it with the parent, <see cref="SizeDelta"/> being added to the stretched size. The object's
/// transform holds the pivot point, so moving the transform (or <see cref="Position"/>) moves the element, and the
/// layout keeps it there by rewriting <see cref="AnchoredPosition"/>. Every object of a canvas has one: an object
/// without it is not laid out, drawn or hit, and neither are its children.
/// </remarks>
public sealed class UIRect : Component
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private bool applying;
    private Vector2 appliedLocal;

    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors' reference point, in canvas units.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span of the anchors; the whole size for anchors that coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Left out of its parent's row, column or grid.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Overrides the size its content asks for in a layout; negative for none.</summary>
    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    /// <summary>The share of a layout's spare room this element takes when its layout controls its size.</summary>
    public float FlexibleWidth { get; set; }

    public float FlexibleHeight { get; set; }

    /// <summary>The size in its own units, as of the last layout.</summary>
    public Vector2 Size { get; private set; }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>Its rectangle in its own units, relative to the pivot.</summary>
    public CanvasRect LocalRect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>Where it stands on its canvas, scales of the parents included, as of the last layout.</summary>
    public CanvasRect CanvasRect { get; private set; }

    /// <summary>The pivot point on the canvas; setting it moves the element there.</summary>
    public Vector2 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public UIRect? ParentRect => Transform.Parent?.Object.Get<UIRect>();

    public Canvas? Canvas => Object.GetInParent<Canvas>()?.RootCanvas;

    /// <summary>Pins the element to one point of its parent, with its pivot at the same fraction of itself.</summary>
    public void Place(UIAlignment corner, Vector2 offset, Vector2 size)
    {
        var f = corner.Fraction();
        AnchorMin = AnchorMax = Pivot = f;
        AnchoredPosition = offset;
        SizeDelta = size;
    }

    /// <summary>Fills the parent's rectangle, less a margin on each side.</summary>
    public void Stretch(RectPadding margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = Middle;
        AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Top - margin.Bottom) / 2;
        SizeDelta = new Vector2(-margin.Horizontal, -margin.Vertical);
    }

    /// <summary>Lies exactly over <paramref name="target"/> as last laid out (a highlight frame on the selected entry), whatever parent each has.</summary>
    /// <remarks>The element keeps to it from then on: a window resized, or an entry moved by its list, takes it along.</remarks>
    public void Cover(UIRect target)
    {
        Covered = target;
        CoveredAt = target.CanvasRect;
        Transform.LocalScale = target.Transform.LocalScale;
        Pivot = target.Pivot;
        AnchorMax = AnchorMin;
        SizeDelta = target.Size;
        Position = target.Position;
    }

    /// <summary>The element <see cref="Cover"/> last laid this one over, which the layout keeps it on.</summary>
    public UIRect? Covered { get; private set; }

    /// <summary>Where <see cref="Covered"/> stood when this was laid over it: the layout follows it only once it moves.</summary>
    internal CanvasRect CoveredAt { get; private set; }

    /// <summary>Whether a canvas point lies on the element as last laid out.</summary>
    public bool Contains(Vector2 canvasPoint) => CanvasRect.Contains(canvasPoint);

    protected override void OnCreate() => Transform.Moved += OnTransformMoved;

    protected override void OnDestroy() => Transform.Moved -= OnTransformMoved;

    /// <summary>The size its anchors and size delta give it inside a parent of <paramref name="parentSize"/>.</summary>
    public Vector2 SizeIn(Vector2 parentSize) => (AnchorMax - AnchorMin) * parentSize + SizeDelta;

    internal void ApplyAsRoot(Vector2 size)
    {
        // The canvas's own corner is the origin of canvas units.
        AnchorMin = AnchorMax = Pivot = Vector2.Zero;
        Size = size;
        CanvasRect = new CanvasRect(0, 0, size.X, size.Y);
    }

    internal void Apply(UIRect parent)
    {
        Size = Vector2.Max(Vector2.Zero, SizeIn(parent.Size));
        SetLocal(AnchorReference(parent) + AnchoredPosition);
        var local = LocalRect;
        CanvasRect = CanvasRect.FromCorners(Transform.TransformPoint(local.Min), Transform.TransformPoint(local.Max));
    }

    private Vector2 AnchorReference(UIRect parent)
    {
        var parentMin = -parent.Pivot * parent.Size;
        var anchorMin = parentMin + AnchorMin * parent.Size;
        var anchorMax = parentMin + AnchorMax * parent.Size;
        return Vector2.Lerp(anchorMin, anchorMax, Pivot);
    }

    private void SetLocal(Vector2 local)
    {
        appliedLocal = local;
        if (Transform.LocalPosition == local)
            return;
        applying = true;
        try
        {
            Transform.LocalPosition = local;
        }
        finally
        {
            applying = false;
        }
    }

    // Code that moves the transform moves the element: the anchored position follows.
    private void OnTransformMoved(Transform moved)
    {
        if (applying || moved.LocalPosition == appliedLocal || ParentRect is not { } parent)
            return;
        AnchoredPosition = moved.LocalPosition - AnchorReference(parent);
        appliedLocal = moved.LocalPosition;
    }
}
