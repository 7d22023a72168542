namespace Hollowmerrow.Engine.Graphics;

/// <summary>Everything that draws into the world this frame, in the order it was enabled.</summary>
public static class WorldDrawables
{
    private static readonly List<IWorldDrawable> Items = [];
    private static readonly HashSet<IWorldDrawable> Present = [];
    private static IWorldDrawable[] snapshot = [];

    static WorldDrawables() => Runtime.Resetting += Clear;

    public static int Count => Items.Count;

    public static void Add(IWorldDrawable drawable)
    {
        if (Present.Add(drawable))
            Items.Add(drawable);
    }

    public static void Remove(IWorldDrawable drawable)
    {
        if (Present.Remove(drawable))
            Items.Remove(drawable);
    }

    internal static void DrawAll(WorldPass pass)
    {
        // A drawable may switch others off while drawing; walk a copy, kept between frames.
        var count = Items.Count;
        if (snapshot.Length < count)
            snapshot = new IWorldDrawable[Math.Max(count, snapshot.Length * 2)];
        Items.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            var drawable = snapshot[i];
            try
            {
                drawable.Draw(pass);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"drawing {drawable}");
            }
        }
        Array.Clear(snapshot, 0, count);
    }

    private static void Clear()
    {
        Items.Clear();
        Present.Clear();
    }
}
