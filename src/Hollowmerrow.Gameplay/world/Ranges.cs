namespace Hollowmerrow.Gameplay.World;

/// <summary>A pair of floats, both ends included.</summary>
public readonly record struct Range(float min, float max)
{
    public bool IsInside(float v) => min <= v && v <= max;
}

/// <summary>A pair of integers (a minimum and a maximum, not a start and a length), both ends included.</summary>
public readonly record struct RangeInt(int min, int max)
{
    public bool IsInside(int v) => min <= v && v <= max;
}

/// <summary>A grid position with its text form; nothing depends on it.</summary>
public readonly record struct MatrixPosition(int x, int y)
{
    public override string ToString() => $"( {x} | {y} )";
}

/// <summary>One cell of a room's cave: rock or carved.</summary>
public enum gridSpace
{
    Ground = 0,
    Air = 1,
}
