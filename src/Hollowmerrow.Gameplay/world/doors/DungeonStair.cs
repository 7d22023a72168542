using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The stair of a floor's stair room: down to the floor's boss through a portal, or to a neighbouring floor's boss room.</summary>
public sealed class DungeonStair : TravelDoor, IDungeonStair, IRoomStair
{
    /// <summary>A door of this kind closed behind the hero since the last usable one was built.</summary>
    public static bool hided;

    /// <summary>Shown instead of the plain door when the stair leads below the current floor.</summary>
    public SceneObject? bossPortal;
    public BossScreen? bossScreen;

    static DungeonStair() => Runtime.Resetting += () => hided = false;

    int IRoomStair.mapID
    {
        get => mapID;
        set => mapID = value;
    }

    bool IRoomStair.isExit
    {
        get => isExit;
        set => isExit = value;
    }

    public bool PortalShown => bossPortal is { ActiveSelf: true };

    protected override bool KindClosed
    {
        get => hided;
        set => hided = value;
    }

    public void EnterInBossScene()
    {
        if (!PortalShown)
        {
            if (MapManager.Instance is { } maps)
                maps.isOtherDungeon = true;
            GameManager.CurrentMap = mapID;
        }
        GameManager.Instance?.OpenBossScene();
    }

    public void ClosseScreenQuestion()
    {
        entered = false;
        if (!isNear)
            return;
        Restart();
        panelInfo?.UnlockPanel(true);
    }

    protected override void OnStart()
    {
        var portal = !GameManager.IsTutorial && GameManager.CurrentMap < mapID;
        bossPortal?.SetActive(portal);
        basicDoorSprite?.SetActive(!portal);
        CloseIfExit();
    }

    protected override IEnumerator Enter()
    {
        var pressed = false;
        while (isNear)
        {
            if (HeroInput.Pressed(HeroInput.Interact))
                pressed = true;
            if (!pressed || entered)
            {
                yield return Wait.EndOfFrame;
                continue;
            }
            entered = true;
            if (MapManager.Instance is { } maps)
                maps.lastDungeonID = GameManager.CurrentMap;
            BaseSceneManager.exitDir = Int2.Zero;
            // The floor's own boss, still alive, is asked about first; any other way down goes at once.
            if (PortalShown && MapManager.Instance?.currentMapData is { bossKilled: false })
                bossScreen?.OpenScreen();
            else
                EnterInBossScene();
            yield break;
        }
    }
}
