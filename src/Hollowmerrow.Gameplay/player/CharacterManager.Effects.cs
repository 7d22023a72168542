/*
 * Shows short effects by reusing one scene object per kind, so a new use cuts off the previous
 * one. The puff methods go through AtHero, which supplies the hero's position, while hits and
 * blood pass their own place; both end in Replay, which restarts the object there. CleanFX puts
 * the short-lived effects away again, along with the pooled texts and crystals, and is called
 * after a scene change and, with a delay, after a death.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The hero's puffs, the hit sparks and blood, the red damage overlay and the camera shake on hits.</summary>
public sealed partial class CharacterManager
{
    /// <summary>
    /// Where CleanFX parks the hidden effects; Replay moves them back on their next use.
    /// </summary>
    public static readonly Vector2 OffScreen = new(10000, 10000);

    public SceneObject? jumpFx;
    public SceneObject? doubleJumpFx;
    public SceneObject? landingFx;
    public SceneObject? wallJumpFx;
    public SceneObject? hitFx;
    public SceneObject? bloodFx;
    public SceneObject? bloodFxCritical;
    public SceneObject? damageCanvasFx;

    public void JumpFx() => AtHero(jumpFx);

    public void DoubleJumpFx() => AtHero(doubleJumpFx);

    public void LandingFx() => AtHero(landingFx);

    public void LandingImpactFx() => AtHero(landingFx);

    public void WallJumpFx(int dir)
    {
        if (wallJumpFx == null)
            return;
        AtHero(wallJumpFx);
        // Mirrors the puff by the sign of dir. The scale stays on the object, so each wall jump
        // sets it anew.
        wallJumpFx.Transform.LocalScale = new Vector2(dir, 1);
    }

    // The dash and the wall stomp raise no puff: the hero's own streak is all they show.
    public static void DashFx()
    {
    }

    public static void WallStompFx(int dir)
    {
    }

    public void HitAnEnemy(Vector2 pos) => Replay(hitFx, pos);

    public void HitBlood(IStrikable enemy, bool isCritical)
    {
        var fx = isCritical ? bloodFxCritical : bloodFx;
        if (fx == null)
            return;
        var at = enemy.Object.Transform.Position;
        // Enemies that do not fly bleed from half their size above their position: size 2 at
        // height 3 gives blood at height 4. Flying ones bleed from the position itself.
        if (!enemy.Flies)
            at.Y += enemy.Size / 2;
        Replay(fx, at);
        var look = BaseCharacter.Instance?.lookingDirection ?? 1;
        // Only the horizontal scale follows the hero's facing, to the right when there is no hero;
        // the height set on the object is kept.
        fx.Transform.LocalScale = new Vector2(look, fx.Transform.LocalScale.Y);
    }

    public void LooseLife(int damage) => damageCanvasFx?.SetActive(true);

    public void ShakeFx(bool critical) =>
        ShakeEffect._shake?.ShakeForce(critical ? BaseCharacter.CriticalHitShake : BaseCharacter.HitShake);

    /// <summary>Hides the short-lived effects after a death or a scene change; corpses, orbs and blood finish alone.</summary>
    public void CleanFX()
    {
        foreach (var fx in new[] { landingFx, jumpFx, doubleJumpFx, wallJumpFx, hitFx, damageCanvasFx })
        {
            if (fx == null)
                continue;
            fx.SetActive(false);
            fx.Transform.Position = OffScreen;
        }
        // Pooled elements are only hidden, not moved, since their next use gives them a new
        // position.
        foreach (var t in damageText)
            t.Object.SetActive(false);
        foreach (var c in crystalPool)
            c.Object.SetActive(false);
        foreach (var c in crystalDeathPool)
            c.Object.SetActive(false);
        foreach (var t in healthTextFx)
            t.Object.SetActive(false);
        foreach (var t in buffTextFx)
            t.Object.SetActive(false);
        // Restores full opacity in case a blink was cut off halfway, and leaves the other colour
        // channels alone.
        if (BaseCharacter.Instance is { } hero)
            hero._renderer.Color = hero._renderer.Color with { A = 255 };
        // Full speed, the same factor a finished slow motion leaves behind.
        GameManager.SetTimeFactorFX(1);
    }

    private static void AtHero(SceneObject? fx)
    {
        if (fx != null && BaseCharacter.Instance is { } hero)
            Replay(fx, hero.Transform.Position);
    }

    /// <summary>
    /// An object that is already active would not start over by being switched on, so it goes off
    /// first, moves while hidden, and comes on at the new place.
    /// </summary>
    private static void Replay(SceneObject? fx, Vector2 at)
    {
        if (fx == null)
            return;
        fx.SetActive(false);
        fx.Transform.Position = at;
        fx.SetActive(true);
    }
}
