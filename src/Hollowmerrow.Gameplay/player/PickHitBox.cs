using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The pick's head during the mining stroke: striking a stone's pick spot hits the stone.</summary>
public sealed class PickHitBox : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other) => other.Object.GetInParent<StonePickDetector>()?.HitStone();
}
