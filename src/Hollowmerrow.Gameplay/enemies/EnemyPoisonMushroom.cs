using System.Numerics;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A mushroom that lobs balls of poison in an arc at the hero it sees, then backs away.</summary>
public sealed class EnemyPoisonMushroom : EnemyDaggerGoblin
{
    /// <summary>The throw's direction facing right; the cannon's speed scales it.</summary>
    public Vector2 poisonVel = new(5, 5);

    protected override string WalkState => "PoisonMushroomWalk";

    protected override string WarningState => "PoisonMushroomWarning";

    protected override string AttackState => "PoisonMushroomAttack";

    protected override string IdleState => "PoisonMushroomIdle";

    protected override string WalkBackState => "PoisonMushroomWalkBack";

    protected override void BeforeThrow() => FaceHero();

    protected override Vector2 ThrowDirection => poisonVel with { X = poisonVel.X * dir };
}
