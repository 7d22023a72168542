namespace Hollowmerrow.Engine.Input;

/// <summary>Whether an action is read as a button or as an axis value.</summary>
public enum ActionType
{
    Button,
    Axis,
}
