/*
 * Lets the hero leave a boss room once its boss is beaten. Setting `bossKilled` opens the door;
 * the hero's touch starts a routine that polls each frame, showing the panel locked or unlocked,
 * until he walks off or presses the action. The press then records the destination in shared map
 * state and opens the dungeon scene.
 */
using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>A way out of a boss room: shut while the boss lives, then, on "Interact", the way onto the floor it names.</summary>
public sealed class BossDoor : Component, ITriggerEnter, ITriggerExit
{
    public const string InteractAction = "Interact";
    public const string OpenSound = "event:/SFX/Events/RoomOpen";
    public const string HeroTag = "Player";

    public int mapID = 1;
    public bool isNear;
    public bool entered;
    public bool isBossKilled;
    public PanelInfo? panelInfo;
    public Animator? anim;

    private bool pressed;

    /// <summary>Whether the door is open; opening it starts its animation and sound.</summary>
    public bool bossKilled
    {
        get => isBossKilled;
        set
        {
            // Stored before the animator check, so a door without an animator still opens, only
            // without animation or sound.
            isBossKilled = value;
            if (anim == null)
                return;
            anim.Enabled = true;
            AudioManager.Instance?.PlayGenericFx(OpenSound);
        }
    }

    protected override void OnCreate()
    {
        // A door already marked open by now keeps its animator running.
        if (anim != null && !isBossKilled)
            anim.Enabled = false;
    }

    /// <summary>Only the hero's own body opens the way; the boss, his shots and the hero's sword do not.</summary>
    private static bool IsHero(Collider other) => other.Object.Tag == HeroTag;

    public void OnTriggerEnter(Collider other)
    {
        if (!IsHero(other))
            return;
        isNear = true;
        // Leaving and returning before the old loop next tests `isNear` would otherwise leave two
        // loops polling.
        StopAllRoutines();
        StartRoutine(Enter());
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsHero(other))
            isNear = false;
    }

    private IEnumerator Enter()
    {
        pressed = false;
        while (isNear)
        {
            if (!isBossKilled)
            {
                panelInfo?.LockPanel();
                yield return Wait.EndOfFrame;
                // Skips both button checks, so a press at a shut door is not remembered for when
                // it opens.
                continue;
            }
            panelInfo?.UnlockPanel(false);
            if (InputManager.inputPlayer.GetButtonDown(InteractAction))
                pressed = true;
            if (pressed && !entered)
            {
                GoThrough();
                yield break;
            }
            yield return Wait.EndOfFrame;
            if (InputManager.inputPlayer.GetButtonDown(InteractAction))
                pressed = true;
        }
    }

    private void GoThrough()
    {
        // Nothing here clears this, so the door is used once.
        entered = true;
        if (MapManager.Instance is { } maps)
        {
            // Must run before `CurrentMap` is overwritten below: going from map 1 to 2 stores 1,
            // while a door to the same map keeps the earlier value.
            if (mapID != GameManager.CurrentMap)
                maps.lastDungeonID = GameManager.CurrentMap;
            maps.isOtherDungeon = true;
        }
        BaseSceneManager.exitDir = Int2.Zero;
        GameManager.CurrentMap = mapID;
        BaseSceneManager.lastSceneIsBoss = true;
        GameManager.Instance?.OpenDungeonScene();
    }
}
