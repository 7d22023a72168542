using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A stair or door the hero uses with "Interact". The kind he arrived through closes behind him and can no longer be used.</summary>
public abstract class TravelDoor : Component, ITriggerEnter, ITriggerExit
{
    public const string CloseState = "Close";
    public const string CloseSound = "event:/SFX/Events/RoomClose";

    /// <summary>The door's picture; its animator, switched off until then, plays the closing.</summary>
    public SceneObject? basicDoorSprite;
    public PanelInfo? panelInfo;
    public int mapID = 1;
    public bool isExit;
    public bool isNear;
    public bool entered;
    public float delayToFade = 1;

    /// <summary>Whether a door of this kind closed since the last usable one of the kind was built.</summary>
    protected abstract bool KindClosed { get; set; }

    public void HideDoor()
    {
        AudioManager.Instance?.PlayGenericFx(CloseSound);
        KindClosed = true;
        if (basicDoorSprite?.Get<Animator>() is { } animator)
            animator.Enabled = true;
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (isExit || !IsHero(other))
            return;
        isNear = true;
        // The prompt shares the door's trigger: it shows while the hero stands here, unless the door has locked it.
        if (panelInfo is { locked: false })
            panelInfo.OpenPanel();
        Restart();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!IsHero(other))
            return;
        isNear = false;
        panelInfo?.ClosePanel();
    }

    /// <summary>One pass at the end of every frame while the hero stands at the door.</summary>
    protected abstract IEnumerator Enter();

    protected void Restart()
    {
        StopAllRoutines();
        StartRoutine(Enter());
    }

    /// <summary>An exit closes after a moment, or is built closed when one already closed during this stay.</summary>
    protected void CloseIfExit()
    {
        if (!isExit)
        {
            KindClosed = false;
            return;
        }
        panelInfo?.LockPanel();
        if (KindClosed)
        {
            if (basicDoorSprite?.Get<Animator>() is { } animator)
            {
                animator.Enabled = true;
                animator.Play(CloseState, 0, 1);
            }
        }
        else
            Invoke(HideDoor, delayToFade);
    }

    /// <summary>Only the hero's own body counts; his pick and damage triggers do not.</summary>
    protected static bool IsHero(Collider other) => !other.IsTrigger && other.Object.GetInParent<BaseCharacter>() != null;
}
