namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>A parsed sprite: parts back to front, its poses, and what a variant changes: swapped ramps, parts shown or hidden.</summary>
public sealed record SpriteDefinition(
    string Name,
    string File,
    int Line,
    IReadOnlyList<SpritePart> Parts,
    IReadOnlyList<SpritePose> Poses,
    IReadOnlyDictionary<string, string> Recolours)
{
    private static readonly Dictionary<string, bool> NoSwitches = [];

    /// <summary>Parts a variant always shows (true) or always hides (false), whatever the pose says.</summary>
    public IReadOnlyDictionary<string, bool> PartSwitches { get; init; } = NoSwitches;

    public string Ramp(string material) => Recolours.TryGetValue(material, out var swapped) ? swapped : material;

    /// <summary>Whether a part's own shapes are drawn in a pose; its children still follow it either way.</summary>
    public bool Shows(SpritePose pose, SpritePart part) =>
        PartSwitches.TryGetValue(part.Name, out var shown) ? shown : pose.Shows(part);

    public SpritePart? Part(string name) => Parts.FirstOrDefault(p => p.Name == name);
}
