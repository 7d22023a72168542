using System.Reflection;

namespace Hollowmerrow.Content;

/// <summary>Reads the text assets built into this program, by their path under assets/ ("sprites/hero.txt").</summary>
public sealed class AssetStore
{
    private const string Root = "assets/";

    private readonly Assembly assembly;
    private readonly HashSet<string> names;

    public AssetStore()
        : this(typeof(AssetStore).Assembly)
    {
    }

    internal AssetStore(Assembly assembly)
    {
        this.assembly = assembly;
        names = assembly.GetManifestResourceNames().Where(n => n.StartsWith(Root, StringComparison.Ordinal)).ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>The shared store of this program's own assets.</summary>
    public static AssetStore Default { get; } = new();

    public bool Exists(string path) => names.Contains(Root + Normalise(path));

    public string ReadText(string path)
    {
        var name = Root + Normalise(path);
        using var stream = names.Contains(name) ? assembly.GetManifestResourceStream(name) : null;
        if (stream == null)
            throw new FileNotFoundException($"there is no asset '{path}'", path);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Paths of the assets directly or indirectly inside <paramref name="folder"/>, in name order.</summary>
    public IReadOnlyList<string> List(string folder, string extension = "")
    {
        var prefix = Root + Normalise(folder).TrimEnd('/') + "/";
        return [.. names
            .Where(n => n.StartsWith(prefix, StringComparison.Ordinal) && n.EndsWith(extension, StringComparison.Ordinal))
            .Select(n => n[Root.Length..])
            .Order(StringComparer.Ordinal)];
    }

    private static string Normalise(string path) => path.Replace('\\', '/').TrimStart('/');
}
