/*
 * Parses the font file and saves two enlarged PNGs for each font in it: the raw atlas and a page
 * of sample text. Page wraps and draws the lettering at its true size, and Enlarge then scales the
 * finished image, so layout figures here are in unscaled pixels.
 */
using Hollowmerrow.Content;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Playtest;

/// <summary><c>fonts --out DIR</c>: every font's atlas and a page of sample lettering, enlarged.</summary>
internal static class FontSheetCommand
{
    public const string FontFile = "text/font.txt";

    private const int Scale = 4;
    private const int Margin = 4;
    /// <summary>
    /// Width of the text alone; with both margins the page is 208 pixels wide, or 832 once
    /// enlarged.
    /// </summary>
    private const int PageWidth = 200;
    private static readonly Rgba Paper = Rgba.FromHex("283046");
    private static readonly Rgba Ink = Rgba.FromHex("eadfc2");
    private static readonly Rgba Gold = Rgba.FromHex("ffe066");
    private static readonly Rgba Outline = Rgba.FromHex("0b0914");

    private const string Sample =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZ abcdefghijklmnopqrstuvwxyz 0123456789 .,;:!?'\"-+=/*()[]%&<>_ºª«»–\n" +
        "Á À Â Ã É Ê Í Ó Ô Õ Ú Ç á à â ã é ê í ó ô õ ú ç ü\n" +
        "A anã deixou a aldeia ao amanhecer. Três andares de cavernas, minério de ferro, ouro e mitrilo; " +
        "dragões à espera. Não há volta: só coragem, picareta e lâmpada.";

    /// <summary>
    /// Used for a font without the letter 'a', which is taken to hold only digits and signs.
    /// </summary>
    private const string NumberSample = "0123456789 / + - x : %";

    public static int Run(string[] args)
    {
        var outDir = ArgumentReader.Option(args, "--out") ?? throw new ArgumentException("fonts needs --out DIR");
        var fonts = PixelFontParser.Parse(AssetStore.Default.ReadText(FontFile), FontFile);
        foreach (var (name, font) in fonts)
        {
            PngWriter.Save(Enlarge(font.Atlas), Path.Combine(outDir, $"font-{name}-atlas.png"));
            PngWriter.Save(Enlarge(Page(font)), Path.Combine(outDir, $"font-{name}.png"));
        }
        return 0;
    }

    private static Image Page(PixelFont font)
    {
        var lines = font.Wrap(font.Has('a') ? Sample : NumberSample, PageWidth);
        // Three extra line heights leave room for the two styled lines below the sample. With 6
        // lines of height 10 the page is 8 + 60 + 30 = 98 pixels high.
        var height = Margin * 2 + lines.Count * font.LineHeight + 3 * font.LineHeight;
        var page = new Image(PageWidth + 2 * Margin, height);
        Array.Fill(page.Pixels, Paper);
        var y = Margin;
        foreach (var line in lines)
        {
            font.Draw(page, Margin, y, line, Ink);
            y += font.LineHeight;
        }
        // After the loop y is just below the last wrapped line; the extra pixel right and down
        // leaves space for the outline.
        font.Draw(page, Margin + 1, y + 1, "72/100  +15  x3", Gold, TextStyle.Outline, Outline);
        font.Draw(page, Margin + 1, y + font.LineHeight + 2, "Sombra 1234", Ink, TextStyle.Shadow, Outline);
        return page;
    }

    private static Image Enlarge(Image source)
    {
        var big = new Image(source.Width * Scale, source.Height * Scale);
        for (var y = 0; y < big.Height; y++)
        {
            // Whole-number division repeats each source pixel in a 4 by 4 block without blending:
            // x 0 to 3 read column 0, x 4 to 7 column 1, and the last x stays within the source.
            for (var x = 0; x < big.Width; x++)
                big[x, y] = source[x / Scale, y / Scale];
        }
        return big;
    }
}
