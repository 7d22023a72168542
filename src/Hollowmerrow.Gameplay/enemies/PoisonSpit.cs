using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A lobbed ball of poison: it bursts on the hero, or lands as a puddle that lingers and fades.</summary>
public sealed class PoisonSpit : Spit
{
    public SceneObject? spitInAir;
    public SceneObject? spitInGround;
    public Collider? collInAir;

    /// <summary>Seconds the puddle takes to fade away.</summary>
    public float fadeTime = 1;

    public bool collided;

    public override void OnStartShoot()
    {
        spitInAir?.SetActive(true);
        spitInGround?.SetActive(false);
        if (collInAir != null)
            collInAir.Enabled = true;
    }

    /// <summary>Tells what it touched; of all that it flies through, only the hero ends it.</summary>
    /// <remarks>The hero meets shots through his contact trigger alone, so that is where a ball in flight bursts on him.</remarks>
    public override void OnCollide(Collider other)
    {
        TellHit(other.Object);
        if (!collided && IsHero(other.Object))
        {
            collided = true;
            Object.Destroy();
        }
    }

    public override void OnCollide(Collision collision)
    {
        if (collided)
            return;
        collided = true;
        if (IsHero(collision.OtherObject))
            Object.Destroy();
        else
            Land();
    }

    private static bool IsHero(SceneObject obj) => obj.Get<PlayerTrigger>() != null || obj.GetInParent<BaseCharacter>() != null;

    /// <summary>Animation event of the puddle.</summary>
    public void StartFadePoison() => StartRoutine(FadePoison());

    public void DestroyPoison() => Object.Destroy();

    private void Land()
    {
        if (_rigidbody != null)
        {
            _rigidbody.Velocity = Vector2.Zero;
            _rigidbody.Kind = BodyKind.Kinematic;
            _rigidbody.Velocity = Vector2.Zero;
            _rigidbody.AngularVelocity = 0;
        }
        spitInAir?.SetActive(false);
        spitInGround?.SetActive(true);
        if (collInAir != null)
            collInAir.Enabled = false;
    }

    /// <summary>Counts a physics step per drawn frame, so the fade lasts <see cref="fadeTime"/> / step length frames.</summary>
    private IEnumerator FadePoison()
    {
        var puddle = spitInGround?.Get<SpriteRenderer>();
        var t = 1f;
        while (t > 0)
        {
            t = Math.Clamp(t - Time.StepLength / fadeTime, 0, 1);
            if (puddle != null)
                puddle.Color = puddle.Color with { A = (byte)MathF.Round(t * 255) };
            yield return Wait.EndOfFrame;
        }
        Object.Destroy();
    }
}
