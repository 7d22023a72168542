namespace Hollowmerrow.Engine;

/// <summary>A thing in a scene: a transform, a set of components, a layer and a tag.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public SceneObject(string name = "Object", Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent != null)
        {
            Transform.SetParent(parent, keepWorldPosition: false);
            Layer = parent.Object.Layer;
        }
        Runtime.Adopt(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>The collision and drawing layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && IsLive && (Transform.Parent?.Object.ActiveInHierarchy ?? true);

    public bool IsDestroyed { get; internal set; }

    /// <summary>False while the template that builds the object is still running.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>Kept when another scene loads (roots only).</summary>
    public bool KeepsAcrossLoads { get; internal set; }

    /// <summary>The scene load this object belongs to.</summary>
    internal int SceneGeneration { get; set; }

    public SceneObject Root
    {
        get
        {
            var t = Transform;
            while (t.Parent != null)
                t = t.Parent;
            return t.Object;
        }
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component made and wired by the caller (a template's object initialiser).</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object != null)
            throw new InvalidOperationException($"{component.GetType().Name} is already on '{component.Object.Name}'");
        component.Object = this;
        components.Add(component);
        if (ActiveInHierarchy)
            Lifecycle.Activate(component);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
                return t;
        }
        return null;
    }

    public bool Has<T>()
        where T : class => Get<T>() != null;

    public void GetAll<T>(List<T> into)
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
                into.Add(t);
        }
    }

    public List<T> GetAll<T>()
        where T : class
    {
        var list = new List<T>();
        GetAll(list);
        return list;
    }

    /// <summary>The first T on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeSelf)
            return null;
        var own = Get<T>();
        if (own != null)
            return own;
        foreach (var child in Transform.Children)
        {
            var found = child.Object.GetInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public void GetAllInChildren<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeSelf)
            return;
        GetAll(into);
        foreach (var child in Transform.Children)
            child.Object.GetAllInChildren(into, includeInactive);
    }

    /// <summary>The first T on this object or above it.</summary>
    public T? GetInParent<T>()
        where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.Object.Get<T>();
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>Sends a message to every component of this object that understands it.</summary>
    public void Send<T>(Action<T> message)
        where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T t && !components[i].IsDestroyed)
                Lifecycle.Guard(components[i], message, t, "message");
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
            return;
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        if (wasActive != ActiveInHierarchy)
            Lifecycle.HierarchyActiveChanged(this, ActiveInHierarchy);
    }

    /// <summary>Marks the object (and its children) destroyed now; it leaves the scene at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Destroy(this);

    /// <summary>Destroys the object after <paramref name="delay"/> game seconds.</summary>
    public void Destroy(float delay) => Runtime.DestroyLater(this, delay);

    /// <summary>Keeps this object (moved to the root) when another scene loads.</summary>
    public void KeepAcrossLoads()
    {
        if (Transform.Parent != null)
            Transform.SetParent(null);
        KeepsAcrossLoads = true;
    }

    public void RemoveComponent(Component component)
    {
        if (component.Object != this || component.IsDestroyed)
            return;
        Lifecycle.DestroyComponent(component);
        components.Remove(component);
    }

    internal void OnParentChanged()
    {
        if (Transform.Parent != null)
            KeepsAcrossLoads = false;
    }

    internal void ForgetDestroyedComponents() => components.RemoveAll(c => c.IsDestroyed);

    public override string ToString() => IsDestroyed ? $"'{Name}' (destroyed)" : $"'{Name}'";
}
