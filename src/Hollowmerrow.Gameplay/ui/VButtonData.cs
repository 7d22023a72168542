using System.Numerics;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>One on-screen button of a touch layout: which it is and its offset from its anchor, in canvas units.</summary>
public sealed class VButtonData
{
    public VButtonType buttonType;
    public Vector2 position;
}
