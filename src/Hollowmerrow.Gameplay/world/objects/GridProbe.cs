using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The short line probes shared by the pushable blocks and the moving platforms: what lies just ahead, and who is caught against rock.</summary>
public static class GridProbe
{
    public const string DraggableTag = "Draggable";

    /// <summary>Length of the crush probes, from the mover and from the body caught.</summary>
    public const float CrushReach = 0.6f;

    private static readonly List<RaycastHit> Hits = [];

    /// <summary>The nearest solid on the line that is not part of <paramref name="self"/>.</summary>
    public static RaycastHit? FirstOther(SceneObject self, Vector2 from, Vector2 to, int mask)
    {
        foreach (var hit in AllOthers(self, from, to, mask))
            return hit;
        return null;
    }

    /// <summary>Every solid on the line that is not part of <paramref name="self"/>, nearest first.</summary>
    public static List<RaycastHit> AllOthers(SceneObject self, Vector2 from, Vector2 to, int mask)
    {
        Physics.LinecastAll(from, to, Hits, mask, triggers: false);
        var found = new List<RaycastHit>(Hits.Count);
        foreach (var hit in Hits)
        {
            if (!IsPartOf(hit.Object, self))
                found.Add(hit);
        }
        return found;
    }

    /// <summary>A pushable block on the object hit, when it is tagged as one.</summary>
    public static MovableObject? Block(RaycastHit hit) =>
        hit.Object.Tag == DraggableTag ? hit.Object.GetInParent<MovableObject>() : null;

    /// <param name="reach">How far ahead of <paramref name="from"/> the mover looks for bodies.</param>
    /// <summary>Enemies and the hero ahead of the mover who have rock or an object right behind them: enemies die, the hero takes <paramref name="blow"/>.</summary>
    /// <param name="blow">Given the hero, the damage he takes.</param>
    public static void Crush(SceneObject mover, Vector2 from, Vector2 direction, float reach, Func<int> blow)
    {
        if (direction == Vector2.Zero)
            return;
        direction = Vector2.Normalize(direction);
        var victims = AllOthers(mover, from, from + direction * reach, LayerMask.Of("Enemy", "Player"));
        var seen = new HashSet<SceneObject>();
        foreach (var victim in victims)
        {
            var body = victim.Body?.Object ?? victim.Object;
            if (!seen.Add(body))
                continue;
            var at = victim.Body?.Position ?? victim.Transform.Position;
            if (FirstOther(body, at, at + direction * CrushReach, LayerMask.Of("Ground", "Objects")) is not { } wall || IsPartOf(wall.Object, mover))
                continue;
            if (body.GetInParent<BaseCharacter>() is { } hero)
                hero.Damage(from, blow());
            else
                body.GetInParent<BaseEnemy>()?.Die();
        }
    }

    /// <summary>The hero's whole health: what a falling or crushing block takes from him.</summary>
    public static int HeroHealth() => GameManager.Instance?.CurrentHealth ?? 0;

    private static bool IsPartOf(SceneObject hit, SceneObject self)
    {
        for (var t = hit.Transform; t != null; t = t.Parent)
        {
            if (ReferenceEquals(t.Object, self))
                return true;
        }
        return false;
    }
}
