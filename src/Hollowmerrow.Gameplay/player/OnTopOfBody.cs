using System.Numerics;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>Whether a hero stands or falls onto the top of a body, so that he bounces off it rather than being hurt.</summary>
public static class OnTopOfBody
{
    /// <summary>Bodies smaller than this are met with their top raised to it.</summary>
    public const float SmallBody = 0.75f;

    /// <summary>Slack given to a hero falling faster than <see cref="FallingSpeed"/>.</summary>
    public const float FallingMargin = 0.2f;
    public const float FallingSpeed = -0.5f;

    /// <summary>A grounded hero whose feet are below this much over the body's base is beside it, not on it.</summary>
    public const float GroundedSlack = 0.1f;

    /// <param name="heroY">The hero's feet.</param>
    /// <param name="grounded">Whether the hero stood on the ground in the last step.</param>
    /// <param name="heroSpeedY">The hero's vertical speed.</param>
    /// <param name="body">The body's base.</param>
    /// <param name="size">The body's height.</param>
    public static bool IsAbove(float heroY, bool grounded, float heroSpeedY, Vector2 body, float size)
    {
        var margin = heroSpeedY < FallingSpeed ? FallingMargin : 0;
        if (heroY - GroundedSlack < body.Y && grounded)
            return false;
        return size < SmallBody ? heroY > body.Y - (SmallBody - size) - margin : heroY + SmallBody > body.Y + size;
    }
}
