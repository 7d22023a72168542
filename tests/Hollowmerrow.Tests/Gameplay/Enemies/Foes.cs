using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>Real enemy templates placed in a test room, with their random factors pinned to 1 unless a test wants them.</summary>
public static class Foes
{
    public static EnemySpearGoblin SpearGoblin(Vector2 at, Action<EnemySpearGoblin>? tune = null) =>
        Place(() => SpearGoblinTemplate.Spawn(GameArt.Current!, at), tune);

    public static EnemyStomp Stomp(Vector2 at, Action<EnemyStomp>? tune = null) =>
        Place(() => StompGoblinTemplate.Spawn(GameArt.Current!, at), tune);

    public static EnemyRhinoDragon RhinoDragon(Vector2 at, Action<EnemyRhinoDragon>? tune = null) =>
        Place(() => RhinoDragonTemplate.Spawn(GameArt.Current!, at), tune);

    public static EnemySalamander Salamander(Vector2 at, Action<EnemySalamander>? tune = null) =>
        Place(() => SalamanderTemplate.Spawn(GameArt.Current!, at), tune);

    /// <summary>A bare enemy body with the goblin's picture: walks, probes, takes hits, and has no behaviour of its own.</summary>
    public static BaseEnemy Plain(Vector2 at) => Place(() =>
    {
        var body = EnemyBody.Walker("plain enemy", at, SpearGoblinTemplate.BodySize);
        body.Renderer.Sprite = GameArt.Current!.Pose(SpearGoblinTemplate.Sprite, "idle0");
        return body.Wire(new BaseEnemy { vel = 1.4f, life = 16, damage = 8, blood = 3 });
    });

    /// <summary>Builds <paramref name="spawn"/> and lets <paramref name="tune"/> set fields before the body is created.</summary>
    public static T Place<T>(Func<T> spawn, Action<T>? tune = null)
        where T : BaseEnemy
    {
        T enemy = null!;
        Runtime.Build(() =>
        {
            enemy = spawn();
            enemy.variationRange = new(1, 1);
            tune?.Invoke(enemy);
        });
        return enemy;
    }
}
