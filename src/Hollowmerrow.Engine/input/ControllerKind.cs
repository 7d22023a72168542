namespace Hollowmerrow.Engine.Input;

/// <summary>The kinds of controller a player reads actions from.</summary>
/// <remarks>The mouse carries no action maps; its axes and buttons only reach pointers and key captures.</remarks>
public enum ControllerKind
{
    Keyboard,
    Mouse,
    Gamepad,
    Touch,
}
