namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>A sprite part whose shapes are still being read.</summary>
internal sealed record PartDraft(string Name, string? Parent, float X, float Y, int Line)
{
    public List<SpriteShape> Shapes { get; } = [];
}
