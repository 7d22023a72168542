using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Something that breaks: touched by one of its layers, burnt or blown up, it fades out and then removes itself.</summary>
public class DestructibleObject : Component, ITriggerEnter, ISpitReceiver
{
    /// <summary>Seconds between two steps of the fade.</summary>
    public const float FadeTick = 0.01f;

    public Int2 indexPosiRoom;
    public int interactLayers;
    public float destroyTime = 1;
    public bool destroyInitiated;
    public bool modifyAlphaOnDestroy = true;

    /// <summary>Raised during the fade with the part of it still to come, from 1 down to 0.</summary>
    public Signal<float> onDestroyingEvent = new();

    public Signal OnDestroyEvent = new();
    public SpriteRenderer? rend;

    protected override void OnCreate()
    {
        if (modifyAlphaOnDestroy)
            rend ??= Object.Get<SpriteRenderer>();
    }

    /// <summary>Starts the destruction; it starts once, later calls do nothing.</summary>
    public void DestroyThis()
    {
        if (destroyInitiated || Object.IsDestroyed)
            return;
        destroyInitiated = true;
        StartRoutine(Destruction());
    }

    /// <summary>A moving body of one of its layers breaks it; resting scenery, such as the area of a chest beside it, never does.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (interactLayers.ContainsLayer(other.Layer) && other.AttachedBody is { Kind: not BodyKind.Static })
            DestroyThis();
    }

    /// <summary>Fire burns a breakable; the other kinds of spit bounce off.</summary>
    public virtual void CollideWithSpit(Spit spit)
    {
        if (spit.spitType == SpitType.Fire)
            DestroyThis();
    }

    protected virtual void OnStartDestroy()
    {
    }

    protected virtual void OnDestroyed() => Object.Destroy();

    private IEnumerator Destruction()
    {
        var start = Time.Now;
        OnStartDestroy();
        var colliders = new List<Collider>();
        Object.GetAllInChildren(colliders, includeInactive: true);
        foreach (var collider in colliders)
            collider.Enabled = false;
        while (Time.Now - start < destroyTime)
        {
            var left = Math.Clamp((start + destroyTime - Time.Now) / destroyTime, 0, 1);
            onDestroyingEvent.Raise(left);
            if (modifyAlphaOnDestroy && rend != null)
                rend.Color = rend.Color with { A = (byte)MathF.Round(left * 255) };
            yield return Wait.Seconds(FadeTick);
        }
        onDestroyingEvent.Raise(0);
        if (modifyAlphaOnDestroy && rend != null)
            rend.Color = rend.Color with { A = 0 };
        OnDestroyEvent.Raise();
        OnDestroyed();
    }
}
