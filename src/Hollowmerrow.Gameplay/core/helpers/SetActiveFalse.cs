using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Lets an animation switch its own object off.</summary>
public sealed class SetActiveFalse : Component
{
    public void SetThisObjectDisable() => Object.SetActive(false);
}
