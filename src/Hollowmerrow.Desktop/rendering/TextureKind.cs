namespace Hollowmerrow.Desktop.Rendering;

/// <summary>How an image becomes a texture.</summary>
internal enum TextureKind
{
    /// <summary>Colour times alpha, for the sprite batch's blending.</summary>
    Premultiplied,

    /// <summary>As stored: masks whose alpha is a value, not a coverage.</summary>
    Straight,

    /// <summary>White in the image's shape, for the hit flash.</summary>
    Silhouette,
}
