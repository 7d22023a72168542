namespace Hollowmerrow.Engine.UI;

/// <summary>The live root canvases, lowest sort order first.</summary>
internal static class UICanvases
{
    private static readonly List<Canvas> All = [];

    static UICanvases() => Runtime.Resetting += All.Clear;

    public static void Add(Canvas canvas)
    {
        if (!All.Contains(canvas))
            All.Add(canvas);
    }

    public static void Remove(Canvas canvas) => All.Remove(canvas);

    /// <summary>The active root canvases in drawing order (a stable sort: equal orders keep their age).</summary>
    public static List<Canvas> Roots()
    {
        var roots = new List<Canvas>();
        foreach (var c in All)
        {
            if (c.IsActiveAndEnabled && c.IsRoot)
                roots.Add(c);
        }
        return [.. roots.OrderBy(static c => c.SortOrder)];
    }
}
