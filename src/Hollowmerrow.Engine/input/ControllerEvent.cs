namespace Hollowmerrow.Engine.Input;

/// <summary>A controller that came or is going: its kind, its id and its name.</summary>
public readonly record struct ControllerEvent(ControllerKind Kind, int Id, string Name);
