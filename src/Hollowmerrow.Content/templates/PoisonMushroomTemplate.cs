using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The poison mushroom: it puffs up its cap and lobs a ball of poison that lies on the floor as a stinging puddle.</summary>
public static class PoisonMushroomTemplate
{
    public const string Sprite = "poisonshroom";
    public static readonly Vector2 BodySize = new(0.7f, 0.65f);

    /// <summary>Scales the throw's (5, 5): about four cells away on level ground.</summary>
    public const float ThrowSpeed = 0.85f;

    /// <summary>It throws only at a hero its ball can reach.</summary>
    public const float Reach = 4;

    public static EnemyPoisonMushroom Spawn(GameArt art, Vector2 at)
    {
        var body = EnemyBody.Walker("poison mushroom", at, BodySize);
        var cannon = body.Thrower(new Vector2(0.2f, 0.75f), ThrowSpeed, () => ShotTemplates.Poison(art, Bestiary.PoisonMushroom.Shot));
        var mushroom = body.Wire(Bestiary.PoisonMushroom.Fill(new EnemyPoisonMushroom
        {
            cannon = cannon,
            minDistance = Reach,
            attackRate = 0.7f,
            prepareToAtack = 0.45f,
        }, art.Pose(Sprite, "hurt")));
        ThrowerLooks.Build(art, body, mushroom, Sprite, "PoisonMushroom");
        return mushroom;
    }
}
