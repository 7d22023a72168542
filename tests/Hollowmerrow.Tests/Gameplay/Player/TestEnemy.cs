using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Player;

/// <summary>An enemy body that stands still, counts the hits it takes and hurts by touch as its kind says.</summary>
public sealed class TestEnemy : Component, IStrikable
{
    public bool alive = true;
    public EnemyDamageType kind = EnemyDamageType.Simple;
    public int damage = 5;

    public List<(int Damage, bool Critical)> Hits { get; } = [];

    public bool IsAlive => alive;

    public EnemyDamageType DamageType => kind;

    public int ContactDamage => damage;

    public float Size => 0.8f;

    public bool Flies => false;

    public bool IsDummy => false;

    /// <summary>An enemy on the floor at <paramref name="at"/>, with <paramref name="parts"/> colliders.</summary>
    public static TestEnemy Spawn(Vector2 at, EnemyDamageType kind = EnemyDamageType.Simple, int parts = 1)
    {
        var obj = new SceneObject("enemy") { Layer = GameLayers.Enemy };
        obj.Transform.Position = at;
        obj.Add(new Body { Kind = BodyKind.Kinematic });
        for (var i = 0; i < parts; i++)
            obj.Add(new BoxCollider { Size = new Vector2(0.6f, 0.4f), Offset = new Vector2(0, 0.2f + 0.4f * i) });
        return obj.Add(new TestEnemy { kind = kind });
    }

    public void ReceiveDamage(int damage, bool isCritical) => Hits.Add((damage, isCritical));
}
