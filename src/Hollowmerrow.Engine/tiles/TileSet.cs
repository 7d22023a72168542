namespace Hollowmerrow.Engine.Tiles;

/// <summary>A layer's look and rules: which tiles collide, and who paints them.</summary>
public sealed class TileSet(string name, ITilePainter? painter = null)
{
    public string Name { get; } = name;

    public ITilePainter? Painter { get; } = painter;

    /// <summary>Decides what each packed tile is; by default every tile is rock.</summary>
    public Func<uint, TileKind> Classify { get; init; } = static _ => TileKind.Solid;

    /// <summary>Pixels per cell of the painted picture.</summary>
    public int PixelsPerCell { get; init; } = 32;

    /// <summary>Whether the layer makes collision at all (decoration and back walls do not).</summary>
    public bool Collides { get; init; } = true;

    public override string ToString() => Name;
}
