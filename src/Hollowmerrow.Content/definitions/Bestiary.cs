using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Definitions;

/// <summary>Every enemy kind's own figures, as strong as the mossy cave makes it; deeper floors multiply them (<see cref="FloorStrength"/>).</summary>
/// <remarks>Speed is in cells a second, life and damage in points; a shot's damage is that of what the kind throws, breathes or fires.</remarks>
public static class Bestiary
{
    /// <summary>A kind's walking (or flying) speed, life, the damage of its touch, the blood it pays, and the damage of its shots.</summary>
    public sealed record Figures(float Speed, int Life, int Damage, int Blood, int Shot = 0)
    {
        /// <summary>Gives <paramref name="enemy"/> these figures and the picture it leaves behind when it dies.</summary>
        public T Fill<T>(T enemy, Sprite corpse)
            where T : BaseEnemy
        {
            enemy.vel = Speed;
            enemy.life = Life;
            enemy.damage = Damage;
            enemy.blood = Blood;
            enemy.enemyDeathSprite = corpse;
            return enemy;
        }
    }

    public static readonly Figures SpearGoblin = new(1.4f, 16, 12, 5);
    public static readonly Figures Salamander = new(1.6f, 16, 12, 6);
    public static readonly Figures Stomper = new(1.1f, 18, 13, 8);
    public static readonly Figures FireWalker = new(0.9f, 18, 12, 9);
    public static readonly Figures DaggerGoblin = new(1.2f, 14, 8, 5, Shot: 12);
    public static readonly Figures PoisonMushroom = new(0.8f, 16, 6, 5, Shot: 12);
    public static readonly Figures Worm = new(1.1f, 18, 13, 6);
    public static readonly Figures Armadillo = new(1, 17, 13, 6);
    public static readonly Figures Saw = new(1.6f, 12, 14, 5);
    public static readonly Figures Turret = new(0, 20, 6, 5, Shot: 13);
    public static readonly Figures Ghost = new(1.7f, 15, 13, 6);
    public static readonly Figures Vampire = new(4.5f, 14, 13, 6);
    public static readonly Figures Wyrmling = new(1, 16, 8, 8, Shot: 13);

    /// <summary>The fly's speed is its bouncing flight's, not a walk.</summary>
    public static readonly Figures CrazyFly = new(0, 9, 12, 5);
}
