/*
 * Switches input to the UI, then walks the hero by setting his move flags from a coroutine. Each
 * frame it re-aims him until the horizontal gap is within distance, and it ends early without a
 * hero or once he is dead.
 */
using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A first meeting's walk: the dwarf is steered toward the one calling him until he stands close by.</summary>
public static class HubWalk
{
    /// <summary>Physics steps the merchant's version waits after its single steer.</summary>
    public const int StepsAfterSteer = 3;

    public static IEnumerator PositionTovik(Transform target, float distance, bool steerOnce)
    {
        InputManager.Instance?.UIControl(false);
        InputManager.Instance?.ShowCinematic(true);
        if (BaseCharacter.Instance is not { } hero)
            yield break;
        hero.canUseController = false;
        hero._normalizeHorizontalSpeed = 1;
        // This only adds a first steer and three physics steps; control then enters the same loop
        // below.
        if (steerOnce)
        {
            Steer(hero, target);
            for (var i = 0; i < StepsAfterSteer; i++)
                yield return Wait.Step;
        }
        while (hero.IsAlive())
        {
            // Height is ignored, and a hero already in range stops without another steer.
            if (MathF.Abs(hero.Transform.Position.X - target.Position.X) <= distance)
            {
                hero.moveLeft = false;
                hero.moveRight = false;
                hero._normalizeHorizontalSpeed = 0;
                yield break;
            }
            Steer(hero, target);
            yield return null;
        }
    }

    private static void Steer(BaseCharacter hero, Transform target)
    {
        // Equal x counts as left, so exactly one flag is set.
        var right = hero.Transform.Position.X < target.Position.X;
        hero.moveRight = right;
        hero.moveLeft = !right;
    }
}
