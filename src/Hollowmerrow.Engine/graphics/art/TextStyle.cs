namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>How rendered text is set off from what lies behind it.</summary>
public enum TextStyle
{
    Plain,

    /// <summary>A 1px ring all round, corners included.</summary>
    Outline,

    /// <summary>A copy one pixel down and right.</summary>
    Shadow,
}
