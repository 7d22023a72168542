/*
 * Plays the rescue meeting on its floor while the merchant is still locked, and otherwise destroys
 * its object at start. Rescue takes control from the hero, waits for the room transition, walks
 * him to her and opens the dialog. AfterTalk, the dialog's callback, starts End, which sets
 * NpcMerchantUnlocked and returns control; EndDialog starts End directly.
 */
using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The pedlar, caught by goblins on the third floor: the dwarf is walked up to her, she tells her story, and
/// in a white flash she is gone home to the village, where her stall opens.</summary>
public sealed class NpcMerchantOnDungeon : Component
{
    /// <summary>The floor she is found on.</summary>
    public const int RescueFloor = 3;

    public const float WalkUpDistance = 2;
    public const float FlashSeconds = 0.25f;

    public SceneObject? sprite;
    public Vector2 dialogPosition;
    public string keyBase = "mechantTalk";
    public float delay = 2;

    private static GameManager? Game => GameManager.Instance;

    protected override void OnStart() => StartRoutine(Rescue());

    /// <summary>Ends the meeting as the last phrase does.</summary>
    public void EndDialog() => StartRoutine(End());

    private IEnumerator Rescue()
    {
        if (Game is not { } game || game.NpcMerchantUnlocked || GameManager.CurrentMap != RescueFloor)
        {
            Object.Destroy();
            yield break;
        }
        CharacterManager.Instance?.ChangeFullHudVisibility(false);
        if (BaseCharacter.Instance is { } hero)
            hero.canUseController = false;
        yield return null;
        // A missing scene manager counts as a finished transition, so the wait cannot hang on it.
        yield return Wait.Until(() => BaseSceneManager.Instance is not { } scene || scene.transictionCompleted);
        yield return HubWalk.PositionTovik(Transform, WalkUpDistance, steerOnce: true);
        yield return Wait.Seconds(delay);
        var phrases = LocalizationExtension.GetKeys(keyBase).ToArray();
        if (SimpleDialog.Instance is { } dialog)
        {
            dialog.changeCameraPosition = true;
            dialog.Show("merchant", phrases, dialogPosition, AfterTalk);
        }
        else
        {
            AfterTalk();
        }
    }

    private void AfterTalk()
    {
        // The dialog instance is shared, so the camera setting turned on for this talk is turned
        // off again.
        if (SimpleDialog.Instance is { } dialog)
            dialog.changeCameraPosition = false;
        StartRoutine(End());
    }

    /// <summary>
    /// The unlock, the HUD and the hidden sprite are handled between the flash from 0 to 1 and the
    /// one from 1 to 0, so she vanishes while the screen is covered. The hero regains control only
    /// after the second flash.
    /// </summary>
    private IEnumerator End()
    {
        if (InputManager.Instance is { } input)
            yield return input.Flash(FlashSeconds, 0, 1);
        if (Game != null)
            Game.NpcMerchantUnlocked = true;
        InputManager.Instance?.ShowCinematic(false);
        CharacterManager.Instance?.ChangeFullHudVisibility(true);
        sprite?.SetActive(false);
        if (InputManager.Instance is { } back)
            yield return back.Flash(FlashSeconds, 1, 0);
        InputManager.Instance?.DefaultController(false);
        if (BaseCharacter.Instance is { } hero)
            hero.canUseController = true;
    }
}
