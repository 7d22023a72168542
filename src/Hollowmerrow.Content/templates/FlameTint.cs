using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>A flame's frames burnt in another ramp: each fire tone becomes the same tone of the new ramp, so the flicker and shading stay.</summary>
public static class FlameTint
{
    public static IReadOnlyList<Sprite> Recolour(IReadOnlyList<Sprite> frames, ColourRamp from, ColourRamp to)
    {
        if (from == to)
            return frames;
        var map = new Dictionary<Rgba, Rgba>();
        for (var tone = 0; tone < ColourRamp.ToneCount; tone++)
            map[from[tone]] = to[tone];
        return [.. frames.Select(f => Recolour(f, map))];
    }

    private static Sprite Recolour(Sprite frame, Dictionary<Rgba, Rgba> map)
    {
        var r = frame.Region;
        var image = new Image(r.Width, r.Height);
        for (var y = 0; y < r.Height; y++)
        {
            for (var x = 0; x < r.Width; x++)
            {
                var c = frame.Image[r.X + x, r.Y + y];
                image[x, y] = map.TryGetValue(c with { A = 255 }, out var n) ? n with { A = c.A } : c;
            }
        }
        return new Sprite(image, new PixelRect(0, 0, r.Width, r.Height), frame.Pivot, frame.PixelsPerUnit, name: frame.Name);
    }
}
