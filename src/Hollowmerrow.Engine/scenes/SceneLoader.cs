namespace Hollowmerrow.Engine;

/// <summary>Scenes by name: each is a function that places templates. A load requested during a frame happens at its end.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal);
    private static string? requested;

    /// <summary>The scene now loaded, or empty before the first load.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>Raised after a scene has been built, with its name.</summary>
    public static event Action<string>? Loaded;

    public static void Register(string name, Action build) => Builders[name] = build;

    public static bool Exists(string name) => Builders.ContainsKey(name);

    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>Asks for <paramref name="name"/> to replace the current scene at the end of this frame.</summary>
    public static void Load(string name)
    {
        if (!Builders.ContainsKey(name))
        {
            Log.Error($"No scene is called '{name}'");
            return;
        }
        requested = name;
    }

    public static bool IsLoadRequested => requested != null;

    /// <summary>Loads a scene at once, outside the frame (start-up and tests).</summary>
    public static void LoadNow(string name)
    {
        Load(name);
        LoadRequested();
    }

    internal static void LoadRequested()
    {
        if (requested == null)
            return;
        var name = requested;
        requested = null;
        Runtime.UnloadSceneObjects();
        Current = name;
        Runtime.Build(Builders[name]);
        HeapTrim.Request();
        Loaded?.Invoke(name);
    }

    internal static void ResetState()
    {
        requested = null;
        Current = "";
    }
}
