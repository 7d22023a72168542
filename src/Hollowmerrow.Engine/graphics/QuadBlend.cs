namespace Hollowmerrow.Engine.Graphics;

/// <summary>How a drawn quad combines with what is beneath it.</summary>
public enum QuadBlend
{
    /// <summary>Covers by its alpha.</summary>
    Alpha,

    /// <summary>Adds its colour, scaled by its alpha: glows and sparks.</summary>
    Additive,
}
