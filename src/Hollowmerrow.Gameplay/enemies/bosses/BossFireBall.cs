using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>A pooled boss shot that runs along the ground the way its x scale points and goes out against rock.</summary>
public sealed class BossFireBall : Component, ITriggerEnter
{
    public const string GroundLayerName = "Ground";

    public float vel = 6;
    public Body? _rigid;

    protected override void OnEnable()
    {
        if (_rigid != null)
            _rigid.Velocity = new System.Numerics.Vector2(Transform.LocalScale.X * vel, _rigid.Velocity.Y);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Layer == PhysicsLayers.NameToLayer(GroundLayerName))
            Object.SetActive(false);
    }
}
