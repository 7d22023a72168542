using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>One textured rectangle of the world picture, placed by its pivot.</summary>
/// <remarks>
/// A source pixel (u, v) lands at <c>Position + Rotate(((u - Origin.X) * Scale.X, -(v - Origin.Y) * Scale.Y), Rotation)</c>:
/// rows run down in the image and up in the world. A negative scale mirrors the picture about the pivot.
/// </remarks>
public struct WorldQuad
{
    /// <summary>The picture; none draws a solid rectangle of <see cref="Tint"/>.</summary>
    public Image? Texture;

    public PixelRect Source;

    /// <summary>The world point the pivot stands on.</summary>
    public Vector2 Position;

    /// <summary>The pivot in pixels from the top-left of the whole texture (it may lie outside <see cref="Source"/>).</summary>
    public Vector2 Origin;

    /// <summary>World units per source pixel on each axis.</summary>
    public Vector2 Scale;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation;

    public Rgba Tint;

    /// <summary>The white shape for the hit flash; none lets the renderer make it from the texture.</summary>
    public Image? Silhouette;

    public Rgba FlashColor;

    /// <summary>0 draws the picture as it is, 1 draws it wholly in <see cref="FlashColor"/>.</summary>
    public float FlashAmount;

    public Lighting Lighting;

    public QuadBlend Blend;

    public int Layer;

    public int Order;

    /// <summary>Keep the pivot on the grid of art pixels (sprites and text); lines and glows move freely.</summary>
    public bool SnapToPixels;

    /// <summary>The order the quad was added in, which keeps equal layers and orders stable.</summary>
    internal int Sequence;

    /// <summary>Where the source pixel corner (u, v) lands in the world.</summary>
    public readonly Vector2 ToWorld(float u, float v)
    {
        var local = new Vector2((u - Origin.X) * Scale.X, -(v - Origin.Y) * Scale.Y);
        return Position + (Rotation == 0 ? local : Transform.Rotate(local, Rotation));
    }

    /// <summary>The world corners of the source rectangle: top-left, top-right, bottom-right, bottom-left of the image.</summary>
    public readonly (Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft) Corners() =>
        (ToWorld(Source.X, Source.Y), ToWorld(Source.Right, Source.Y), ToWorld(Source.Right, Source.Bottom), ToWorld(Source.X, Source.Bottom));

    /// <summary>The world bounds: left, bottom, right, top.</summary>
    public readonly (float MinX, float MinY, float MaxX, float MaxY) Bounds()
    {
        var (a, b, c, d) = Corners();
        return (MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }
}
