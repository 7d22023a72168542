using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Playtest;

/// <summary>The guarded cave with the dwarf on the lower floor, trading blows with a spear goblin.</summary>
internal static class GoblinFight
{
    private static readonly Vector2 HeroAt = new(7.3f, 1.02f);

    public static void Enter()
    {
        SceneLoader.LoadNow(Content.Scenes.GuardedCaveScene.Name);
        Runtime.Build(() =>
        {
            if (BaseCharacter.Instance is { } hero)
                hero.Transform.Position = HeroAt;
            CameraFolow._camera?.SnapTo(HeroAt);
        });
    }

    /// <summary>The goblin nearest the hero takes a blow, so its bar and number show, the hero swings, and arrows point at the foes out of view.</summary>
    public static void Pose()
    {
        var hero = BaseCharacter.Instance!;
        CharacterManager.Instance?.enemyArrows?.OnInitializeScene();
        var goblin = Runtime.FindAll<BaseEnemy>().OrderBy(e => Vector2.Distance(e.Transform.Position, hero.Transform.Position)).First();
        goblin.ReceiveDamage(6, false);
        if (MathF.Sign(goblin.Transform.Position.X - hero.Transform.Position.X) != hero.lookingDirection)
            hero.Flip();
        hero.AttackGround();
        for (var i = 0; i < 7; i++)
            Runtime.RunFrame(1f / 60);
    }
}
