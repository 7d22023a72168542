using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A projectile that tells what it hits which kind of spit arrived.</summary>
public class Spit : Bullet
{
    public SpitType spitType;

    /// <summary>For an ice spit: seconds of the freeze.</summary>
    public float power = 2;

    public override void OnCollide(Collider other)
    {
        TellHit(other.Object);
        base.OnCollide(other);
    }

    /// <summary>An enemy body hears it through its interface, the world's receivers through the message.</summary>
    protected void TellHit(SceneObject hit)
    {
        hit.Get<ISpittable>()?.CollideWithSpit(this);
        hit.Send<ISpitReceiver>(r => r.CollideWithSpit(this));
    }
}
