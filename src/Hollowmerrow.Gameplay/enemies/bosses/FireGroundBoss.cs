using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>A pooled patch of burning ground: it flares up each time it is switched on and dies down after a while.</summary>
/// <remarks>Its "EndFire" clip ends the effect; the enemy body beside it is what burns the hero.</remarks>
public sealed class FireGroundBoss : Component
{
    public const string StartState = "StartFire";
    public const string EndState = "EndFire";

    public float duration = 1.5f;
    public Animator? anim;

    protected override void OnEnable()
    {
        anim?.Play(StartState, 0, 0);
        StartRoutine(DieDown());
    }

    private IEnumerator DieDown()
    {
        yield return Wait.Seconds(duration);
        anim?.Play(EndState, 0, 0);
    }
}
