/*
 * Throws a pooled crystal up from a given point. SetPosition restarts the object and starts Burst,
 * which sets the body's velocity once; EndExplodeAnimation deactivates it for reuse.
 */
using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A crystal of carried ore that bursts out of the dying hero and is lost; it changes no counts.</summary>
public sealed class CrystalDeath : Component, IDeathCrystal
{
    public Body? body;
    public Animator? anim;
    public SpriteRenderer? sptRenderer;
    public Vector2 target;
    public float vel1 = 3;
    public float randomPosX = 1.5f;
    public float randomPosY = 1.5f;
    public OreSprites sprites = new();

    public void SetPosition(Vector2 position, StoneType type)
    {
        // A reused crystal may still be active, so its old routine is stopped and the object is
        // switched off before it moves.
        StopAllRoutines();
        Object.SetActive(false);
        Transform.Position = position;
        Object.SetActive(true);
        if (sptRenderer != null)
            sptRenderer.Sprite = sprites.For(type);
        StartRoutine(Burst());
    }

    /// <summary>The end of the burst: back into the pool.</summary>
    public void EndExplodeAnimation() => Object.SetActive(false);

    private IEnumerator Burst()
    {
        var at = Transform.Position;
        // With the defaults, y is 1 to 2.5 above the start, so multiplying by vel1 (3) gives an
        // upward speed of 3 to 7.5.
        target = at + new Vector2(Chance.Looks.Range(-randomPosX, randomPosX), Chance.Looks.Range(1f, randomPosY + 1));
        if (body != null)
        {
            body.Kind = BodyKind.Dynamic;
            body.Velocity = (target - at) * vel1;
        }
        yield return null;
    }
}
