using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A zone that turns a crazy fly back as if it had met rock.</summary>
public sealed class CrazyFlyerTrigger : Component, ITriggerEnter
{
    public EnemyCrazyFly? enemyCrazy;
    public Int2 dir;

    public void OnTriggerEnter(Collider other) => enemyCrazy?.CollideWithGround(dir);
}
