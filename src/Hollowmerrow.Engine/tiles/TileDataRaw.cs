namespace Hollowmerrow.Engine.Tiles;

/// <summary>One tile of a stored layer: its cell and its packed word.</summary>
public readonly record struct TileDataRaw(int gridX, int gridY, uint tileData);
