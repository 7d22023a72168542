using System.Numerics;

namespace Hollowmerrow.Engine;

/// <summary>A pair of integers: a cell of a grid, a room on a floor.</summary>
public readonly record struct Int2(int x, int y)
{
    public static readonly Int2 Zero = new(0, 0);
    public static readonly Int2 Up = new(0, 1);
    public static readonly Int2 Down = new(0, -1);
    public static readonly Int2 Left = new(-1, 0);
    public static readonly Int2 Right = new(1, 0);

    public static Int2 operator +(Int2 a, Int2 b) => new(a.x + b.x, a.y + b.y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.x - b.x, a.y - b.y);

    public static Int2 operator -(Int2 a) => new(-a.x, -a.y);

    public static Int2 operator *(Int2 a, int k) => new(a.x * k, a.y * k);

    public static implicit operator Vector2(Int2 v) => new(v.x, v.y);

    /// <summary>Rounds to the nearest integers, halves to the even neighbour.</summary>
    public static Int2 Round(Vector2 v) => new((int)MathF.Round(v.X, MidpointRounding.ToEven), (int)MathF.Round(v.Y, MidpointRounding.ToEven));

    public static Int2 Floor(Vector2 v) => new((int)MathF.Floor(v.X), (int)MathF.Floor(v.Y));

    public int ManhattanLength => Math.Abs(x) + Math.Abs(y);

    public override string ToString() => $"({x}, {y})";
}
