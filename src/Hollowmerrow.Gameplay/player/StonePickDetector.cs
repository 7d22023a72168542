using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The part of an ore stone the pick strikes.</summary>
public sealed class StonePickDetector : Component
{
    public IOreStone? baseStone;

    public void HitStone() => baseStone?.HitStone();
}
