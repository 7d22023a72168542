namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>A movable piece of a sprite: it turns about its pivot and carries its children along.</summary>
/// <param name="Parent">Null for the root.</param>
public sealed record SpritePart(string Name, string? Parent, float PivotX, float PivotY, IReadOnlyList<SpriteShape> Shapes, int Line)
{
    public const string RootName = "root";

    /// <summary>Parts whose name starts with '?' appear only in poses that mention them.</summary>
    public bool IsOptional => Name.StartsWith('?');
}
