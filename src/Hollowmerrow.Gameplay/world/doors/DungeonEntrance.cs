using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A door into a floor: the hub's doors lead to room (0, 0) of their floor; the floor's own entrance door is the exit kind and shuts behind the hero.</summary>
public sealed class DungeonEntrance : TravelDoor
{
    /// <summary>Presses in a door's first moments are not seen, so a press that brought the hero here does not take him on.</summary>
    public const float StartGuard = 0.25f;

    /// <summary>A door of this kind closed behind the hero since the last usable one was built.</summary>
    public static bool hided;

    public float timeCreated;

    static DungeonEntrance() => Runtime.Resetting += () => hided = false;

    protected override bool KindClosed
    {
        get => hided;
        set => hided = value;
    }

    /// <summary>In the hub the doors stay shut until the blacksmith has been met.</summary>
    private static bool WaitsForBlacksmith => GameManager.IsHubScene && GameManager.Instance is { playerData.npcCrafttalked: false };

    protected override void OnCreate() => timeCreated = (float)Time.Now;

    protected override void OnStart()
    {
        if (WaitsForBlacksmith)
            panelInfo?.LockPanel();
        CloseIfExit();
    }

    protected override IEnumerator Enter()
    {
        var pressed = false;
        yield return Wait.Until(() => Time.Now > timeCreated + StartGuard);
        while (isNear)
        {
            if (WaitsForBlacksmith)
            {
                panelInfo?.LockPanel();
                yield return Wait.EndOfFrame;
                continue;
            }
            panelInfo?.UnlockPanel(false);
            if (HeroInput.Pressed(HeroInput.Interact))
                pressed = true;
            if (pressed && !entered)
            {
                entered = true;
                BaseSceneManager.currentRoom = Int2.Zero;
                GameManager.CurrentMap = mapID;
                BaseSceneManager.exitDir = Int2.Zero;
                GameManager.Instance?.OpenDungeonScene();
            }
            yield return Wait.EndOfFrame;
        }
    }
}
