using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A room's box or jar: it may hide ore or a heart, decided before it breaks, and the room remembers it broken.</summary>
public sealed class DestructibleBox : DestructibleObject, IUpdate
{
    public const int Percent = 100;

    /// <summary>The break flash appears this far above the box's foot.</summary>
    public const float HitFxHeight = 0.5f;

    public DestructibleObjectType ObjectType;
    public Animator? anim;
    public Func<SceneObject>? healthCollectableObject;
    public Transform? healthCollectableSpawnPoint;
    public int chanceToDrop = 15;
    public int dropIsGoldChance = 65;
    public RangeInt rewardRange = new(0, 10);
    public int reward;
    public Vector2 heartStoneForce = new(2, 4);
    public StoneType stoneType = StoneType.Copper;
    public bool drop;
    public bool dropGold;

    private bool rolled;

    /// <summary>The drop is rolled at the box's first frame and never again.</summary>
    public void Update()
    {
        if (rolled)
            return;
        rolled = true;
        RollDrop();
    }

    public void RollDrop()
    {
        drop = false;
        dropGold = false;
        if (Chance.Range(0, Percent) >= chanceToDrop)
            return;
        drop = true;
        reward = Chance.Range(rewardRange.min, rewardRange.max);
        var luck = GameManager.Instance?.GetAttribute(Stats.Luck, true) ?? 0;
        dropGold = Chance.Range(0, Percent) < luck / 10 + dropIsGoldChance;
    }

    /// <summary>The end of the break animation: the box goes for good.</summary>
    public void EndDestroyAnimation() => base.OnDestroyed();

    protected override void OnStartDestroy()
    {
        rolled = true;
        AudioManager.Instance?.PlayObjectBreakFx((int)ObjectType);
        CharacterManager.Instance?.HitAnEnemy(Transform.Position + new Vector2(0, HitFxHeight));
    }

    protected override void OnDestroyed()
    {
        if (anim != null)
            anim.Play("Explode", 0, 0);
        if (GameManager.Instance is { } game)
            SteamController.BrokeObjectAchievement(++game.CurrentPlayerData.count_brokeObjects);
        if (drop && dropGold)
            CharacterManager.Instance?.SpawnCrystals(reward, Transform.Position + new Vector2(0, HitFxHeight), stoneType, true);
        else if (drop)
            HeartDrop.Throw(healthCollectableObject, healthCollectableSpawnPoint?.Position ?? Transform.Position, Transform.Position, heartStoneForce);
        BaseSceneManager.BoxBroke(this);
        if (anim == null)
            base.OnDestroyed();
    }
}
