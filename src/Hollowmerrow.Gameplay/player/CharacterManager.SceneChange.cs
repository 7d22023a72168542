/*
 * Brings the hero, his death figure and the HUD into a known state once a scene is loaded,
 * whatever the previous one left half done. SceneChanged resets movement and animation, returns
 * control, clears leftover effects and then sets up the map, arrows and boss name. It refreshes
 * the HUD at both ends, because the rune's revive may be renewed in between.
 */
using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>Puts the hero and the HUD right after every scene load.</summary>
public sealed partial class CharacterManager
{
    public const float FlashClearTime = 0.5f;

    /// <summary>A boss's name is the term of this followed by its floor's number ("boss1").</summary>
    public const string BossNameTerm = "boss";

    public IHudMap? miniMap;

    public void SceneChanged()
    {
        // A death leaves the screen flash fully on, and this fades it out over the new scene.
        if (HeroInput.FlashShowing)
            StartRoutine(HeroInput.Flash(FlashClearTime, 1, 0));
        HeroInput.HideMap();
        UpdateHUD();
        var young = GameManager.Instance?.IsYoung == true ? 1 : 0;
        if (BaseCharacter.Instance is { } hero)
        {
            hero._tovikState = BaseCharacter.TovikState.Moving;
            hero.canApplyVelocity = true;
            hero.mining = hero.attacking = false;
            hero.ShowHand(true);
            hero.RestoreGravity();
            hero.doubleJumped = false;
            hero.canDubleJump = true;
            // Leaving with a positive y brings the hero in from above, so he starts in the falling
            // pose and off the ground. The clip, the flags and the animator's bool must agree on
            // this.
            var dropsIn = BaseSceneManager.exitDir.y > 0;
            hero.anim.Play(dropsIn ? "JumpToFall" : "Iddle", 0);
            hero.grounded = hero.wasGrounded = !dropsIn;
            hero.anim.SetBool("Grounded", !dropsIn);
            hero.anim.SetLayerWeight(CharacterDeath.YoungLayer, young);
        }
        characterDeath?._anim?.SetLayerWeight(CharacterDeath.YoungLayer, young);
        HeroInput.EnableController();
        CleanFX();
        miniMap?.ChangeScene();
        // The hub marks the end of a trip, so the rune can revive once more.
        if (GameManager.IsHubScene)
            resurrectionRuneUsed = false;
        if (GameManager.HudIsVisible)
            enemyArrows?.OnInitializeScene();
        if (BaseSceneManager.Instance is { isBossScene: true } && bossName != null)
            bossName.Text = Terms.Get(BossNameTerm + GameManager.CurrentMap.ToString(CultureInfo.InvariantCulture));
        // Needed after the reset above, or the revive icon would stay hidden in the hub.
        UpdateHUD();
    }
}
