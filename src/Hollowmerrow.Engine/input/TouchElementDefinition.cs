namespace Hollowmerrow.Engine.Input;

/// <summary>A button (no <paramref name="YId"/>) or a stick (two axis ids) of the touch controller, as the game names it.</summary>
public readonly record struct TouchElementDefinition(int Id, int? YId, string Name);
