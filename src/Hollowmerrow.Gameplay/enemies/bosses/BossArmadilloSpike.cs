using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>A pooled spike of the armadillo: shot from its back or shaken from the ceiling, it flies until it meets
/// something, then breaks (a ceiling spike) or vanishes.</summary>
public sealed class BossArmadilloSpike : BaseEnemy, ITriggerEnter, ICollisionEnter
{
    /// <summary>Game seconds after a launch in which a spike that ignores its first touch passes through things.</summary>
    public const float IgnoreTime = 1;

    public const string DestroyState = "Destroy";

    public Animator? anim;
    public bool isTopSpike;
    public bool ignoreFirstCollision;
    public bool usePhysics;
    public bool hit;
    public float timeStart;
    public float timeToLive;
    public float fadeTime;

    protected override void OnCreate()
    {
    }

    /// <summary>Launches the spike at <paramref name="angle"/> degrees (0 up, 90 right, 180 down) from <paramref name="radius"/> around <paramref name="pos"/>.</summary>
    public void SetDirection(float angle, float vel, Vector2 pos, float radius, float timeToLive, float fadeTime)
    {
        timeStart = Time.Now;
        this.timeToLive = timeToLive;
        this.fadeTime = fadeTime;
        Object.SetActive(true);
        StopAllRoutines();
        var r = angle * (MathF.PI / 180);
        var heading = new Vector2(MathF.Sin(r), MathF.Cos(r));
        Transform.Position = pos + (heading * radius);
        Transform.Rotation = -90 - angle;
        if (_rigid != null)
        {
            if (usePhysics)
            {
                _rigid.Kind = BodyKind.Dynamic;
            }
            else
            {
                _rigid.Kind = BodyKind.Kinematic;
                _rigid.Velocity = heading * vel;
            }
        }
        anim?.Play("Fly", 0, 0);
        StartRoutine(Life());
    }

    private IEnumerator Life()
    {
        hit = false;
        yield return Wait.Until(() => hit);
        if (isTopSpike)
        {
            if (_rigid != null)
            {
                _rigid.Kind = BodyKind.Kinematic;
                _rigid.Velocity = Vector2.Zero;
            }
            anim?.Play(DestroyState, 0, 0);
        }
        else
        {
            Object.SetActive(false);
        }
    }

    public void Hit()
    {
        if (!ignoreFirstCollision || Time.Now - timeStart > IgnoreTime)
            hit = true;
        timeStart = 0;
    }

    public void OnTriggerEnter(Collider other) => Hit();

    public void OnCollisionEnter(Collision collision) => Hit();
}
