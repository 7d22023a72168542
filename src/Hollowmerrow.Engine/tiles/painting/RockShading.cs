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
        for (var id = 0; id < stoneTone.Length; id++)
        {
            if (count[id] == 0)
                continue;
            var meanDepth = depthSum[id] / count[id] + (stones.StoneRandom[id] - 0.5f) * 2 * DepthJitter;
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
        Parallel.For(0, h, y => ToneRow(y, stoneTone, speckle, tones));
        return tones;
    }

    /// <summary>The tones of one row's rock pixels; what the loop reads is held in locals, so it stays in registers.</summary>
    private void ToneRow(int y, int[] stoneTone, sbyte[] speckle, float[] tones)
    {
        int w = canvas.Width, h = canvas.Height;
        bool[] rock = solid, gaps = stones.Gap;
        var rims = stones.Rim;
        int[] ids = stones.Id, depths = depth;
        var random = stones.StoneRandom;
        var twoDown = y + 2 < h;
        var threeDown = y + 3 < h;
        for (int i = y * w, end = i + w; i < end; i++)
        {
            if (!rock[i])
                continue;
            var id = ids[i];
            var rnd = random[id];
            var baseTone = stoneTone[id];
            bool hi = rims[i] > 0, lo = rims[i] < 0, gap = gaps[i];
            float t = baseTone + (hi ? 1 : 0) - (lo && baseTone > 0 ? 1 : 0);
            if (!hi && !lo && baseTone > 1)
                t += speckle[i];
            if (baseTone == 0)
                t = (rnd > 0.6f || (hi && rnd > 0.3f)) ? 0.5f : 0;
            if (gap)
                t = baseTone == 3 ? 1 : 0;
            // Rock two or three pixels down is open air: the stone's underside.
            var under = (twoDown && !rock[i + 2 * w]) || (threeDown && !rock[i + 3 * w]);
            if (under)
                t = Math.Min(t, 2);
            var d = depths[i];
            if (d == 2 && !under && !gap)
                t = 4;
            else if (d == 3 && !under && !gap && !lo)
                t = 4;
            if (d == 1)
                t = 0;
            tones[i] = t;
        }
    }
}
