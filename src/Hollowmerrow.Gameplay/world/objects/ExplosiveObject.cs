/*
 * Subscribes to its own fade signal on the first Update, so each fade step calls Explode, which
 * goes off once and starts DestroyThis on breakables in range, letting blasts chain.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A breakable that blows up partway through its own fade and breaks every breakable within its blast.</summary>
public sealed class ExplosiveObject : DestructibleObject, IUpdate
{
    public bool exploding;
    public float normalizedTimeToCast = 0.5f;
    public float explosionSize = 1.5f;
    public Signal OnExplode = new();

    private readonly List<Collider> caught = [];
    private bool listening;

    public void Update()
    {
        if (listening)
            return;
        listening = true;
        onDestroyingEvent.Add(this, Explode);
    }

    public void Explode(float remaining)
    {
        // With 0.5, a remaining of 0.5 still waits and 0.49 explodes; the closing raise of 0 also
        // passes.
        if (exploding || normalizedTimeToCast >= 1 - remaining)
            return;
        exploding = true;
        OnExplode.Raise();
        Physics.OverlapCircleAll(Transform.Position, explosionSize, caught, LayerMask.Of("Objects"));
        foreach (var collider in caught.ToArray())
            collider.Object.GetInParent<DestructibleObject>()?.DestroyThis();
    }
}
