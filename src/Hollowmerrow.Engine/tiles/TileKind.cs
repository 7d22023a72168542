namespace Hollowmerrow.Engine.Tiles;

/// <summary>What a tile is for when a layer is rebuilt.</summary>
public enum TileKind
{
    /// <summary>Drawn only, collides with nothing.</summary>
    Decoration,

    /// <summary>Rock: drawn and solid.</summary>
    Solid,

    /// <summary>Stood on from above, passed through from below.</summary>
    OneWay,
}
