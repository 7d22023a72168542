using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Definitions;

/// <summary>Makes a freshly built enemy as strong as its floor: its life, its touch, everything it breathes or shoots, and the blood it pays.</summary>
public static class EnemyStrength
{
    /// <summary>Scales <paramref name="enemy"/> before it comes to life, so its health bar starts full at the new life.</summary>
    public static T Apply<T>(T enemy, FloorStrength.Factors factors)
        where T : BaseEnemy
    {
        enemy.life = Scale(enemy.life, factors.Life);
        enemy.blood = Scale(enemy.blood, factors.Blood);
        // The body and every hurting part of it: a breath, rocks it raises.
        foreach (var part in Parts(enemy))
            part.damage = Scale(part.damage, factors.Damage);
        if (enemy.Object.Get<Cannon>() is { } cannon)
            Arm(cannon, factors.Damage);
        return enemy;
    }

    /// <summary>The hardest blow the enemy deals: its touch, or its shot when that hurts more.</summary>
    public static int Blow(BaseEnemy enemy)
    {
        var blow = 0;
        foreach (var part in Parts(enemy))
            blow = Math.Max(blow, part.damage);
        if (enemy.Object.Get<Cannon>() is { } cannon)
        {
            foreach (var shot in cannon.bullet)
                blow = Math.Max(blow, shot.Object.Get<BaseEnemy>()?.damage ?? 0);
            if (cannon.bulletTemplate is { } make)
            {
                var made = Runtime.Build(make);
                blow = Math.Max(blow, made.Get<BaseEnemy>()?.damage ?? 0);
                made.Destroy();
            }
        }
        return blow;
    }

    private static void Arm(Cannon cannon, float factor)
    {
        foreach (var shot in cannon.bullet)
        {
            if (shot.Object.Get<BaseEnemy>() is { } hurt)
                hurt.damage = Scale(hurt.damage, factor);
        }
        if (cannon.bulletTemplate is not { } make)
            return;
        cannon.bulletTemplate = () =>
        {
            var shot = make();
            if (shot.Get<BaseEnemy>() is { } hurt)
                hurt.damage = Scale(hurt.damage, factor);
            return shot;
        };
    }

    private static List<BaseEnemy> Parts(BaseEnemy enemy)
    {
        var parts = new List<BaseEnemy>();
        enemy.Object.GetAllInChildren(parts, includeInactive: true);
        return parts;
    }

    private static int Scale(int value, float factor) => (int)MathF.Round(value * factor);
}
