namespace Hollowmerrow.Engine.Graphics;

/// <summary>Where lines of text stand relative to their anchor.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
