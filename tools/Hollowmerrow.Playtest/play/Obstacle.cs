namespace Hollowmerrow.Playtest.Play;

/// <summary>What fills a solid cell of the bot's grid.</summary>
internal enum Obstacle
{
    None,
    Rock,

    /// <summary>A crate or a jar: a swing breaks it.</summary>
    Breakable,

    /// <summary>An ore stone: mined away with the interact key.</summary>
    Ore,
}
