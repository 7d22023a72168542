using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The room's state during play: the exits open when the last enemy falls, and a used mine cart banks the ore.</summary>
public sealed partial class BaseSceneManager
{
    /// <summary>How hard the camera shakes when a cleared room opens.</summary>
    public const float RoomOpenShake = 1.5f;

    /// <summary>Every dying enemy reports here; the last one of the room schedules the opening.</summary>
    public void EnemyDie(SceneObject enemy)
    {
        enemyList.Remove(enemy);
        if (enemyList.Count == 0)
        {
            Invoke(KilledAllEnemy, deleyToUnlockExits);
            if (!GameManager.IsTutorial && hitsInScene == 0)
                SteamController.WinRoomWithoutHitAchievement();
        }
        AudioManager.Instance?.SetEnemyCount(enemyList.Count);
        GameManager.Instance?.AddEnemieKilled();
    }

    public void KilledAllEnemy()
    {
        ShakeEffect._shake?.ShakeForce(RoomOpenShake);
        UnlockScene(true);
        if (!GameManager.IsTutorial && MapManager.Instance?.currentMapData is { } floor && floor.rooms.TrueForAll(r => r.cleaned))
            SteamController.ClearAllDungeonAchievement(floor.id);
    }

    /// <summary>Banks everything carried; in a room the cart is used up and the banking is heard and shown.</summary>
    public static void ConsumeMineCar()
    {
        if (!GameManager.IsHubScene)
        {
            AudioManager.Instance?.PlayStoreMineralFx();
            if (Instance?.room is { } room)
                room.mineCarConsumed = true;
            CharacterManager.Instance?.SetMineCarText();
            CharacterManager.Instance?.miniMap?.ChangeScene();
        }
        if (GameManager.Instance is { } game)
        {
            foreach (var type in BankOrder)
                game.AddMineResource(type, game.GetCurrentMineResource(type));
            game.ClearCurrentMineResources();
        }
        CharacterManager.Instance?.UpdateHUD();
    }

    private static readonly StoneType[] BankOrder = [StoneType.Copper, StoneType.Silver, StoneType.Gold, StoneType.Iron, StoneType.Mithrill];
}
