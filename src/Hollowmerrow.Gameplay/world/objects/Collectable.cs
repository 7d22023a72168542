using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A small thing the hero takes by touching it, such as a heart; it cannot be taken in its first seconds.</summary>
public class Collectable : Component, ITriggerEnter
{
    /// <summary>The kinds of pickup.</summary>
    public enum ItemType
    {
        Coin = 0,
        SpitPowerup = 1,
        GlidePowerup = 2,
        Health = 3,
    }

    public ItemType item = ItemType.Health;

    /// <summary>The amount; for a heart, the percent of the maximum health it heals.</summary>
    public int value;
    public Signal onCollectedEvent = new();
    public SceneObject? objectToDestroy;
    public float timeToStartCollide = 3;
    public Collider? col;

    /// <summary>Set when the hero has taken it: a second collider of his touching it in the same step takes nothing.</summary>
    public bool Taken { get; private set; }

    protected override void OnEnable()
    {
        Taken = false;
        col?.Enabled = false;
        CancelInvoke(Unlock);
        Invoke(Unlock, timeToStartCollide);
    }

    public void Unlock() => col?.Enabled = true;

    public void OnTriggerEnter(Collider other) => OnCollected(other);

    public virtual void OnCollected(Collider other)
    {
        onCollectedEvent.Raise();
        if (Taken || other.IsTrigger || other.Object.GetInParent<BaseCharacter>() is not { } hero)
            return;
        Taken = true;
        if (item == ItemType.Health && GameManager.Instance is { } game)
            SteamController.EatCountAchievement(++game.CurrentPlayerData.count_food);
        hero.CollectItem(this);
        objectToDestroy?.SetActive(false);
    }
}
