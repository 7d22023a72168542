/*
 * Plays out the hero's death from the blow to the restart, or to his return when the Resurrection
 * rune is equipped and unspent. Die picks the path and starts one of two routines, ReviveCour or
 * DieCour. Both wait for the falling figure's clip, which DeathEffects starts, before they go on.
 * The dying flag turns away repeated blows, while the reviving handle lets a later death stop a
 * revival that is still running. DieCour ends by handing over to a restart; ReviveCour ends with
 * the hero back in control.
 */
using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The hero's death, with the carried ore spilling out, and the Resurrection rune's one revive a trip.</summary>
public sealed partial class CharacterManager
{
    public const float DeathShake = 1.25f;
    public const float DeathRumble = 0.7f;
    public const float DeathCrystalDepth = 0.1f;

    public CharacterDeath? characterDeath;
    public float deleyToResetAfterDie = 1;
    public IRunRestart? runRestart;

    /// <summary>
    /// Set when the rune is spent and cleared by SceneChanged in the hub, so a second death on the
    /// same trip is final.
    /// </summary>
    private bool resurrectionRuneUsed;
    private bool dying;
    /// <summary>
    /// Outlives dying: it stays set through the blinking after the hero is back on his feet, so
    /// that a new death can still stop that routine.
    /// </summary>
    private Routine? reviving;

    /// <summary>Whether a death or revive is playing out.</summary>
    public bool IsDying => dying;

    /// <summary>
    /// With ignoreRevive the rune is passed over and the death is final, even when a revival is
    /// already under way.
    /// </summary>
    public void Die(bool ignoreRevive)
    {
        if (GameManager.Instance is not { } game)
            return;
        // Going home from the pause menu while the rune is bringing the hero back: the trip ends all the same.
        var revivalCut = ignoreRevive && reviving != null;
        // Otherwise a second blow while the hero is already going down starts nothing new.
        if (dying && !revivalCut)
            return;
        dying = true;
        if (reviving != null)
        {
            // Left running, the old revival would switch the hero back on and refill his health in
            // the middle of the new death.
            StopRoutine(reviving);
            reviving = null;
        }
        if (game.IsEquipedRune(Rune.Resurrection) && !resurrectionRuneUsed && !ignoreRevive)
        {
            // Marked as spent before the HUD update, which hides the revive icon on the strength
            // of this flag.
            resurrectionRuneUsed = true;
            UpdateHUD();
            DeathEffects();
            reviving = StartRoutine(ReviveCour());
        }
        else
        {
            UpdateHUD();
            HeroInput.HideMap();
            BaseSceneManager.isDead = true;
            var hero = BaseCharacter.Instance;
            if (hero != null)
                hero._tovikState = BaseCharacter.TovikState.Died;
            game.RemoveBuffAttribute();
            // Cut off in the middle of his revival he is still down, and his fall plays on.
            if (hero == null || hero.Object.ActiveSelf)
                DeathEffects();
            StartRoutine(DieCour());
        }
        enemyArrows?.Clear();
    }

    /// <summary>
    /// The figure takes over the hero's place and facing before the hero is switched off, and its
    /// completed flag is lowered here, ahead of the wait in the routines.
    /// </summary>
    private void DeathEffects()
    {
        ShakeEffect._shake?.ShakeForce(DeathShake);
        HeroInput.Vibrate(DeathRumble);
        if (BaseCharacter.Instance is { } hero)
        {
            characterDeath?.SetDeathParameters(hero.Transform.Position, (int)hero.Transform.LocalScale.X);
            hero.Object.SetActive(false);
        }
        AudioManager.Instance?.PlayCharacterDeath();
    }

    private IEnumerator DieCour()
    {
        var game = GameManager.Instance!;
        var at = BaseCharacter.Instance?.Transform.Position ?? Transform.Position;
        foreach (var type in Enum.GetValues<StoneType>())
        {
            // One crystal falls for each unit of ore carried. If there are more units than pool
            // elements, the earliest crystals are placed again.
            for (var i = game.GetCurrentMineResource(type); i > 0; i--)
                Next(crystalDeathPool, ref currentCrystalDeath)?.SetPosition(at, type);
        }
        // Emptied only after the loop, which reads the amounts to know how many crystals to drop.
        game.ClearCurrentMineResources();
        UpdateHUD();
        HeroInput.HideMap();
        yield return WaitForDeathFigure();
        // The flash is left at its end value of 1; SceneChanged fades it out again once the next
        // scene is loaded.
        yield return HeroInput.Flash(deleyToResetAfterDie, 0, 1);
        game.CurrentHealth = game.HealthMax;
        Invoke(CleanFX, BaseSceneManager.Instance?.timeToTransictionFx ?? 0);
        game.AddDeath();
        HeroInput.HideMap();
        bossHudPanel?.SetActive(false);
        // Lowered before the restart, so the hero can die again in the new run.
        dying = false;
        if (GameManager.IsTutorial)
        {
            // A tutorial death discards progress: the player data goes back to the stored default,
            // or to a blank record when there is none, and the room position returns to the start.
            game.SetPlayerData(string.IsNullOrEmpty(game.defaultPlayerData) ? new PlayerData() : RecordJson.PlayerDataFromJson(game.defaultPlayerData));
            BaseSceneManager.exitDir = Int2.Zero;
            BaseSceneManager.currentRoom = Int2.Zero;
            if (runRestart != null)
                runRestart.OpenTutorial();
            else
                game.OpenTutorial();
        }
        else
        {
            if (runRestart != null)
                runRestart.RestartGame();
            else
                BaseSceneManager.Instance?.RestartGame();
        }
    }

    private IEnumerator ReviveCour()
    {
        var game = GameManager.Instance!;
        UpdateHUD();
        yield return WaitForDeathFigure();
        SetRuneText(Rune.Resurrection);
        var rune = game.GetRune(Rune.Resurrection);
        // The rune's limit and a tenth of Vitality add up to a percentage of full health: limit 30
        // and Vitality 50 give 35%, so 42 of 120. Halves round to the even number.
        var share = ((rune?.limit ?? 0) + game.GetAttribute(Stats.Vitality, true) * 0.1f) / 100f;
        game.CurrentHealth = (int)Math.Round(share * game.HealthMax, MidpointRounding.ToEven);
        UpdateHUD();
        var hero = BaseCharacter.Instance;
        // From here a fatal blow counts as a new death, although the blinking below has not
        // finished.
        dying = false;
        if (hero == null)
        {
            reviving = null;
            yield break;
        }
        // Set two hit intervals ahead before the first blink, then to one interval from the moment
        // that blink ends.
        hero.danoTimer = Time.Now + 2 * hero.hitInterval;
        hero.Object.SetActive(true);
        hero.grounded = hero.wasGrounded = true;
        hero._tovikState = BaseCharacter.TovikState.Moving;
        hero.canApplyVelocity = true;
        hero.mining = hero.attacking = false;
        hero.ShowHand(true);
        hero.anim.SetLayerWeight(CharacterDeath.YoungLayer, game.IsYoung ? 1 : 0);
        hero.anim.Play("Iddle", 0);
        HeroInput.EnableController();
        yield return hero.BlinkRoutine();
        hero.danoTimer = Time.Now + hero.hitInterval;
        yield return hero.BlinkRoutine();
        reviving = null;
    }

    /// <summary>
    /// Without a figure there is no clip to report its end, so the wait finishes at once.
    /// </summary>
    private IEnumerator WaitForDeathFigure()
    {
        if (characterDeath != null)
            yield return Wait.Until(() => characterDeath.DeathAnimationCompleted);
    }
}
