using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A body shot along a velocity and turned to face it; it bursts and goes away on contact.</summary>
/// <remarks>It holds no damage of its own: an enemy body on the same object is what hurts the hero.</remarks>
public class Bullet : Component, ITriggerEnter, ICollisionEnter
{
    public Body? _rigidbody;

    /// <summary>Shown where the projectile met something.</summary>
    public SceneObject? explosion;

    public bool destroyOnCollide;
    public bool desactivateOnCollide;

    /// <summary>Called after every contact.</summary>
    public readonly List<Action> onCollide = [];

    public Vector2 initialScale = Vector2.One;

    /// <summary>Releases a held shot (set by its animation).</summary>
    public bool canStartMove;

    private bool scaleTaken;

    protected override void OnCreate()
    {
        TakeInitialScale();
        _rigidbody ??= Object.Get<Body>();
    }

    /// <summary>Turns the projectile to its flight, puts it at <paramref name="pos"/>, switches it on and launches it.</summary>
    public void ShootBullet(Vector2 vel, Vector2 pos)
    {
        // A pooled shot is created by its first launch, after this has already turned it.
        TakeInitialScale();
        var d = vel.LengthSquared() > 0 ? Vector2.Normalize(vel) : Vector2.Zero;
        var scale = initialScale;
        var rotation = 0f;
        if (d.X != 0)
            scale.X = d.X < 0 ? -initialScale.X : initialScale.X;
        if (d.Y != 0)
        {
            rotation = d.Y > 0 ? 90 : -90;
            scale.Y = d.Y < 0 ? -initialScale.Y : initialScale.Y;
        }
        Transform.LocalScale = scale;
        Transform.Rotation = rotation;
        Transform.Position = pos;
        Object.SetActive(true);
        if (_rigidbody != null)
            _rigidbody.Velocity = vel;
        OnStartShoot();
    }

    /// <summary>Holds the projectile at <paramref name="pos"/> until its animation lets go, then throws it at the hero.</summary>
    public IEnumerator ShootBulletDelayed(float vel, Vector2 pos)
    {
        Transform.Position = pos;
        var holder = Transform.Parent;
        var held = holder?.InverseTransformPoint(pos) ?? Vector2.Zero;
        while (!canStartMove)
        {
            // A body keeps its own place; it rides the hand that holds it by being put there each frame.
            if (holder != null)
                Transform.Position = holder.TransformPoint(held);
            yield return null;
        }
        Transform.SetParent(null, keepWorldPosition: true);
        if (_rigidbody != null)
            _rigidbody.Kind = BodyKind.Dynamic;
        var here = Transform.Position;
        var target = BaseCharacter.Instance.OrNull()?.Transform.Position ?? here + Vector2.UnitX;
        var direction = target - here;
        direction = direction.LengthSquared() > 0 ? Vector2.Normalize(direction) : Vector2.UnitX;
        ShootBullet(direction * vel, here);
    }

    public void CanStartMove() => canStartMove = true;

    public virtual void OnStartShoot()
    {
    }

    /// <summary>After a trigger contact.</summary>
    public virtual void OnCollide(Collider other) => Settle();

    /// <summary>After a solid contact.</summary>
    public virtual void OnCollide(Collision collision) => Settle();

    public void DestroyIt() => Object.Destroy();

    public void DisableIt() => Object.SetActive(false);

    public void OnTriggerEnter(Collider other)
    {
        ShowExplosion();
        OnCollide(other);
        RaiseCollide();
    }

    public void OnCollisionEnter(Collision collision)
    {
        ShowExplosion();
        OnCollide(collision);
        RaiseCollide();
    }

    private void TakeInitialScale()
    {
        if (scaleTaken)
            return;
        scaleTaken = true;
        initialScale = Transform.LocalScale;
    }

    private void Settle()
    {
        if (destroyOnCollide)
            Object.Destroy();
        else if (desactivateOnCollide)
            Object.SetActive(false);
    }

    private void ShowExplosion()
    {
        if (explosion == null || explosion.IsDestroyed)
            return;
        // Off and on again, so that a burst still showing starts over.
        explosion.SetActive(false);
        explosion.Transform.Position = Transform.Position;
        explosion.SetActive(true);
    }

    private void RaiseCollide()
    {
        foreach (var call in onCollide)
            call();
    }
}
