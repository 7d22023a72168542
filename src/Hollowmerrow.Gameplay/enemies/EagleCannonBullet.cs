using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A shot that is itself an enemy body: it hurts by touch and bursts on whatever it meets.</summary>
public sealed class EagleCannonBullet : BaseEnemy, ITriggerEnter
{
    public Body? _rigidbody;
    public SceneObject? explosion;

    public void ShootBullet(Vector2 vel, Vector2 pos)
    {
        Transform.Position = pos;
        Object.SetActive(true);
        if (_rigidbody != null)
            _rigidbody.Velocity = vel;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (explosion != null)
        {
            explosion.SetActive(false);
            explosion.Transform.Position = Transform.Position;
            explosion.SetActive(true);
        }
        Object.SetActive(false);
    }
}
