/*
 * Shows at start whether attribute points can be spent, and keeps the alert mark in step with
 * StatsAlert. Opening the screen clears that flag, so the mark stays off when the hero walks away
 * afterwards.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The attribute keeper: opens the attribute screen; his book lies open when points can buy something.</summary>
public sealed class NpcStats : StoreObject
{
    public const string OpenState = "Openned";
    public const string ClosedState = "Closed";

    public SpriteRenderer? rend;
    public Animator? anim;
    public SceneObject? alert;

    private static GameManager? Game => GameManager.Instance;

    protected override void OnStart()
    {
        alert?.SetActive(Game?.StatsAlert ?? false);
        // The pose is chosen only here, so points gained or spent later do not change it until the
        // next start.
        anim?.Play(AnyAffordable() ? OpenState : ClosedState, 0, 0);
    }

    public override void OnScreenOpenned()
    {
        alert?.SetActive(false);
        if (Game != null)
            Game.StatsAlert = false;
    }

    public override void OnScreenClosed() => alert?.SetActive(false);

    public override void PlayerIsNearChanged(bool near) => alert?.SetActive(!near && (Game?.StatsAlert ?? false));

    /// <summary>
    /// One attribute below its maximum and within budget is enough: 3 points against costs of 5, 4
    /// and 3 succeed at the third.
    /// </summary>
    private static bool AnyAffordable()
    {
        if (Game is not { } game)
            return false;
        foreach (var stat in new[] { Stats.Agility, Stats.Force, Stats.Vitality, Stats.Luck })
        {
            if (!game.AttributeIsMax(stat) && game.AttributesPoints >= game.UpgradeCost(stat))
                return true;
        }
        return false;
    }
}
