using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The figure of the falling hero shown in his place when he dies; its clip reports when it is over.</summary>
public sealed class CharacterDeath : Component
{
    public const int YoungLayer = 1;

    public Transform? spriteObject;
    public Body? _rigidbody;
    public Animator? _anim;
    public float fadeTime = 2;
    public bool DeathAnimationCompleted;

    public void SetDeathParameters(Vector2 pos, int dir)
    {
        StopAllRoutines();
        _anim?.SetLayerWeight(YoungLayer, GameManager.Instance?.IsYoung == true ? 1 : 0);
        Object.SetActive(false);
        Object.SetActive(true);
        DeathAnimationCompleted = false;
        if (spriteObject != null)
            spriteObject.LocalScale = new Vector2(-dir, 1);
        if (_rigidbody != null)
            _rigidbody.Velocity = Vector2.Zero;
        Transform.Position = pos;
    }

    /// <summary>The end of the death clip.</summary>
    public void SetDeathAnimationCompleted()
    {
        DeathAnimationCompleted = true;
        Object.SetActive(false);
    }
}
