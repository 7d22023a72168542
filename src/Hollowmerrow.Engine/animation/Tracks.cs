namespace Hollowmerrow.Engine.Animation;

/// <summary>One animated value of a clip.</summary>
internal interface ITrack
{
    void Apply(float time);
}

/// <summary>A track that skips values it already applied, and must forget them when its state starts again.</summary>
internal interface IInvalidatable
{
    void Invalidate();
}

/// <summary>Holds each key's value until the next key; applies only on change.</summary>
internal sealed class StepTrack<T>(IReadOnlyList<Key<T>> keys, Action<T> apply) : ITrack, IInvalidatable
{
    private int lastIndex = -1;

    public void Apply(float time)
    {
        var i = KeySearch.IndexAt(keys, time);
        if (i == lastIndex || i < 0)
            return;
        lastIndex = i;
        apply(keys[i].Value);
    }

    /// <summary>A track shared by two states must apply again when a state starts.</summary>
    public void Invalidate() => lastIndex = -1;
}

/// <summary>Blends between keys with <paramref name="blend"/>.</summary>
internal sealed class CurveTrack<T>(IReadOnlyList<Key<T>> keys, Action<T> apply, Func<T, T, float, T> blend) : ITrack
{
    public void Apply(float time)
    {
        var i = KeySearch.IndexAt(keys, time);
        if (i < 0)
            return;
        if (i == keys.Count - 1)
        {
            apply(keys[i].Value);
            return;
        }
        var a = keys[i];
        var b = keys[i + 1];
        var span = b.Time - a.Time;
        apply(span <= 0 ? b.Value : blend(a.Value, b.Value, (time - a.Time) / span));
    }
}

internal static class KeySearch
{
    /// <summary>The last key at or before <paramref name="time"/>; the first key before it starts.</summary>
    public static int IndexAt<T>(IReadOnlyList<Key<T>> keys, float time)
    {
        if (keys.Count == 0)
            return -1;
        var lo = 0;
        var hi = keys.Count - 1;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (keys[mid].Time <= time)
                lo = mid;
            else
                hi = mid - 1;
        }
        return lo;
    }
}
