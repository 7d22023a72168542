namespace Hollowmerrow.Engine.Input;

/// <summary>What an action callback is told: which action, in which phase, and its value now.</summary>
public readonly record struct ActionEvent(string Action, ActionPhase Phase, float Value);
