namespace Hollowmerrow.Engine.Input;

/// <summary>A named action of the game: a button, or an axis with a dead zone.</summary>
/// <param name="DeadZone">Axis readings of a stick nearer to rest than this read as 0.</param>
public sealed record ActionDefinition(string Name, ActionType Type = ActionType.Button, float DeadZone = ActionDefinition.DefaultDeadZone)
{
    public const float DefaultDeadZone = 0.1f;

    public static ActionDefinition Button(string name) => new(name);

    public static ActionDefinition Axis(string name, float deadZone = DefaultDeadZone) => new(name, ActionType.Axis, deadZone);
}
