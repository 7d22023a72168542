/*
 * Checks TextureCache.Convert by turning one fixed row of pixels into colours for three texture
 * kinds and comparing the whole result, so Pixels and the expected arrays in Cases must keep the
 * same length and order.
 */
using Hollowmerrow.Desktop.Rendering;
using Hollowmerrow.Engine.Graphics;
using Microsoft.Xna.Framework;

namespace Hollowmerrow.Tests.Desktop;

public class TextureColourTests
{
    /// <summary>
    /// Covers full, partial, barely visible and zero alpha; premultiplied, 200 at alpha 128 gives
    /// 200 * 128 / 255 = 100.4, expected as 100.
    /// </summary>
    private static readonly Rgba[] Pixels = [new(200, 100, 50), new(200, 100, 50, 0), new(200, 100, 50, 128), new(255, 255, 255, 1), new(0, 0, 0, 255)];

    // By name: the kinds are the renderer's own.
    public static TheoryData<string, Color[]> Cases => new()
    {
        { nameof(TextureKind.Straight), [new(200, 100, 50, 255), new(200, 100, 50, 0), new(200, 100, 50, 128), new(255, 255, 255, 1), new(0, 0, 0, 255)] },
        { nameof(TextureKind.Premultiplied), [new(200, 100, 50, 255), new(0, 0, 0, 0), new(100, 50, 25, 128), new(1, 1, 1, 1), new(0, 0, 0, 255)] },
        { nameof(TextureKind.Silhouette), [new(255, 255, 255, 255), new(0, 0, 0, 0), new(128, 128, 128, 128), new(1, 1, 1, 1), new(255, 255, 255, 255)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void PicturesBecomeTheColoursTheirTextureKindAsksFor(string kind, Color[] expected)
    {
        var colours = new Color[Pixels.Length];
        TextureCache.Convert(Pixels, colours, Enum.Parse<TextureKind>(kind));
        Assert.Equal(expected, colours);
    }
}
