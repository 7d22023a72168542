namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Whole-frame changes made after baking: the hit flash and the warning rim.</summary>
public static class FrameEffects
{
    /// <summary>Every opaque pixel white, for the frames a hit flashes.</summary>
    public static Image Silhouette(Image frame, Rgba colour)
    {
        var flash = new Image(frame.Width, frame.Height);
        for (var i = 0; i < frame.Pixels.Length; i++)
            flash.Pixels[i] = frame.Pixels[i].A == 0 ? Rgba.Transparent : colour;
        return flash;
    }

    /// <summary>A copy with a 1px rim of <paramref name="colour"/> around the silhouette (no diagonals).</summary>
    /// <remarks>Baked frames keep a transparent border, so the rim never falls off the edge.</remarks>
    public static Image WithRim(Image frame, Rgba colour)
    {
        var rimmed = frame.Clone();
        for (var y = 0; y < frame.Height; y++)
        {
            for (var x = 0; x < frame.Width; x++)
            {
                if (frame[x, y].A != 0)
                    continue;
                if (Opaque(frame, x - 1, y) || Opaque(frame, x + 1, y) || Opaque(frame, x, y - 1) || Opaque(frame, x, y + 1))
                    rimmed[x, y] = colour;
            }
        }
        rimmed.MarkChanged();
        return rimmed;
    }

    private static bool Opaque(Image image, int x, int y) => image.GetOrTransparent(x, y).A != 0;
}
