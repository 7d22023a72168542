namespace Hollowmerrow.Engine.Input;

/// <summary>The moments of an action a callback can listen to.</summary>
public enum ActionPhase
{
    JustPressed,
    Held,
    JustReleased,
}
