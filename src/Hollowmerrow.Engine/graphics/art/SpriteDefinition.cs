namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>A parsed sprite: parts back to front, its poses, and any ramp swaps of a recoloured variant.</summary>
public sealed record SpriteDefinition(
    string Name,
    string File,
    int Line,
    IReadOnlyList<SpritePart> Parts,
    IReadOnlyList<SpritePose> Poses,
    IReadOnlyDictionary<string, string> Recolours)
{
    public string Ramp(string material) => Recolours.TryGetValue(material, out var swapped) ? swapped : material;

    public SpritePart? Part(string name) => Parts.FirstOrDefault(p => p.Name == name);
}
