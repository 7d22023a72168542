namespace Hollowmerrow.Engine.Graphics;

/// <summary>Whether a sprite renderer draws its sprite once or repeats it over a size.</summary>
public enum SpriteDrawMode
{
    Simple,

    /// <summary>The sprite is repeated over <see cref="SpriteRenderer.Size"/>, the last row and column cut to fit.</summary>
    Tiled,
}
