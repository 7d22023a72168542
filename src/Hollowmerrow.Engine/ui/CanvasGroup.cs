namespace Hollowmerrow.Engine.UI;

/// <summary>Fades a whole subtree and switches its controls and pointer hits on or off together.</summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1;

    /// <summary>Opacity from 0 to 1, multiplied with the groups above.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When off, no control below reacts or can be selected.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The product of the opacities of every enabled group from <paramref name="obj"/> up.</summary>
    public static float AlphaOf(SceneObject obj)
    {
        var a = 1f;
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            if (t.Object.Get<CanvasGroup>() is { Enabled: true } g)
                a *= g.alpha;
        }
        return a;
    }

    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            if (t.Object.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                return false;
        }
        return true;
    }

    public static bool AllowsPointer(SceneObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            if (t.Object.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
                return false;
        }
        return true;
    }
}
