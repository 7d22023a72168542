using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>Being hurt: the damage taken, the knock-back, the invulnerable blink and death at zero health.</summary>
public sealed partial class BaseCharacter
{
    public const float RecoilLift = 5f;
    public const float RecoilTime = 0.3f;
    public const float HitRumble = 0.25f;

    /// <summary>The animator layer of the hit flash.</summary>
    public const int FxLayer = 2;

    public void Damage(Vector2 v, int damageEnemy)
    {
        if (invulnerable || IsInvulnerable || GameManager.Instance is not { } game)
            return;
        AudioManager.Instance?.PlayCharacterDamage();
        var manager = CharacterManager.Instance;
        var damage = manager?.HitValue(damageEnemy) ?? damageEnemy;
        if (!Wears(Rune.NoKnockBack))
            StartRoutine(Recoil(v.X));
        danoTimer = Now + hitInterval;
        anim.Play("Damage", FxLayer);
        if (_tovikState != TovikState.QuickSand)
        {
            _tovikState = TovikState.Moving;
            RestoreGravity();
        }
        if (BaseSceneManager.Instance is { } scene)
            scene.hitsInScene++;
        manager?.SetDamageText(damage, DamageText.HeroDamage, _transform.Position + new Vector2(0, CounterTextHeight));
        StartRoutine(BlinkRoutine());
        game.CurrentHealth -= damage;
        manager?.LooseLife(damage);
        HeroInput.Vibrate(HitRumble);
        if (game.CurrentHealth > 0)
            return;
        game.CurrentHealth = 0;
        _rigidbody.Velocity = Vector2.Zero;
        _tovikState = TovikState.Died;
        manager?.Die(false);
    }

    /// <summary>How far beyond his side a wall still stops a knock-back that way.</summary>
    public const float RecoilWallReach = 0.1f;

    /// <summary>Thrown away from <paramref name="posX"/>; steering comes back after a moment.</summary>
    public IEnumerator Recoil(float posX)
    {
        canApplyVelocity = false;
        _normalizeHorizontalSpeed = 0;
        var side = _transform.Position.X < posX ? -1 : 1;
        // Against a wall he is thrown out past what hit him: thrown into the rock, he would stay pinned under a body
        // that goes on hitting him there.
        if (WallAtSide(side))
            side = -side;
        _rigidbody.Velocity = new Vector2(recoilPower * side, RecoilLift);
        yield return Wait.Seconds(RecoilTime);
        canApplyVelocity = true;
    }

    /// <summary>Whether rock stands right against his body on <paramref name="side"/> (+1 right, -1 left).</summary>
    private bool WallAtSide(int side)
    {
        var body = _collider?.GetBounds();
        if (body is not { } b)
            return false;
        var edge = side > 0 ? b.Max.X : b.Min.X;
        var a = new Vector2(edge, b.Min.Y + (b.Size.Y * 0.25f));
        return Physics.OverlapArea(a, a + new Vector2(RecoilWallReach * side, b.Size.Y * 0.5f), whatIsWall, triggers: false) != null;
    }

    /// <summary>Visible, hidden, visible...: as long as the invulnerability after a hit.</summary>
    public IEnumerator BlinkRoutine()
    {
        var color = _renderer.Color;
        for (var i = 0; ; i++)
        {
            _renderer.Color = color with { A = 255 };
            if (i >= blinkAmount)
                yield break;
            yield return Wait.Seconds(blinkDuration);
            _renderer.Color = color with { A = 0 };
            if (i < blinkAmount - 1)
                yield return Wait.Seconds(blinkInterval);
        }
    }
}
