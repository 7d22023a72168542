/*
 * Holds timed exemptions, one entry per collider and body pair, which OneWayRule consults during
 * the world step to disable a contact. PhysicsSystem.Step prunes the list just before that, and
 * Lets compares the time itself, so an entry that has run out has no effect even while it is still
 * listed.
 */
namespace Hollowmerrow.Engine.Physics;

/// <summary>Bodies let through particular colliders until a time (dropping through a platform).</summary>
internal sealed class PassList
{
    private readonly List<(Collider Collider, Body Body, double Until)> passes = [];

    public int Count => passes.Count;

    public void Add(Collider collider, Body body, double until)
    {
        for (var i = 0; i < passes.Count; i++)
        {
            if (passes[i].Collider == collider && passes[i].Body == body)
            {
                // A repeated pass can lengthen the time but not shorten it: with 2.0 stored,
                // adding 1.5 keeps 2.0.
                passes[i] = (collider, body, Math.Max(until, passes[i].Until));
                return;
            }
        }
        passes.Add((collider, body, until));
    }

    public bool Lets(Collider collider, Body? body, double now)
    {
        if (body == null)
            return false;
        foreach (var p in passes)
        {
            if (p.Collider == collider && p.Body == body && now < p.Until)
                return true;
        }
        return false;
    }

    /// <summary>Drops passes that ran out or whose collider or body is gone.</summary>
    public void Prune(double now)
    {
        // Runs backwards so that RemoveAt does not shift an entry still to be visited.
        for (var i = passes.Count - 1; i >= 0; i--)
        {
            var p = passes[i];
            if (now >= p.Until || p.Collider.IsDestroyed || p.Body.IsDestroyed)
                passes.RemoveAt(i);
        }
    }

    public void Clear() => passes.Clear();
}
