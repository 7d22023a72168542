using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A pooled ore crystal: it flies out of a broken stone, falls, and is picked up once when the hero walks to it.</summary>
public sealed class Crystals : Component, IOreCrystal
{
    /// <summary>How close the crystal must be to the hero's body point to be picked up.</summary>
    public const float CollectRadius = 0.4f;

    /// <summary>The hero's body point above his feet.</summary>
    public static readonly Vector2 BodyOffset = new(0, 0.4f);

    public Animator? anim;
    public SpriteRenderer? sptRenderer;
    public Body? rigid;
    public Vector2 target;
    public StoneType stoneType;
    public float timeBetweenStates = 0.6f;
    public OreSprites sprites = new();

    public bool Collected { get; private set; }

    public void Launch(Vector2 position, StoneType type, Vector2 speed) => SetPosition(position, type, speed);

    public void SetPosition(Vector2 position, StoneType type, Vector2 force)
    {
        StopAllRoutines();
        Object.SetActive(false);
        Transform.Position = position;
        Object.SetActive(true);
        stoneType = type;
        Collected = false;
        if (sptRenderer != null)
            sptRenderer.Sprite = sprites.For(type);
        StartRoutine(Fly(force));
    }

    /// <summary>The end of the pick-up sparkle: back into the pool.</summary>
    public void EndExplodeAnimation() => Object.SetActive(false);

    private IEnumerator Fly(Vector2 force)
    {
        if (rigid != null)
        {
            rigid.Kind = BodyKind.Dynamic;
            rigid.Velocity = force;
        }
        yield return Wait.Seconds(timeBetweenStates);
        target = HeroPosition() ?? Transform.Position + new Vector2(float.MaxValue, 0);
        while (Vector2.Distance(Transform.Position, target) > CollectRadius)
        {
            if (HeroPosition() is { } hero)
                target = hero + BodyOffset;
            yield return Wait.Step;
        }
        Collected = true;
        GameManager.Instance?.AddCurrentMineResource(stoneType, 1);
        AudioManager.Instance?.PlayCollectMineralFx();
        anim?.Play("MineralCollectExplode", 0, 0);
        if (rigid != null)
        {
            rigid.Kind = BodyKind.Kinematic;
            rigid.Velocity = Vector2.Zero;
        }
    }

    private static Vector2? HeroPosition() => BaseCharacter.Instance?.Transform.Position;
}
