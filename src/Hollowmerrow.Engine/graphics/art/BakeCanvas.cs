namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Working layers of one frame while it is baked: ramp, tone, depth layer and surface height per pixel.</summary>
internal sealed class BakeCanvas
{
    public const int Empty = -1;
    public const int InkMaterial = -2;

    public BakeCanvas(int left, int top, int width, int height)
    {
        Left = left;
        Top = top;
        Width = width;
        Height = height;
        Material = new int[width * height];
        Array.Fill(Material, Empty);
        Tone = new int[width * height];
        Layer = new int[width * height];
        Locked = new bool[width * height];
        Relief = new float[width * height];
    }

    /// <summary>Sprite pixel column of index 0; the feet are at column 0.</summary>
    public int Left { get; }

    public int Top { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Ramp index, <see cref="Empty"/> or <see cref="InkMaterial"/>.</summary>
    public int[] Material { get; }

    public int[] Tone { get; }

    /// <summary>Depth layer: shapes listed later are nearer and have higher numbers.</summary>
    public int[] Layer { get; }

    /// <summary>Hand-placed or flat pixels, which the clean-up leaves alone.</summary>
    public bool[] Locked { get; }

    /// <summary>How far the surface stands out of the picture, for shapes that join.</summary>
    public float[] Relief { get; }

    /// <summary>Depth layers that do not darken what lies behind them.</summary>
    public HashSet<int> SoftLayers { get; } = [];

    public bool IsOn(int i) => Material[i] != Empty;

    /// <summary>Index of sprite pixel (x, y), or -1 off the canvas.</summary>
    public int IndexOf(int x, int y)
    {
        x -= Left;
        y -= Top;
        return (uint)x < (uint)Width && (uint)y < (uint)Height ? y * Width + x : -1;
    }
}
