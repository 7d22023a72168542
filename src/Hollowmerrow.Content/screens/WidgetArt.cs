using System.Numerics;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Screens;

/// <summary>The small painted pieces of the settings: arrows, slider tracks and knobs, and the on/off switch plates.</summary>
public static class WidgetArt
{
    public const int ArrowWidth = 5;
    public const int ArrowHeight = 9;
    public const int TrackWidth = 24;
    public const int TrackHeight = 8;
    public const int TrackBorder = 3;
    public const int KnobSize = 10;
    public const int PlateWidth = 20;
    public const int PlateHeight = 12;
    public const int PlateBorder = 4;

    public static Sprite AsSprite(Image image) => new(image, new PixelRect(0, 0, image.Width, image.Height), new Vector2(0.5f, 0.5f));

    /// <summary>A solid triangle pointing left or right, lit on its upper edge, outlined in ink.</summary>
    public static Image Arrow(Palette p, bool right)
    {
        var image = new Image(ArrowWidth, ArrowHeight);
        var mid = ArrowHeight / 2;
        for (var y = 0; y < ArrowHeight; y++)
        {
            var reach = ArrowWidth - Math.Abs(y - mid) * ArrowWidth / (mid + 1);
            for (var x = 0; x < reach; x++)
            {
                var edge = x == reach - 1 || y == 0 || y == ArrowHeight - 1;
                var px = right ? x : ArrowWidth - 1 - x;
                image[px, y] = edge ? p.Ink : y < mid ? Rgba.White : new Rgba(200, 200, 200);
            }
        }
        return image;
    }

    /// <summary>The groove a volume slides in: ink rim, a dark inside, lit along its lower lip.</summary>
    public static Image Track(Palette p, bool selected)
    {
        var image = new Image(TrackWidth, TrackHeight);
        var rim = selected ? p["gold"][3] : p["wood"][3];
        for (var y = 0; y < TrackHeight; y++)
        {
            for (var x = 0; x < TrackWidth; x++)
            {
                var edge = x == 0 || y == 0 || x == TrackWidth - 1 || y == TrackHeight - 1;
                var ring = x == 1 || y == 1 || x == TrackWidth - 2 || y == TrackHeight - 2;
                image[x, y] = edge ? p.Ink : ring ? rim : p["haze"][0];
            }
        }
        return image;
    }

    /// <summary>The filled part of the groove: the volume as a band of warm light.</summary>
    public static Image Fill(Palette p)
    {
        var image = new Image(TrackWidth, TrackHeight);
        for (var y = 0; y < TrackHeight; y++)
        {
            for (var x = 0; x < TrackWidth; x++)
                image[x, y] = y < TrackHeight / 2 ? p["fire"][4] : p["fire"][3];
        }
        return image;
    }

    /// <summary>A round knob: gold when its row is selected, pale bone otherwise.</summary>
    public static Image Knob(Palette p, bool selected)
    {
        var ramp = selected ? p["gold"] : p["bone"];
        var image = new Image(KnobSize, KnobSize);
        var c = (KnobSize - 1) / 2f;
        for (var y = 0; y < KnobSize; y++)
        {
            for (var x = 0; x < KnobSize; x++)
            {
                var d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c));
                if (d > c + 0.5f)
                    continue;
                image[x, y] = d > c - 0.7f ? p.Ink : x + y < KnobSize - 2 ? ramp[5] : ramp[3];
            }
        }
        return image;
    }

    /// <summary>The plate behind "On" or "Off": moss green when on, slate when off.</summary>
    public static Image Plate(Palette p, bool on)
    {
        var ramp = on ? p["moss"] : p["stone"];
        var image = new Image(PlateWidth, PlateHeight);
        for (var y = 0; y < PlateHeight; y++)
        {
            for (var x = 0; x < PlateWidth; x++)
            {
                var edge = x == 0 || y == 0 || x == PlateWidth - 1 || y == PlateHeight - 1;
                var corner = (x == 0 || x == PlateWidth - 1) && (y == 0 || y == PlateHeight - 1);
                image[x, y] = corner ? Rgba.Transparent : edge ? p.Ink : y == 1 ? ramp[4] : y == PlateHeight - 2 ? ramp[1] : ramp[2];
            }
        }
        return image;
    }
}
