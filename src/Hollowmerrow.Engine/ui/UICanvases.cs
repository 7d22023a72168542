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

    /// <summary>Fills <paramref name="roots"/> with the active root canvases in drawing order (equal orders keep their age).</summary>
    public static void Roots(List<Canvas> roots)
    {
        roots.Clear();
        foreach (var c in All)
        {
            if (c.IsActiveAndEnabled && c.IsRoot)
                roots.Add(c);
        }
        StableSort.ByKey(roots, static c => c.SortOrder);
    }
}
