namespace Hollowmerrow.Engine.Input;

/// <summary>Gamepad axes; sticks read -1..1 with up positive, triggers 0..1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
