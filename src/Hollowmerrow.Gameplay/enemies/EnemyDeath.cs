using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A pooled corpse: the dead enemy's picture, tinted, with a burst, fading out where it fell.</summary>
public sealed class EnemyDeath : Component, ICorpse
{
    public SpriteRenderer? _renderer;
    public Transform? spriteObject;

    /// <summary>Its red, green and blue tint the corpse; its alpha is the fade's.</summary>
    public Rgba _color = Rgba.White;
    public Body? _rigidbody;

    /// <summary>Seconds from full opacity to gone.</summary>
    public float fadeTime = 2;
    public SceneObject? FX;

    public void SetDeathParameters(Sprite sprite, Vector2 position, int direction, float rotation)
    {
        Object.SetActive(true);
        if (spriteObject != null)
        {
            // Every enemy picture faces right, so the corpse faces the way the enemy did.
            spriteObject.LocalScale = new Vector2(direction, 1);
            spriteObject.Rotation = rotation;
        }
        StopAllRoutines();
        if (_rigidbody != null)
            _rigidbody.Velocity = Vector2.Zero;
        Transform.Position = position;
        if (_renderer != null)
        {
            _renderer.Sprite = sprite;
            _renderer.Color = _color with { A = 255 };
        }
        StartRoutine(Fade());
    }

    private IEnumerator Fade()
    {
        if (FX != null)
        {
            FX.SetActive(false);
            FX.SetActive(true);
        }
        for (var alpha = 1f; alpha > 0; alpha -= Time.FrameDelta / fadeTime)
        {
            if (_renderer != null)
                _renderer.Color = _color with { A = (byte)MathF.Round(alpha * 255) };
            yield return null;
        }
        Object.SetActive(false);
    }
}
