using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>One on-screen button of the touch panel: takes touches where it is drawn and looks pressed while held.</summary>
/// <remarks>Hidden with its panel, it takes no touches; the layout editor moves and sizes its rectangle.</remarks>
public sealed class TouchPanelButton : Component, IUpdate
{
    public static readonly Rgba DefaultPressedTint = new(170, 170, 190);

    /// <summary>The touch controller's element id of the button.</summary>
    public int elementId;
    public UIImage? image;
    public Rgba pressedTint = DefaultPressedTint;

    private TouchButton? button;

    public TouchButton? Button => button ??= Runtime.GetSystem<InputSystem>()?.Touch.Button(elementId);

    public bool IsHeld => Button?.IsDown ?? false;

    protected override void OnEnable()
    {
        if (Button is { } b)
            b.Visible = true;
        Update();
    }

    protected override void OnDisable()
    {
        if (Button is { } b)
            b.Visible = false;
    }

    /// <summary>Follows the last layout: the touch region is the drawn rectangle in window pixels.</summary>
    public void Update()
    {
        if (Button is not { } b || Get<UIRect>() is not { } rect || rect.Canvas is not { } canvas)
            return;
        var r = rect.CanvasRect.Scaled(canvas.Scale);
        b.Region = new ScreenRect(r.X, r.Y, r.Width, r.Height);
        if (image != null)
            image.StateTint = b.IsDown ? pressedTint : Rgba.White;
    }
}
