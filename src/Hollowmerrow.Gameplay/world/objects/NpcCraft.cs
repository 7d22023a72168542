/*
 * Drives the forge keeper's alert mark and a one-time opening scene. At start a routine sets the
 * mark from CraftAlert and, unless npcCrafttalked is already set, hides the HUD, takes control
 * from the hero, walks him over and shows the dialog. EndTalk is handed to the dialog as its
 * callback and gives control and HUD back. After that only the screen and nearness hooks touch the
 * mark.
 */
using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The blacksmith: opens the forge's screen, shows a mark when a new blueprint waits, and on a new game calls the dwarf over for their first talk.</summary>
public sealed class NpcCraft : StoreObject
{
    /// <summary>The hero stops walking up once he is this close.</summary>
    public const float WalkUpDistance = 2;

    public SpriteRenderer? rend;
    public Vector2 dialogPosition;
    public string keyBase = "blacksmithTalk";
    public float timeToGround = 1.5f;
    public float timeToTitle = 1.5f;
    public SceneObject? alert;

    private static GameManager? Game => GameManager.Instance;

    protected override void OnStart() => StartRoutine(FirstFrame());

    public override void OnScreenOpenned()
    {
        alert?.SetActive(false);
        if (Game != null)
            Game.CraftAlert = false;
    }

    public override void OnScreenClosed() => alert?.SetActive(false);

    /// <summary>
    /// The mark hides while the hero is near and returns when he leaves, unless opening the screen
    /// has cleared CraftAlert in the meantime.
    /// </summary>
    public override void PlayerIsNearChanged(bool near) => alert?.SetActive(!near && (Game?.CraftAlert ?? false));

    private IEnumerator FirstFrame()
    {
        alert?.SetActive(Game?.CraftAlert ?? false);
        if (Game == null || Game.CurrentPlayerData.npcCrafttalked)
            yield break;
        CharacterManager.Instance?.ChangeFullHudVisibility(false);
        if (BaseCharacter.Instance is { } hero)
        {
            // Direction flags and speed are cleared together with control, so a walk already under
            // way does not carry on into the scene.
            hero.canUseController = false;
            hero.moveLeft = false;
            hero.moveRight = false;
            hero._normalizeHorizontalSpeed = 0;
        }
        yield return Wait.Seconds(timeToGround);
        InputManager.Instance?.ShowCinematic(true);
        yield return Wait.Seconds(timeToTitle);
        yield return HubWalk.PositionTovik(Transform, WalkUpDistance, steerOnce: false);
        var phrases = LocalizationExtension.GetKeys(keyBase).ToArray();
        if (rend != null)
            rend.FlipX = !rend.FlipX;
        if (SimpleDialog.Instance is { } dialog)
        {
            dialog.changeCameraPosition = false;
            dialog.Show("blacksmith", phrases, dialogPosition, EndTalk);
        }
        else
        {
            EndTalk();
        }
    }

    /// <summary>
    /// Runs from the dialog or directly when there is none, so control returns either way. This
    /// class sets npcCrafttalked only here, so a scene that stops earlier leaves it unset and can
    /// play again.
    /// </summary>
    private void EndTalk()
    {
        if (SimpleDialog.Instance is { } dialog)
            dialog.changeCameraPosition = false;
        InputManager.Instance?.DefaultController(false);
        if (BaseCharacter.Instance is { } hero)
            hero.canUseController = true;
        InputManager.Instance?.ShowCinematic(false);
        CharacterManager.Instance?.ChangeFullHudVisibility(true);
        if (Game != null)
            Game.CurrentPlayerData.npcCrafttalked = true;
    }
}
