using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A room's way out to its neighbour: barred until the room is cleared, then marked by an arrow; walking in moves the hero on.</summary>
public sealed class DungeonPassage : Component, IExitPassage, ITriggerEnter
{
    /// <summary>The room exit this passage stands for; only its side is read.</summary>
    public Room.Exit? exit { get; set; }

    /// <summary>The barrier shown while the room is not cleared; its solid body keeps the hero out of the trigger.</summary>
    public SceneObject? block;

    /// <summary>The way-out marker shown once the passage is open.</summary>
    public SceneObject? arrow;

    /// <summary>The marker's visible part, shown only while the HUD is.</summary>
    public SceneObject? arrowRender;

    public bool eventAdded;

    /// <summary>The passage has sent the hero on; the hero's other colliders, or a second touch, do nothing more.</summary>
    public bool used;

    private bool started;

    public bool IsUnlocked => block is not { ActiveSelf: true };

    public void Unlock()
    {
        block?.SetActive(false);
        arrow?.SetActive(true);
    }

    public void ChangeHudVisibility(bool isVisible) => arrowRender?.SetActive(isVisible);

    public void OnTriggerEnter(Collider other)
    {
        if (used || other.IsTrigger || other.Object.GetInParent<BaseCharacter>() is not { } hero)
            return;
        // Another passage of the room may already be taking him on.
        if (hero._tovikState == BaseCharacter.TovikState.ChangingScene)
            return;
        if (exit == null || exit.side == Side.NONE)
            return;
        used = true;
        var d = MapManager.SideVectorDict[exit.side];
        BaseSceneManager.exitDir = -d;
        BaseSceneManager.currentRoom += d;
        GameManager.Instance?.OpenDungeonScene();
    }

    protected override void OnStart()
    {
        started = true;
        Listen();
    }

    // Switched off and on again, the marker follows the HUD once more.
    protected override void OnEnable()
    {
        if (started)
            Listen();
    }

    protected override void OnDisable() => StopListening();

    private void Listen() => GameManager.FollowHud(this, ChangeHudVisibility, ref eventAdded);

    protected override void OnDestroy() => StopListening();

    private void StopListening() => GameManager.StopFollowingHud(ChangeHudVisibility, ref eventAdded);
}
