using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The panel's kill-all: every enemy body of the scene takes a blow no life survives.</summary>
public sealed partial class DebugPanel
{
    public const int KillingBlow = 100000;

    public void KilAllEnemies()
    {
        var enemies = Runtime.FindAll<BaseEnemy>();
        for (var i = enemies.Count - 1; i >= 0; i--)
            enemies[i].ReceiveDamage(KillingBlow, true);
    }
}
