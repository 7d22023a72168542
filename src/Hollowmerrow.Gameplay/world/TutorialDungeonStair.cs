using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A stair between two tutorial rooms: "Interact" at it leads on to the room at <see cref="NextRoom"/>.</summary>
public sealed class TutorialDungeonStair : Component, ITutorialStair, ITriggerEnter, ITriggerExit
{
    /// <summary>Game seconds after its first frame in which the stair ignores presses.</summary>
    public const float Guard = 0.5f;

    public Int2 NextRoom;
    public bool isNear;
    public float timeCreated;
    public bool entered;

    /// <summary>The press-a-button prompt shown while the hero stands at the stair.</summary>
    public PanelInfo? panelInfo;

    protected override void OnStart() => timeCreated = (float)Time.Now;

    public void OnTriggerEnter(Collider other)
    {
        if (!IsHero(other))
            return;
        isNear = true;
        panelInfo?.OpenPanel();
        StopAllRoutines();
        StartRoutine(Enter());
    }

    public void OnTriggerExit(Collider other)
    {
        if (!IsHero(other))
            return;
        isNear = false;
        panelInfo?.ClosePanel();
    }

    private static bool IsHero(Collider other) => !other.IsTrigger && other.Object.Get<BaseCharacter>() != null;

    private IEnumerator Enter()
    {
        yield return Wait.Until(() => Time.Now > timeCreated + Guard);
        while (isNear)
        {
            if (!entered && HeroInput.Pressed(HeroInput.Interact))
            {
                entered = true;
                panelInfo?.LockPanel();
                if (MapManager.Instance is { } maps)
                    maps.lastDungeonID = GameManager.CurrentMap;
                BaseSceneManager.currentRoom = NextRoom;
                BaseSceneManager.exitDir = Int2.Zero;
                GameManager.Instance?.OpenDungeonScene();
                yield break;
            }
            yield return Wait.EndOfFrame;
        }
    }
}
