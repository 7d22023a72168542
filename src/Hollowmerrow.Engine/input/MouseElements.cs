namespace Hollowmerrow.Engine.Input;

/// <summary>The mouse as a controller: its two movement axes and its button, as key captures see them.</summary>
public static class MouseElements
{
    public const int XAxisId = 0;
    public const int YAxisId = 1;
    public const int LeftButtonId = 2;

    /// <summary>Pixels of movement within one frame that a capture takes as a deliberate push of a mouse axis.</summary>
    public const float CaptureMovement = 8f;

    public static readonly InputElement XAxis = new(ControllerKind.Mouse, XAxisId, "Mouse Horizontal", ElementType.Axis);
    public static readonly InputElement YAxis = new(ControllerKind.Mouse, YAxisId, "Mouse Vertical", ElementType.Axis);
    public static readonly InputElement LeftButton = new(ControllerKind.Mouse, LeftButtonId, "Left Mouse Button", ElementType.Button);
}
