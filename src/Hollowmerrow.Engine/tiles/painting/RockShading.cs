using System.Runtime.CompilerServices;

namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>The tone of every rock pixel: one per stone by its depth, lit tops and shaded bottoms, dark cracks, a bright rim.</summary>
internal sealed class RockShading(RockStyle style, RockCanvas canvas, bool[] solid, int[] depth, StonePattern stones)
{
    /// <summary>Mean depths in pixels at which a stone drops one tone.</summary>
    private static readonly int[] DepthSteps = [15, 27, 44];

    /// <summary>How far a stone's mean depth is jittered, in pixels either way.</summary>
    private const float DepthJitter = 4.5f;

    /// <summary>Where single pixels of a stone are a tone darker (−1) or lighter (+1), kept with its stretch of stones: it depends on the world pixel alone.</summary>
    private static readonly ConditionalWeakTable<StonePattern, sbyte[]> Speckles = [];

    private sbyte[] SpecklesOver(StonePattern pattern, int worldLeft, int worldTop)
    {
        var noise = new ValueNoise(style.Seed + 3, 4, 2);
        var speckles = new sbyte[pattern.Width * pattern.Height];
        Parallel.For(0, pattern.Height, y =>
        {
            for (var x = 0; x < pattern.Width; x++)
            {
                var sp = noise.At(worldLeft + x, worldTop + y);
                speckles[y * pattern.Width + x] = (sbyte)(sp > 0.86f ? -1 : sp < 0.06f ? 1 : 0);
            }
        });
        return speckles;
    }

    public float[] Tones()
    {
        int w = canvas.Width, h = canvas.Height;
        var depthSum = new float[stones.StoneCount];
        var count = new float[stones.StoneCount];
        for (var i = 0; i < solid.Length; i++)
        {
            if (!solid[i])
                continue;
            depthSum[stones.Id[i]] += depth[i];
            count[stones.Id[i]]++;
        }
        // A stone's tone follows its mean depth, jittered by its own random value.
        var stoneTone = new int[stones.StoneCount];
        for (var i = 0; i < solid.Length; i++)
        {
            if (!solid[i])
                continue;
            var id = stones.Id[i];
            var meanDepth = depthSum[id] / Math.Max(count[id], 1) + (stones.Random[i] - 0.5f) * 2 * DepthJitter;
            var tone = 3;
            foreach (var step in DepthSteps)
            {
                if (meanDepth > step)
                    tone--;
            }
            stoneTone[id] = tone;
        }
        var speckle = Speckles.GetValue(stones, s => SpecklesOver(s, canvas.WorldLeft, canvas.WorldTop));
        var tones = new float[solid.Length];
        Parallel.For(0, h, y =>
        {
            for (var x = 0; x < w; x++)
            {
                var i = y * w + x;
                if (!solid[i])
                    continue;
                var rnd = stones.Random[i];
                var baseTone = stoneTone[stones.Id[i]];
                bool hi = stones.High[i], lo = stones.Low[i], gap = stones.Gap[i];
                float t = baseTone + (hi ? 1 : 0) - (lo && baseTone > 0 ? 1 : 0);
                if (!hi && !lo && baseTone > 1)
                    t += speckle[i];
                if (baseTone == 0)
                    t = (rnd > 0.6f || (hi && rnd > 0.3f)) ? 0.5f : 0;
                if (gap)
                    t = baseTone == 3 ? 1 : 0;
                var under = !PixelField.At(solid, w, h, x, y + 2, true) || !PixelField.At(solid, w, h, x, y + 3, true);
                if (under)
                    t = Math.Min(t, 2);
                var d = depth[i];
                if (d == 2 && !under && !gap)
                    t = 4;
                else if (d == 3 && !under && !gap && !lo)
                    t = 4;
                if (d == 1)
                    t = 0;
                tones[i] = t;
            }
        });
        return tones;
    }
}
