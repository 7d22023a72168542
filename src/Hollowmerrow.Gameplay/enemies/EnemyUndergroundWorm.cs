using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A worm that crawls under the floor as a row of spikes and bursts out beneath a hero who comes near.</summary>
/// <remarks>Buried, the sword cannot reach it and its spikes hurt; surfaced, it can be struck and every hit stuns it.</remarks>
public sealed class EnemyUndergroundWorm : BaseEnemy
{
    /// <summary>It only senses a hero within this many units above or below.</summary>
    public const float SenseHeight = 2;

    public Animator? _anim;
    public float distanceToAttack;
    public float delayBeforeAttack = 0.75f;
    public float attackDelay = 0.1f;
    public float attackDuration = 2;
    public float attackInterval = 3;
    public Collider? collGround;
    public Collider? collOutOfGround;
    public SceneObject? outOfGroundSpikes;
    public SceneObject? onGroundSpikes;
    public bool preAttackEnded;
    public bool attackEnded;

    private static BaseCharacter? Hero => BaseCharacter.Instance.OrNull();

    protected override void OnStart() => StartRoutine(Behaviour());

    public void EndPreAttack() => preAttackEnded = true;

    public void EndAttack() => attackEnded = true;

    /// <summary>The worm's own sense: no sight line, only a near and level hero.</summary>
    public bool CheckAttackPosition()
    {
        if (frezzing || Hero is not { } hero || hero._tovikState == BaseCharacter.TovikState.Died)
            return false;
        var d = hero.Transform.Position - Transform.Position;
        return d.Length() < distanceToAttack && MathF.Abs(d.Y) < SenseHeight;
    }

    public override void ReceiveDamage(int d, bool isCritical)
    {
        base.ReceiveDamage(d, isCritical);
        if (alive && Hero is { } hero && ((hero.Transform.Position.X > Transform.Position.X && dir < 0) || (hero.Transform.Position.X < Transform.Position.X && dir > 0)))
            Flip();
    }

    public override IEnumerator WallCheck() => ProbeEvery(CheckGround);

    /// <summary>Turns at walls and edges; at an edge while it stands to strike it stays as it is.</summary>
    public void CheckGround() => ProbeAhead();

    protected override bool TurnsAtEdge => currentVelFactor != 0;

    private IEnumerator Behaviour()
    {
        var wait = Wait.Seconds(verifyPositionRate);
        while (alive)
        {
            Bury();
            while (!CheckAttackPosition() && !frezzing)
            {
                attacking = false;
                _anim?.Play("Walk");
                Crawl(1);
                yield return wait;
            }
            yield return Wait.Seconds(delayBeforeAttack);
            Crawl(0);
            yield return Wait.Seconds(attackDelay);
            preAttackEnded = false;
            _anim?.Play("Attack", 0, 0);
            yield return Wait.Until(() => preAttackEnded);
            yield return Surface();
            _damageType = EnemyDamageType.TempSpike;
            _anim?.Play("Walk");
            Crawl(1);
            SetColliders(buried: true);
            yield return Wait.Seconds(attackInterval);
        }
    }

    private IEnumerator Surface()
    {
        _damageType = EnemyDamageType.Simple;
        SetColliders(buried: false);
        SetSpikes(buried: false);
        _anim?.Play("AttackHit", 0, 0);
        yield return Wait.Seconds(attackDuration);
        while (CheckAttackPosition())
        {
            _anim?.Play("AttackHit", 0, 0);
            yield return Wait.Seconds(attackDuration);
        }
        attackEnded = false;
        _anim?.Play("Dig", 0, 0);
        SetSpikes(buried: true);
        yield return Wait.Until(() => attackEnded);
    }

    private void Bury()
    {
        _damageType = EnemyDamageType.TempSpike;
        SetColliders(buried: true);
        SetSpikes(buried: true);
    }

    private void SetColliders(bool buried)
    {
        if (collGround != null)
            collGround.Enabled = buried;
        if (collOutOfGround != null)
            collOutOfGround.Enabled = !buried;
    }

    private void SetSpikes(bool buried)
    {
        outOfGroundSpikes?.SetActive(!buried);
        onGroundSpikes?.SetActive(buried);
    }

    private void Crawl(float factor)
    {
        currentVelFactor = factor;
        SetVelocity();
    }
}
