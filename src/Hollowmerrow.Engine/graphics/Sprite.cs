using System.Numerics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>A region of an image with a pivot, drawn at a fixed number of pixels per world unit.</summary>
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 32f;

    /// <param name="image">The picture the region is cut from.</param>
    /// <param name="region">The pixels of the sprite within <paramref name="image"/>.</param>
    /// <param name="pivot">The point that stands on the object's position, in pixels from the region's top-left (rows down).</param>
    /// <param name="silhouette">
    /// A white shape of the same layout as <paramref name="image"/> for the hit flash; the renderer makes one from
    /// the alpha when there is none.
    /// </param>
    public Sprite(Image image, PixelRect region, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit, Image? silhouette = null, string name = "")
    {
        if (region.IsEmpty || region.X < 0 || region.Y < 0 || region.Right > image.Width || region.Bottom > image.Height)
            throw new ArgumentOutOfRangeException(nameof(region), $"sprite '{name}' region {region} lies outside its {image.Width}x{image.Height} image");
        if (pixelsPerUnit <= 0)
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), "pixels per unit must be positive");
        if (silhouette != null && (silhouette.Width != image.Width || silhouette.Height != image.Height))
            throw new ArgumentException($"sprite '{name}' silhouette is not the size of its image", nameof(silhouette));
        Image = image;
        Region = region;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Silhouette = silhouette;
        Name = name;
    }

    public Image Image { get; }

    public PixelRect Region { get; }

    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    public Image? Silhouette { get; }

    public string Name { get; }

    /// <summary>Width and height in world units.</summary>
    public Vector2 Size => new Vector2(Region.Width, Region.Height) / PixelsPerUnit;

    /// <summary>The whole image, pivot at the middle of its bottom edge (the feet).</summary>
    public static Sprite Feet(Image image, string name = "") =>
        new(image, PixelRect.Of(image), new Vector2(image.Width / 2, image.Height), name: name);

    /// <summary>The whole image, pivot at its centre.</summary>
    public static Sprite Centred(Image image, string name = "") =>
        new(image, PixelRect.Of(image), new Vector2(image.Width / 2f, image.Height / 2f), name: name);

    /// <summary>A baked frame: standing on its feet, flashing with its own silhouette.</summary>
    public static Sprite From(BakedFrame frame) =>
        new(frame.Image, PixelRect.Of(frame.Image), new Vector2(frame.OriginX, frame.OriginY), silhouette: frame.Flash, name: frame.Name);

    public override string ToString() => $"Sprite '{Name}' {Region}";
}
