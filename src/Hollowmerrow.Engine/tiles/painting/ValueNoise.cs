namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>Smooth seeded noise in 0..1 on a lattice of <c>sx</c> × <c>sy</c> pixels, the same wherever it is sampled from.</summary>
internal readonly struct ValueNoise(int seed, float sx, float sy)
{
    public float At(float x, float y)
    {
        var gx = x / sx;
        var gy = y / sy;
        var ix = (int)MathF.Floor(gx);
        var iy = (int)MathF.Floor(gy);
        var fx = Smooth(gx - ix);
        var fy = Smooth(gy - iy);
        var a = Lerp(Hash(ix, iy), Hash(ix + 1, iy), fx);
        var b = Lerp(Hash(ix, iy + 1), Hash(ix + 1, iy + 1), fx);
        return Lerp(a, b, fy);
    }

    private float Hash(int x, int y) => Hashing.Unit(seed, x, y);

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}

/// <summary>Integer hashing for looks that must be the same on every visit.</summary>
internal static class Hashing
{
    public static uint Mix(int seed, int x, int y)
    {
        unchecked
        {
            var h = (uint)seed * 0x9E3779B1u;
            h ^= (uint)x * 0x85EBCA77u;
            h = (h << 13) | (h >> 19);
            h ^= (uint)y * 0xC2B2AE3Du;
            h *= 0x27D4EB2Fu;
            h ^= h >> 15;
            h *= 0x165667B1u;
            h ^= h >> 13;
            return h;
        }
    }

    /// <summary>A value in [0, 1) from the seed and two integers.</summary>
    public static float Unit(int seed, int x, int y) => (Mix(seed, x, y) >> 8) / 16777216f;
}
