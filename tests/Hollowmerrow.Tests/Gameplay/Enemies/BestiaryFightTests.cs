using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>Every kind met alone in a shut room: it attacks and hurts the hero, takes his blows, dies, and the room opens.</summary>
/// <remarks>
/// A blow that lands in the middle of an attack is the moment a kind is most likely to hang, waiting for the end of a
/// clip it no longer plays; so each kind is struck then, and must come round to attack the hero again.
/// </remarks>
public sealed class BestiaryFightTests
{
    /// <summary>One kind: where it stands, and the animation states that are its attack (none for kinds that hurt by touch).</summary>
    /// <param name="Chase">The hero steps onto it, since it hurts by touch or from below and would not come to him in time.</param>
    /// <param name="Repeats">It comes round to a fresh attack while the hero stays near; a surfaced worm rather stays up.</param>
    /// <param name="AttackBound">The longest it may stay in its attack at one go; the fire-breather's flame is the longest.
    /// A ghost's drift has no bound of time: it ends when the ghost reaches the hero or strays from him.</param>
    public sealed record Kind(Func<GameArt, BaseEnemy> Spawn, string[] AttackStates, bool Fights = true, bool Chase = false, bool Repeats = true, float AttackBound = 5);

    /// <summary>How long a kind may take to attack, or to come round to its next attack.</summary>
    public const float AttackLimit = 12;

    /// <summary>The blow struck in the middle of an attack: enough to hurt even through a shell.</summary>
    public const int Blow = 2;

    /// <summary>The hero swings from this far beside an enemy's middle, across a room whose middle is at <see cref="RoomMiddle"/>.</summary>
    public const float Reach = 0.75f;
    public const float RoomMiddle = 8;

    /// <summary>How long the dummy is watched for a blow it must never strike.</summary>
    public const float QuietTime = 4;

    private static readonly Vector2 Ground = new(6.5f, 1.02f);
    /// <summary>The walkers that charge or stomp start within their sight of the hero.</summary>
    private static readonly Vector2 Near = new(5.6f, 1.02f);
    private static readonly Vector2 Air = new(6.5f, 2.2f);

    public static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["spear goblin"] = new(a => Foes.Place(() => SpearGoblinTemplate.Spawn(a, Near), Face), ["SpearGoblinWarning", "SpearGoblinAttacking"]),
        ["salamander"] = new(a => Foes.Place(() => SalamanderTemplate.Spawn(a, Near), Face), ["SalamanderAlert", "SalamanderAttack"]),
        ["stomper"] = new(a => Foes.Place(() => StompGoblinTemplate.Spawn(a, Near), Face), ["StompGoblinAttack"]),
        ["fire walker"] = new(a => Foes.Place(() => RhinoDragonTemplate.Spawn(a, Near), Face), ["RhinoDragonPreAttack"]),
        ["dagger goblin"] = new(a => Foes.Place(() => DaggerGoblinTemplate.Spawn(a, Ground + Vector2.UnitX)), ["DaggerGoblinWarning", "DaggerGoblinAttack"]),
        ["poison mushroom"] = new(a => Foes.Place(() => PoisonMushroomTemplate.Spawn(a, Ground)), ["PoisonMushroomWarning", "PoisonMushroomAttack"]),
        ["worm"] = new(a => Foes.Place(() => WormTemplate.Spawn(a, Ground), Face), ["Attack", "Dig"], Chase: true, Repeats: false),
        ["armadillo"] = new(a => Foes.Place(() => ArmadilloTemplate.Spawn(a, Ground + (2 * Vector2.UnitX))), ["BombaloonAlert", "BombalonRolling"]),
        ["saw"] = new(a => Foes.Place(() => SawTemplate.Spawn(a, new Vector2(8, 1)), Face), [], Chase: true),
        ["turret"] = new(a => Foes.Place(() => TurretTemplate.Spawn(a, Ground + (3 * Vector2.UnitX)), Face), [EnemyCannon.FireState]),
        ["ghost"] = new(a => Foes.Place(() => GhostTemplate.Spawn(a, Air)), ["Attack"], AttackBound: float.PositiveInfinity),
        ["vampire"] = new(a => Foes.Place(() => VampireTemplate.Spawn(a, Air)), ["Attack"]),
        ["wyrmling"] = new(a => Foes.Place(() => WyrmlingTemplate.Spawn(a, Air + new Vector2(1, 0.5f))), ["DragonAtack"]),
        ["crazy fly"] = new(a => Foes.Place(() => CrazyFlyTemplate.Spawn(a, new Vector2(4, 1.6f))), [], Chase: true),
        ["dummy"] = new(a => Foes.Place(() => DummyTemplate.Spawn(a, Ground)), [], Fights: false),
    };

    public static TheoryData<string> Names => [.. Kinds.Keys];

    private static void Face(BaseEnemy enemy) => enemy.FlipInInspector();

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_kind_fights_the_hero_is_beaten_by_him_and_opens_the_room(string name)
    {
        var errors = new List<string>();
        Action<LogLevel, string> sink = (level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        };
        Log.AddSink(sink);
        try
        {
            using var room = new HeroRoom(new Vector2(3.5f, 1.02f));
            var kind = Kinds[name];
            var enemy = kind.Spawn(GameArt.Current!);
            var (scene, exit) = ShutRoom(enemy);
            var watch = new FightWatch(room, enemy, kind.AttackStates, kind.Chase);
            if (kind.Fights)
                FightsOn(watch, enemy, kind);
            else
                StandsStill(watch, enemy);
            StruckBySword(room, enemy);
            if (!kind.Fights)
                return;
            enemy.ReceiveDamage(enemy.life, false);
            room.Frame();
            Assert.True(enemy.Object.IsDestroyed);
            Assert.Empty(scene.enemyList);
            Assert.False(exit.IsUnlocked);
            room.Wait(scene.deleyToUnlockExits + 0.1f);
            Assert.True(exit.IsUnlocked, "the room opened once its last enemy died");
        }
        finally
        {
            Log.RemoveSink(sink);
        }
        Assert.Empty(errors);
    }

    /// <summary>It attacks and hurts the hero; struck in the middle of an attack, it takes the blow and attacks him again.</summary>
    private static void FightsOn(FightWatch watch, BaseEnemy enemy, Kind kind)
    {
        var byTouch = kind.AttackStates.Length == 0;
        watch.Until(() => watch.Hurts > 0 && (byTouch || watch.Attacks > 0), AttackLimit, "it attacked and hurt the hero");
        if (!byTouch)
            watch.Until(() => watch.InAttack, AttackLimit, "it began another attack");
        var life = enemy.life;
        ((IStrikable)enemy).ReceiveDamage(Blow, false);
        Assert.True(enemy.life < life, "the blow hurt it");
        var (attacks, hurts) = (watch.Attacks, watch.Hurts);
        var fresh = !byTouch && kind.Repeats;
        watch.Until(() => watch.Hurts > hurts && (!fresh || watch.Attacks > attacks), AttackLimit, "after the blow it came round to hurt the hero again");
        Assert.True(watch.LongestAttack < kind.AttackBound, $"an attack lasted {watch.LongestAttack:0.00} s");
    }

    /// <summary>The training dummy never attacks and never loses life: a blow only sets it wobbling.</summary>
    private static void StandsStill(FightWatch watch, BaseEnemy enemy)
    {
        for (var t = 0f; t < QuietTime; t += HeroRoom.FrameTime)
            watch.Frame();
        Assert.Equal((0, 0), (watch.Attacks, watch.Hurts));
        var life = enemy.life;
        ((IStrikable)enemy).ReceiveDamage(5, false);
        Assert.Equal(life, enemy.life);
        Assert.True(enemy.Object.Get<Animator>()!.IsInState("Dummy"));
        watch.Until(() => !enemy.Object.Get<Animator>()!.IsInState("Dummy"), 1, "the wobble settled");
    }

    /// <summary>The hero walks up beside it, faces it and swings a charged blow until one lands.</summary>
    /// <remarks>The hero cannot be hurt meanwhile, so a touch's knock-back does not spoil his aim.</remarks>
    private static void StruckBySword(HeroRoom room, BaseEnemy enemy)
    {
        room.Hero.invulnerable = true;
        var life = enemy.life;
        var landed = () => enemy.IsDummy ? enemy.Object.Get<Animator>()!.IsInState("Dummy") : enemy.life < life;
        for (var tries = 0; !landed(); tries++)
        {
            Assert.True(tries < 40, $"the sword never reached the {enemy.Object.Name}");
            // A buried worm is out of reach: the hero waits for it to come up.
            if (enemy.DamageType != EnemyDamageType.Simple && !enemy.IsDummy)
            {
                room.Wait(0.25f);
                continue;
            }
            // He stands on the side toward the middle of the room, where there is floor to stand on.
            var side = enemy.Transform.Position.X > RoomMiddle ? 1 : -1;
            var key = side > 0 ? Key.D : Key.A;
            room.Hero.Transform.Position = new Vector2(enemy.Transform.Position.X - (Reach * side), MathF.Max(1.02f, enemy.Transform.Position.Y));
            room.Hold(key).Frame().Release(key);
            HeroRoom.Manager.attackCharge = 1;
            room.Tap(Key.J).Wait(0.35f);
        }
    }

    /// <summary>A room manager that knows the enemy and one barred way out, high in the left wall where the fight never goes.</summary>
    private static (BaseSceneManager Scene, DungeonPassage Exit) ShutRoom(BaseEnemy enemy)
    {
        BaseSceneManager scene = null!;
        DungeonPassage exit = null!;
        Runtime.Build(() =>
        {
            exit = PassageTemplate.Build(GameArt.Current!).Get<DungeonPassage>()!;
            exit.Transform.Position = new Vector2(0.5f, 9);
            scene = new SceneObject("scene").Add(new BaseSceneManager { transictionCompleted = true, enemyList = [enemy.Object], exitList = [exit] });
        });
        return (scene, exit);
    }
}
