using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>The vampire's vanishing: a free place drawn in the room, hiding, moving there and showing again.</summary>
public sealed partial class EnemyVampire
{
    /// <summary>Draws places until one is clear of rock (one a frame), then goes there.</summary>
    private IEnumerator Vanish()
    {
        for (var tries = 0; ; tries++)
        {
            var p = new Vector2(Chance.Game.Range(rangePosiX.min, rangePosiX.max), Chance.Game.Range(rangePosiY.min, rangePosiY.max));
            if (Physics.OverlapCircle(p, TeleportClearance, groundMask, triggers: false) == null)
            {
                yield return Teleport(p);
                yield break;
            }
            if (tries >= TeleportDraws)
            {
                // A room with no such place: it reappears where its haunt began, which it reached by flying.
                yield return Teleport(initialPosition);
                yield break;
            }
            yield return null;
        }
    }

    public IEnumerator Teleport(Vector2 pos)
    {
        hideEnded = false;
        anim?.Play("Hide", 0, 0);
        yield return Wait.Until(() => hideEnded);
        Transform.Position = pos;
        initialPosition = pos;
        targetVelocity = default;
        if (_rigid != null)
            _rigid.Velocity = Vector2.Zero;
        showEnded = false;
        anim?.Play("Show", 0, 0);
        yield return Wait.Until(() => showEnded);
        anim?.Play("Fly");
    }

    public void AttackAnimationEnded() => attackAnimationEnded = true;

    public void HideEnded() => hideEnded = true;

    public void ShowEnded()
    {
        showEnded = true;
        ShowCol();
    }

    public void HideCol()
    {
        if (col != null)
            col.Enabled = false;
    }

    public void ShowCol()
    {
        if (col != null)
            col.Enabled = true;
    }
}
