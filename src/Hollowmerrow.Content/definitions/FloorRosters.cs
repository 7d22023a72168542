using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Gameplay.World;
using SpawnType = Hollowmerrow.Gameplay.Enemies.BaseEnemy.SpawnType;

namespace Hollowmerrow.Content.Definitions;

/// <summary>Who lives on each floor: four or five kinds a floor, most of them met there first, each with its pick chance.</summary>
/// <remarks>
/// The mossy cave keeps the goblins, the mushroom and the flies; the volcano brings the fire-lovers; the crystal cavern
/// the rollers, blades and guns of the old mine; the living depths the worms and the restless dead.
/// </remarks>
public static class FloorRosters
{
    /// <summary>One kind of enemy: how it is made and where the room builder puts it.</summary>
    public sealed record Kind(string Name, Func<GameArt, Vector2, Gameplay.Enemies.BaseEnemy> Make, SpawnType Spawn, Vector2 Body);

    public static readonly Kind SpearGoblin = new("spear goblin", (a, at) => SpearGoblinTemplate.Spawn(a, at), SpawnType.Ground, SpearGoblinTemplate.BodySize);
    public static readonly Kind Stomper = new("stomper", (a, at) => StompGoblinTemplate.Spawn(a, at), SpawnType.Ground, StompGoblinTemplate.BodySize);
    public static readonly Kind Mushroom = new("poison mushroom", (a, at) => PoisonMushroomTemplate.Spawn(a, at), SpawnType.Ground, PoisonMushroomTemplate.BodySize);
    public static readonly Kind CrazyFly = new("crazy fly", (a, at) => CrazyFlyTemplate.Spawn(a, at), SpawnType.Air, Square(CrazyFlyTemplate.Size));
    public static readonly Kind Salamander = new("salamander", (a, at) => SalamanderTemplate.Spawn(a, at), SpawnType.Ground, SalamanderTemplate.BodySize);
    public static readonly Kind FireWalker = new("fire walker", (a, at) => RhinoDragonTemplate.Spawn(a, at), SpawnType.Ground, RhinoDragonTemplate.BodySize);
    public static readonly Kind Wyrmling = new("wyrmling", (a, at) => WyrmlingTemplate.Spawn(a, at), SpawnType.Air, Square(WyrmlingTemplate.Size));
    public static readonly Kind DaggerGoblin = new("dagger goblin", (a, at) => DaggerGoblinTemplate.Spawn(a, at), SpawnType.Ground, DaggerGoblinTemplate.BodySize);
    public static readonly Kind Armadillo = new("armadillo", (a, at) => ArmadilloTemplate.Spawn(a, at), SpawnType.Ground, ArmadilloTemplate.BodySize);
    public static readonly Kind Saw = new("saw", (a, at) => SawTemplate.Spawn(a, at), SpawnType.Ground, Square(SawTemplate.Radius * 2));
    public static readonly Kind Turret = new("turret", (a, at) => TurretTemplate.Spawn(a, at), SpawnType.Ground, TurretTemplate.BodySize);
    public static readonly Kind Worm = new("worm", (a, at) => WormTemplate.Spawn(a, at), SpawnType.Ground, WormTemplate.SurfacedSize);
    public static readonly Kind Ghost = new("ghost", (a, at) => GhostTemplate.Spawn(a, at), SpawnType.Air, Square(GhostTemplate.Size));
    public static readonly Kind Vampire = new("vampire", (a, at) => VampireTemplate.Spawn(a, at), SpawnType.Air, Square(VampireTemplate.Size));

    /// <summary>Each floor's kinds with their percent chance per pick: common kinds high, dangerous ones low.</summary>
    public static IReadOnlyList<(Kind Kind, int Chance)> ForFloor(int floor) => floor switch
    {
        2 => [(Salamander, 60), (FireWalker, 35), (Wyrmling, 40), (DaggerGoblin, 50), (Stomper, 30)],
        3 => [(Armadillo, 55), (Saw, 40), (Turret, 35), (DaggerGoblin, 45), (CrazyFly, 40)],
        4 => [(Worm, 50), (Ghost, 50), (Vampire, 35), (Mushroom, 40), (CrazyFly, 35)],
        _ => [(SpearGoblin, 60), (Stomper, 40), (Mushroom, 45), (CrazyFly, 45)],
    };

    /// <summary>The floor's enemy templates as the room builder rolls them, each as strong as the floor.</summary>
    public static TemplateChanceObject[] Templates(int floor, GameArt art) =>
    [
        .. ForFloor(floor).Select(e => new TemplateChanceObject
        {
            objectTemplate = () => Make(e.Kind, floor, art).Object,
            chance = e.Chance,
            spawnType = e.Kind.Spawn,
            bodySize = e.Kind.Body,
        }),
    ];

    /// <summary>One enemy of <paramref name="kind"/> built as strong as <paramref name="floor"/> makes it.</summary>
    public static Gameplay.Enemies.BaseEnemy Make(Kind kind, int floor, GameArt art, Vector2 at = default) =>
        EnemyStrength.Apply(kind.Make(art, at), FloorStrength.For(floor));

    /// <summary>A flyer's body: as wide as it is tall.</summary>
    private static Vector2 Square(float size) => new(size, size);
}
