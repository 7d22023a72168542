using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Throws a healing heart out of a chest or a box, up and away from the hero.</summary>
public static class HeartDrop
{
    /// <summary>A heart from <paramref name="template"/> at <paramref name="at"/>; x up to force.x away from the hero, y exactly force.y.</summary>
    public static SceneObject? Throw(Func<SceneObject>? template, Vector2 at, Vector2 thrower, Vector2 force)
    {
        if (template == null)
            return null;
        var heart = Runtime.Spawn(template, at);
        var hero = BaseCharacter.Instance?.Transform.Position ?? thrower;
        var away = thrower.X < hero.X ? -1 : 1;
        if (heart.Get<Body>() is { } body)
            body.Velocity = new Vector2(away * Chance.Range(0f, force.X), force.Y);
        return heart;
    }
}
