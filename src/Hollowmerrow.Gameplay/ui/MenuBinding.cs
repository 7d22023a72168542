using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>One input handler of a menu screen: an action, the moment of it, and what the screen does.</summary>
public readonly record struct MenuBinding(string Action, ActionPhase Phase, Action Handler)
{
    public static MenuBinding Pressed(string action, Action handler) => new(action, ActionPhase.JustPressed, handler);

    public static MenuBinding Released(string action, Action handler) => new(action, ActionPhase.JustReleased, handler);
}
