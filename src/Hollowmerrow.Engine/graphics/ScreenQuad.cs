using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>A rectangle of the screen picture (menus, the HUD), in window pixels with rows down.</summary>
/// <param name="Texture">The picture; none fills the rectangle with <paramref name="Tint"/>.</param>
/// <param name="Clip">Pixels outside this window rectangle are not drawn (scroll views); none draws everywhere.</param>
public readonly record struct ScreenQuad(
    Image? Texture,
    PixelRect Source,
    Vector2 Position,
    Vector2 Size,
    Rgba Tint,
    PixelRect? Clip = null,
    bool FlipX = false,
    QuadBlend Blend = QuadBlend.Alpha);
