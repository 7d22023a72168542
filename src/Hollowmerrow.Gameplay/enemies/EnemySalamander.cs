using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A salamander: it charges like the spear goblin and ends its run with a bite that slides on at full speed.</summary>
public sealed class EnemySalamander : EnemySpearGoblin
{
    public const string RunSound = "event:/SFX/Enemies/GatorRun";

    protected override string WalkState => "SalamanderWalk";

    protected override string WarningState => "SalamanderAlert";

    protected override string IdleState => "SalamanderIdle";

    protected override string WalkBackState => "SalamanderWalkBack";

    protected override void StartCharge()
    {
        if (onCliff)
            return;
        Play("SalamanderRun");
        Walk(attackVelMultiplier);
        AudioManager.Instance?.PlayGenericFx(RunSound);
    }

    protected override IEnumerator EndCharge()
    {
        attackEnded = false;
        Play("SalamanderAttack");
        yield return Wait.Until(() => attackEnded);
    }
}
