using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A village keeper who serves at a shop: "Interact" released near him opens a fresh screen of his shop, and the screen tells him when it closes.</summary>
public class StoreObject : Component, ITriggerEnter, ITriggerExit
{
    public const string InteractAction = "Interact";

    public bool isNear;
    public bool locked;

    /// <summary>Builds the keeper's shop screen; a new one for every visit.</summary>
    public Func<NpcCanvas>? panelTemplate;

    /// <summary>The screen opened last; none is open while it is null or destroyed.</summary>
    public SceneObject? panel;
    public PanelInfo? panelInfo;
    public bool pressed;

    /// <summary>Raised when the keeper's screen closes.</summary>
    public Signal OnCloseScreenEvent { get; } = new();

    public bool ScreenIsOpen => panel is { IsDestroyed: false };

    public virtual void OnScreenClosed()
    {
    }

    public virtual void OnScreenOpenned()
    {
    }

    public virtual void PlayerIsNearChanged(bool near)
    {
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsHero(other))
            OnAreaEnter(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (locked || !IsHero(other))
            return;
        isNear = false;
        PlayerIsNearChanged(false);
        panelInfo?.LockPanel();
    }

    public void OnAreaEnter(Collider? other)
    {
        if (locked)
            return;
        isNear = true;
        PlayerIsNearChanged(true);
        panelInfo?.UnlockPanel(false);
        StopAllRoutines();
        StartRoutine(Enter());
    }

    /// <summary>True locks the keeper and his prompt; false only frees him, and his prompt opens at the next approach.</summary>
    public void Lock(bool isLocked)
    {
        if (isLocked)
        {
            locked = true;
            panelInfo?.LockPanel();
        }
        else
        {
            locked = false;
        }
    }

    /// <summary>A press that comes from somewhere other than the "Interact" action (the prompt's tap).</summary>
    public void Confirm()
    {
        if (!locked)
            pressed = true;
    }

    /// <summary>Called by the screen as it closes: the prompt back if the hero is still here, the HUD back.</summary>
    public void OnCloseScreen()
    {
        if (isNear)
            panelInfo?.UnlockPanel(false);
        OnCloseScreenEvent.Raise();
        CharacterManager.Instance?.ChangePrincipalHudVisibility(true);
        OnScreenClosed();
    }

    /// <summary>Only the hero's own solid box wakes a keeper.</summary>
    private static bool IsHero(Collider other) => !other.IsTrigger && other.Object.Get<BaseCharacter>() != null;

    private IEnumerator Enter()
    {
        while (isNear)
        {
            if (InputManager.Instance != null && InputManager.inputPlayer.GetButtonUp(InteractAction))
                pressed = true;
            if (pressed)
            {
                if (!ScreenIsOpen)
                    OpenShop();
                pressed = false;
            }
            yield return Wait.EndOfFrame;
        }
    }

    private void OpenShop()
    {
        if (panelTemplate == null)
        {
            Log.Error($"{Object.Name} has no shop screen to open");
            return;
        }
        OnScreenOpenned();
        AudioManager.Instance?.PlayNPCToggleWindowUI();
        var screen = panelTemplate();
        panel = screen.Object;
        screen.SetStoreObject(this);
        panelInfo?.LockPanel();
        CharacterManager.Instance?.ChangePrincipalHudVisibility(false);
    }
}
