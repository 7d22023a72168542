namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>All frames of one sprite, by pose name, with numbered poses grouped into clips ("run0".."run5" is "run").</summary>
public sealed class BakedSprite
{
    private readonly Dictionary<string, BakedFrame> byName;
    private readonly Dictionary<string, IReadOnlyList<BakedFrame>> clips;

    public BakedSprite(string name, IReadOnlyList<BakedFrame> frames)
    {
        Name = name;
        Frames = frames;
        byName = frames.ToDictionary(f => f.Name, StringComparer.Ordinal);
        clips = frames
            .GroupBy(f => ClipName(f.Name), StringComparer.Ordinal)
            .ToDictionary(g => g.Key, g => (IReadOnlyList<BakedFrame>)[.. g.OrderBy(f => FrameNumber(f.Name))], StringComparer.Ordinal);
    }

    public string Name { get; }

    /// <summary>Frames in the order their poses are written.</summary>
    public IReadOnlyList<BakedFrame> Frames { get; }

    public IEnumerable<string> ClipNames => clips.Keys;

    public bool TryGetFrame(string pose, out BakedFrame frame) => byName.TryGetValue(pose, out frame!);

    public BakedFrame Frame(string pose) =>
        byName.TryGetValue(pose, out var f) ? f : throw new KeyNotFoundException($"sprite '{Name}' has no pose '{pose}'");

    /// <summary>The frames of a clip in number order; a pose without a number is a clip of one.</summary>
    public bool TryGetClip(string clip, out IReadOnlyList<BakedFrame> frames) => clips.TryGetValue(clip, out frames!);

    public IReadOnlyList<BakedFrame> Clip(string clip) =>
        clips.TryGetValue(clip, out var f) ? f : throw new KeyNotFoundException($"sprite '{Name}' has no clip '{clip}'");

    public static string ClipName(string pose) => pose.TrimEnd("0123456789".ToCharArray()) is { Length: > 0 } stem ? stem : pose;

    private static int FrameNumber(string pose)
    {
        var digits = pose[ClipName(pose).Length..];
        return digits.Length == 0 ? 0 : int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);
    }
}
