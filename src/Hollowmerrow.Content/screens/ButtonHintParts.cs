using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Screens;

/// <summary>A key hint and the object that holds it, to show or hide it whole.</summary>
public readonly record struct ButtonHintParts(SceneObject Holder, ButtonHint Hint);
