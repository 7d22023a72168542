using System.Numerics;

namespace Hollowmerrow.Engine.UI;

/// <summary>A value between a minimum and a maximum, set by dragging along it or by left and right steps while selected.</summary>
/// <remarks>The fill grows from the left edge to the value and the handle stands at it; up and down navigate as usual.</remarks>
public sealed class UISlider : Selectable, IDragHandler
{
    // The share of the range a step moves when the values are not whole numbers.
    private const float DefaultStepShare = 0.1f;

    private float min;
    private float max = 1;
    private float value;

    /// <summary>Raised with the new value whenever it changes, not by <see cref="SetValueWithoutNotify"/>.</summary>
    public Signal<float> ValueChanged { get; } = new();

    /// <summary>Stretched from the slider's left edge to the value.</summary>
    public UIRect? Fill { get; set; }

    /// <summary>Kept at the value.</summary>
    public UIRect? Handle { get; set; }

    public bool WholeNumbers { get; set; }

    /// <summary>How far a left or right step moves; 0 for one whole number, or a tenth of the range.</summary>
    public float Step { get; set; }

    public float Min
    {
        get => min;
        set
        {
            min = value;
            Set(this.value, notify: true);
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            Set(this.value, notify: true);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a share of the range, 0 at the minimum and 1 at the maximum.</summary>
    public float Normalized => max > min ? (value - min) / (max - min) : 0;

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnMove(MoveEvent move)
    {
        if (move.Direction is MoveDirection.Left or MoveDirection.Right && IsInteractable)
        {
            var step = Step > 0 ? Step : WholeNumbers ? 1 : (max - min) * DefaultStepShare;
            Value += move.Direction == MoveDirection.Left ? -step : step;
            move.Used = true;
            return;
        }
        base.OnMove(move);
    }

    public override void OnPointerDown(PointerEventData pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable)
            SetFromPointer(pointer.Position);
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (IsInteractable)
            SetFromPointer(pointer.Position);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowValue();
    }

    private void SetFromPointer(Vector2 position)
    {
        var area = Rect.CanvasRect;
        if (area.Width <= 0)
            return;
        Value = min + Math.Clamp((position.X - area.X) / area.Width, 0f, 1f) * (max - min);
    }

    private void Set(float newValue, bool notify)
    {
        var clamped = max > min && float.IsFinite(newValue) ? Math.Clamp(newValue, min, max) : min;
        if (WholeNumbers)
            clamped = MathF.Round(clamped);
        if (clamped == value)
            return;
        value = clamped;
        ShowValue();
        if (notify)
            ValueChanged.Raise(value);
    }

    private void ShowValue()
    {
        var t = Normalized;
        if (Fill is { IsDestroyed: false } fill)
        {
            fill.AnchorMin = Vector2.Zero;
            fill.AnchorMax = new Vector2(t, 1);
        }
        if (Handle is { IsDestroyed: false } handle)
        {
            handle.AnchorMin = new Vector2(t, 0);
            handle.AnchorMax = new Vector2(t, 1);
        }
    }
}
