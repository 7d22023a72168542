using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content;

/// <summary>Every sprite of the game, baked once when the game starts and kept.</summary>
public sealed class SpriteLibrary
{
    public const string SpriteFolder = "sprites";
    public const string PaletteFile = "sprites/palette.txt";

    private readonly IReadOnlyDictionary<string, BakedSprite> sprites;

    private SpriteLibrary(Palette palette, IReadOnlyDictionary<string, BakedSprite> sprites, TimeSpan bakeTime)
    {
        Palette = palette;
        Slash = CrescentBaker.Bake(new Crescent(), palette["blue"][4], palette["blue"][5], palette["steel"][5]);
        this.sprites = sprites;
        BakeTime = bakeTime;
    }

    public Palette Palette { get; }

    /// <summary>The crescent that stands in for the hero's swing between wind-up and strike; its origin is the shoulder.</summary>
    public BakedFrame Slash { get; }

    /// <summary>How long reading and baking every sprite took.</summary>
    public TimeSpan BakeTime { get; }

    public IEnumerable<string> Names => sprites.Keys.Order(StringComparer.Ordinal);

    public bool TryGet(string name, out BakedSprite sprite) => sprites.TryGetValue(name, out sprite!);

    public BakedSprite this[string name] =>
        sprites.TryGetValue(name, out var s) ? s : throw new KeyNotFoundException($"there is no sprite '{name}'");

    /// <summary>Reads the palette and every sprite file, and bakes all their frames in parallel.</summary>
    public static SpriteLibrary Load(AssetStore assets)
    {
        var clock = Stopwatch.StartNew();
        var palette = Palette.Parse(assets.ReadText(PaletteFile), PaletteFile);
        var definitions = assets.List(SpriteFolder, ".txt")
            .Where(path => path != PaletteFile)
            .SelectMany(path => SpriteParser.Parse(assets.ReadText(path), path))
            .ToList();
        var duplicate = definitions.GroupBy(d => d.Name).FirstOrDefault(g => g.Count() > 1);
        if (duplicate != null)
        {
            var second = duplicate.Skip(1).First();
            throw new ArtFormatException(second.File, second.Line, $"sprite '{duplicate.Key}' is defined twice");
        }
        // Frames are independent, so they bake in parallel: the dragon alone would keep one core busy.
        var baker = new SpriteBaker(palette);
        var frames = BakeInParallel(baker, definitions);
        var baked = frames
            .GroupBy(f => f.Name, StringComparer.Ordinal)
            .ToDictionary(g => g.Key, g => new BakedSprite(g.Key, [.. g.Select(f => f.Frame)]), StringComparer.Ordinal);
        return new SpriteLibrary(palette, baked, clock.Elapsed);
    }

    private static List<(string Name, BakedFrame Frame)> BakeInParallel(SpriteBaker baker, List<SpriteDefinition> definitions)
    {
        try
        {
            return definitions
                .SelectMany(d => SpriteBaker.FramesOf(d).Select(pose => (Sprite: d, Pose: pose)))
                .AsParallel()
                .AsOrdered()
                .Select(job => (job.Sprite.Name, Frame: baker.BakeFrame(job.Sprite, job.Pose)))
                .ToList();
        }
        catch (AggregateException e) when (e.InnerExceptions.Count > 0)
        {
            // Report a bad sprite file as itself, with its file and line, not wrapped.
            ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
            throw;
        }
    }
}
