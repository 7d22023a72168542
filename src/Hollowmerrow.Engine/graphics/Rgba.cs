/*
 * Holds a colour as four bytes and converts it to and from hex text. ToString writes eight digits,
 * alpha last, which FromHex reads back to the same colour.
 */
using System.Globalization;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>A straight (not premultiplied) 8-bit colour.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba Transparent = new(0, 0, 0, 0);
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);

    public bool IsTransparent => A == 0;

    /// <summary>Parses "rrggbb" or "rrggbbaa", with or without a leading '#'.</summary>
    public static Rgba FromHex(string hex)
    {
        var s = hex.StartsWith('#') ? hex[1..] : hex;
        if (s.Length is not (6 or 8) || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            throw new FormatException($"'{hex}' is not a colour");
        // Six digits gain an opaque alpha, so "102030" becomes 0x102030FF and both lengths unpack
        // alike.
        if (s.Length == 6)
            v = (v << 8) | 0xFF;
        return new Rgba((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    public Rgba WithAlpha(byte a) => new(R, G, B, a);

    public static Rgba Lerp(Rgba a, Rgba b, float t)
    {
        // With t held to 0..1 each channel stays between its two ends, so the byte casts can't
        // wrap; 0 to 255 at 0.5 gives 127.5, rounded to 128.
        t = Math.Clamp(t, 0f, 1f);
        return new Rgba(
            (byte)MathF.Round(a.R + (b.R - a.R) * t),
            (byte)MathF.Round(a.G + (b.G - a.G) * t),
            (byte)MathF.Round(a.B + (b.B - a.B) * t),
            (byte)MathF.Round(a.A + (b.A - a.A) * t));
    }

    public override string ToString() => $"#{R:x2}{G:x2}{B:x2}{A:x2}";
}
