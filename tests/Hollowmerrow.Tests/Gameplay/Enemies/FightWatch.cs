using System.Numerics;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>Runs a fight frame by frame and keeps count of what a player sees: the enemy's attacks, the blows the hero takes.</summary>
/// <remarks>
/// The hero's health is topped up after each blow, so a long fight never ends in his death. He holds his ground: once he
/// lands from a knock-back he is back where he stood; or, when told to <paramref name="chase"/>, he steps onto the enemy.
/// </remarks>
public sealed class FightWatch(HeroRoom room, BaseEnemy enemy, IReadOnlyCollection<string> attackStates, bool chase = false)
{
    /// <summary>A knock-back that carried the hero farther than this from his place is undone once he lands.</summary>
    public const float Ground = 0.5f;

    private readonly Animator? animator = enemy.Object.Get<Animator>();
    private readonly Vector2 place = room.Position;
    private float inAttackFor;

    /// <summary>Times the enemy went into one of its attack states from another state.</summary>
    public int Attacks { get; private set; }

    /// <summary>Blows the hero took.</summary>
    public int Hurts { get; private set; }

    /// <summary>The longest the enemy stayed in its attack states at one go, in seconds.</summary>
    public float LongestAttack { get; private set; }

    public bool InAttack => animator?.CurrentState() is { } state && attackStates.Contains(state);

    /// <summary>Runs frames until <paramref name="done"/> holds; fails after <paramref name="limit"/> seconds.</summary>
    public void Until(Func<bool> done, float limit, string what)
    {
        for (var t = 0f; !done(); t += HeroRoom.FrameTime)
        {
            Assert.True(t < limit, $"{enemy.Object.Name}: {what} within {limit} s (attacks {Attacks}, blows {Hurts})");
            Frame();
        }
    }

    public void Frame()
    {
        var game = HeroRoom.Game;
        var health = game.CurrentHealth;
        var wasAttacking = InAttack;
        room.Frame();
        if (game.CurrentHealth < health)
        {
            Hurts++;
            game.CurrentHealth = game.HealthMax;
        }
        var target = chase && !enemy.Object.IsDestroyed ? enemy.Transform.Position : place;
        if (room.Hero.grounded && Vector2.Distance(room.Position, target) > Ground)
            room.Hero.Transform.Position = target;
        if (enemy.Object.IsDestroyed)
            return;
        if (!InAttack)
        {
            inAttackFor = 0;
            return;
        }
        if (!wasAttacking)
            Attacks++;
        inAttackFor += HeroRoom.FrameTime;
        LongestAttack = MathF.Max(LongestAttack, inAttackFor);
    }
}
