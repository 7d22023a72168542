namespace Hollowmerrow.Engine.Tiles;

/// <summary>A tile packed into 32 bits: bit 31 set, bits 0-15 the tile id, 16-23 the brush id (0 none), 24 and 25 flips.</summary>
/// <remarks>Pre-made rooms store these words and a layer applies them unchanged.</remarks>
public static class TileWord
{
    public const uint Empty = 0;
    private const uint Present = 1u << 31;
    private const uint FlipXBit = 1u << 24;
    private const uint FlipYBit = 1u << 25;

    public static uint Pack(int tileId, int brushId = 0, bool flipX = false, bool flipY = false)
    {
        if ((uint)tileId > 0xFFFF)
            throw new ArgumentOutOfRangeException(nameof(tileId), $"tile id {tileId} is outside 0..65535");
        if ((uint)brushId > 0xFF)
            throw new ArgumentOutOfRangeException(nameof(brushId), $"brush id {brushId} is outside 0..255");
        return Present | (uint)tileId | ((uint)brushId << 16) | (flipX ? FlipXBit : 0) | (flipY ? FlipYBit : 0);
    }

    public static bool IsSet(uint word) => (word & Present) != 0;

    public static int TileId(uint word) => (int)(word & 0xFFFF);

    public static int BrushId(uint word) => (int)((word >> 16) & 0xFF);

    public static bool FlipX(uint word) => (word & FlipXBit) != 0;

    public static bool FlipY(uint word) => (word & FlipYBit) != 0;
}
