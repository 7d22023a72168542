/*
 * Spawns the knife-throwing goblin on a walker body. The gun is made first because the enemy
 * component refers to it, and ThrowerLooks comes last because it needs the wired goblin.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The knife-throwing goblin: it raises a knife over its head, throws it straight, and backs away.</summary>
public static class DaggerGoblinTemplate
{
    public const string Sprite = "daggergoblin";
    public static readonly Vector2 BodySize = new(0.55f, 0.8f);
    public const int Knives = 3;

    public static EnemyDaggerGoblin Spawn(GameArt art, Vector2 at)
    {
        var body = EnemyBody.Walker("dagger goblin", at, BodySize);
        // The gun receives a function that makes a knife, not a finished one, together with the
        // count of three.
        var cannon = body.Gun(new Vector2(0.4f, 0.5f), 7, Knives, () => ShotTemplates.Dagger(art, Bestiary.DaggerGoblin.Shot));
        var goblin = body.Wire(Bestiary.DaggerGoblin.Fill(new EnemyDaggerGoblin
        {
            cannon = cannon,
            minDistance = 6,
            attackRate = 0.5f,
            prepareToAtack = 0.35f,
        }, art.Pose(Sprite, "hurt")));
        ThrowerLooks.Build(art, body, goblin, Sprite, "DaggerGoblin");
        return goblin;
    }
}
