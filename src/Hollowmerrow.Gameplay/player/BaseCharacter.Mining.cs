/*
 * Runs one swing of the pick as a routine that HandleInput starts once the stroke interval has
 * passed. While it runs, the Mining state keeps FixedStep out of StepMoving, and the mining flag
 * holds back attacks and new strokes. EndMining can drop that flag before the routine finishes, so
 * HandleInput stops the earlier routine before starting another.
 */
using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The pick stroke: the hero stands still while the mining clip swings the pick at the stone.</summary>
public sealed partial class BaseCharacter
{
    private float nextMine;
    private Routine? mineRoutine;

    public IEnumerator MineStone()
    {
        _tovikState = TovikState.Mining;
        _rigidbody.Velocity = Vector2.Zero;
        canApplyVelocity = false;
        ShowHand(false);
        mining = true;
        anim.SetBool("Attacking", attacking);
        var upgraded = GameManager.Instance?.PikeUpgraded ?? false;
        var rate = CharacterManager.BaseMineRate;
        anim.Speed = upgraded ? rate + rate * PickBonus / 100f : rate;
        var clip = upgraded ? "Mining2" : "Mining";
        anim.Play(clip, 0);
        yield return null;
        yield return Wait.While(() => anim.IsInState(clip, 0));
        mining = false;
        anim.SetBool("Attacking", attacking);
        anim.Speed = 1;
        canApplyVelocity = true;
        _tovikState = TovikState.Moving;
        ShowHand(true);
    }

    /// <summary>The end of the mining clip.</summary>
    public void EndMining()
    {
        mining = false;
        anim.SetBool("Attacking", attacking);
    }

    private static int PickBonus => GameManager.Instance?.ItemPike.modifier ?? 0;

    /// <summary>
    /// With a rate of 1 and a bonus of 20, the upgraded clip speeds up to 1.2 while this wait
    /// shrinks to 0.8.
    /// </summary>
    private float MineInterval()
    {
        var rate = CharacterManager.BaseMineRate;
        return GameManager.Instance?.PikeUpgraded == true ? rate - rate * PickBonus / 100f : rate;
    }
}
