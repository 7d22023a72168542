using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The flash of something struck: its sprite washed in one colour and back, a number of times.</summary>
public static class HitFlash
{
    /// <summary>Washes <paramref name="renderer"/> in <paramref name="color"/> for <paramref name="on"/> seconds, then
    /// leaves it clear for <paramref name="off"/>, <paramref name="times"/> times; on real time where game time may stand
    /// still.</summary>
    public static IEnumerator Blink(SpriteRenderer renderer, Rgba color, int times, float on, float off, bool realTime = false)
    {
        renderer.FlashColor = color;
        for (var i = 0; i < times; i++)
        {
            renderer.FlashAmount = 1;
            yield return realTime ? Wait.RealSeconds(on) : Wait.Seconds(on);
            renderer.FlashAmount = 0;
            yield return realTime ? Wait.RealSeconds(off) : Wait.Seconds(off);
        }
    }
}
