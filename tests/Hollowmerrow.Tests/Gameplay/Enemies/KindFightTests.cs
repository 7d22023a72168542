/*
 * One fight is run for each kind of enemy, in two halves: first the enemy must cost the hero
 * health without his doing anything, then his sword must cost the enemy life. Spawn turns a kind's
 * name into an enemy placed to the right of the hero, and the test repeats the sword swing until
 * it lands. Only the first hit has to come from the sword; a single huge blow ends the fight.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>Each kind in a room with the hero: it comes at him and hurts him, and his sword hurts it and kills it.</summary>
public sealed class KindFightTests
{
    /// <summary>
    /// A name added here needs its own arm in Spawn, which throws for a name it does not know.
    /// </summary>
    public static TheoryData<string> Kinds => ["dagger goblin", "poison mushroom", "worm", "armadillo", "saw", "turret", "ghost", "vampire", "wyrmling", "crazy fly"];

    /// <summary>
    /// The hero stands at x = 3.5, so the distances run from 0.5 for the crazy fly to 6 for the
    /// turret. Some kinds are flipped before their bodies are created, so that they start out
    /// facing the other way, towards him.
    /// </summary>
    private static BaseEnemy Spawn(string kind, GameArt art)
    {
        var ground = new Vector2(6.5f, 1.02f);
        var air = new Vector2(6.5f, 2.2f);
        return kind switch
        {
            "dagger goblin" => Foes.Place(() => DaggerGoblinTemplate.Spawn(art, ground + Vector2.UnitX)),
            "poison mushroom" => Foes.Place(() => PoisonMushroomTemplate.Spawn(art, ground + Vector2.UnitX)),
            "worm" => Foes.Place(() => WormTemplate.Spawn(art, ground), w => w.FlipInInspector()),
            "armadillo" => Foes.Place(() => ArmadilloTemplate.Spawn(art, ground + (2 * Vector2.UnitX))),
            "saw" => Foes.Place(() => SawTemplate.Spawn(art, new Vector2(8, 1)), s => s.FlipInInspector()),
            "turret" => Foes.Place(() => TurretTemplate.Spawn(art, ground + (3 * Vector2.UnitX)), t => t.FlipInInspector()),
            "ghost" => Foes.Place(() => GhostTemplate.Spawn(art, air)),
            "vampire" => Foes.Place(() => VampireTemplate.Spawn(art, air)),
            "wyrmling" => Foes.Place(() => WyrmlingTemplate.Spawn(art, air + new Vector2(1, 0.5f))),
            "crazy fly" => Foes.Place(() => CrazyFlyTemplate.Spawn(art, new Vector2(4, 1.6f))),
            _ => throw new ArgumentException(kind),
        };
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_hurts_the_hero_and_dies_by_his_sword(string kind)
    {
        using var room = new HeroRoom(new Vector2(3.5f, 1.02f));
        var enemy = Spawn(kind, GameArt.Current!);
        var health = HeroRoom.Game.CurrentHealth;
        room.Until(() => HeroRoom.Game.CurrentHealth < health, limit: 12);
        // Read after the enemy has struck, so the loop below measures only what happens from then
        // on.
        var life = enemy.life;
        for (var tries = 0; enemy.life == life; tries++)
        {
            Assert.True(tries < 40, $"the sword never reached the {kind}");
            // Topped up before each try, so that a long fight cannot end in the hero's death.
            HeroRoom.Game.CurrentHealth = HeroRoom.Game.HealthMax;
            // A worm that is not surfaced is waited for instead of struck. Each wait uses up one
            // of the 40 tries.
            if (enemy is EnemyUndergroundWorm && enemy.DamageType != EnemyDamageType.Simple)
            {
                room.Wait(0.25f);
                continue;
            }
            // Beside it, facing it, with a charged swing.
            var side = enemy.Transform.Position.X > room.Position.X ? 1 : -1;
            // With the enemy at 6.5 and the hero at 3.5, side is 1: he is put at 5.75 and turned
            // right with D. The lower limit of 1.02 keeps him out of the floor when the enemy's
            // centre lies lower.
            room.Hero.Transform.Position = new Vector2(enemy.Transform.Position.X - (0.75f * side), MathF.Max(1.02f, enemy.Transform.Position.Y));
            room.Tap(side > 0 ? Key.D : Key.A).Frame();
            HeroRoom.Manager.attackCharge = 1;
            room.Tap(Key.J).Wait(0.35f);
        }
        Assert.True(enemy.life < life);
        // The rest at once, as the developer panel's kill-all does.
        if (enemy.alive)
            enemy.ReceiveDamage(100000, true);
        room.Frame();
        Assert.True(enemy.Object.IsDestroyed);
    }
}
