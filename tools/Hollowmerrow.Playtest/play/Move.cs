using Hollowmerrow.Engine;

namespace Hollowmerrow.Playtest.Play;

/// <summary>The kinds of step between two standing cells.</summary>
internal enum MoveKind
{
    Walk,
    Fall,
    DropThrough,
    Jump,

    /// <summary>Up a wall: jump, slide, wall jump, and again, until the row of the ledge.</summary>
    Climb,

    /// <summary>A flight worked out key by key on the hero's model, from a standing start on the cell's middle.</summary>
    Flight,
}

/// <summary>One step of a route: from a standing cell to another, and for a jump the row the feet must clear before
/// the hero leans sideways.</summary>
internal readonly record struct Move(MoveKind Kind, Int2 From, Int2 To, int Row);
