namespace Hollowmerrow.Engine;

/// <summary>Looking things up among the live objects of the frame.</summary>
public static partial class Runtime
{
    /// <summary>Every live, enabled component of a kind on an active object.</summary>
    public static List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        Scan(found);
        return found;
    }

    public static T? FindFirst<T>()
        where T : class => Scan<T>(null);

    public static SceneObject? FindObject(string name)
    {
        foreach (var obj in Objects)
        {
            if (obj.Name == name && obj.ActiveInHierarchy)
                return obj;
        }
        return null;
    }

    /// <summary>Walks the enabled components of a kind on active objects, in order: each one into
    /// <paramref name="all"/>, or without a list the first one is the answer.</summary>
    private static T? Scan<T>(List<T>? all)
        where T : class
    {
        foreach (var obj in Objects)
        {
            if (!obj.ActiveInHierarchy)
                continue;
            // By index: walking the list through its interface would box an enumerator for every object.
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not T t || !components[i].IsActiveAndEnabled)
                    continue;
                if (all == null)
                    return t;
                all.Add(t);
            }
        }
        return null;
    }
}
