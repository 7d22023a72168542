using System.Reflection;

namespace Hollowmerrow.Content.Sounds;

/// <summary>The sound recipes and scores built into the program, by their path under assets/.</summary>
internal static class SoundAssets
{
    public const string SoundsFolder = "assets/sounds/";
    public const string MusicFolder = "assets/music/";

    private static readonly Assembly Home = typeof(SoundAssets).Assembly;

    /// <summary>Every file in <paramref name="folder"/> ending in <paramref name="extension"/>, as (path, text), in name order.</summary>
    public static IEnumerable<(string Path, string Text)> Files(string folder, string extension) =>
        Home.GetManifestResourceNames()
            .Where(n => n.StartsWith(folder, StringComparison.Ordinal) && n.EndsWith(extension, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(n => (n, Read(n)));

    private static string Read(string name)
    {
        using var stream = Home.GetManifestResourceStream(name) ?? throw new FileNotFoundException("no built-in asset", name);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
