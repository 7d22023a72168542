/*
 * Bakes the sprite library, reports how long that took, and writes the sprites as PNG sheets
 * through SpriteSheetPainter. Each chosen sprite gets its own file, and a run without --only adds
 * the slash effect and a page showing all sprites together. The path of each picture is printed
 * after it is saved.
 */
using Hollowmerrow.Content;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Playtest;

/// <summary><c>sheets --out DIR [--only a,b] [--poses p,q] [--scale N]</c>: one PNG per sprite, its frames in a row, enlarged and labelled.</summary>
internal static class SheetsCommand
{
    private const int OverviewWidth = 400;
    private const string FontFile = FontSheetCommand.FontFile;

    public static int Run(string[] args)
    {
        // Checked before the baking starts; Program turns the exception into the message and the
        // usage.
        var outDir = ArgumentReader.Option(args, "--out") ?? throw new ArgumentException("sheets needs --out DIR");
        var library = SpriteLibrary.Load(AssetStore.Default);
        var frames = library.Names.Sum(n => library[n].Frames.Count);
        // The library is loaded a second time just for its time, to set a warm bake beside the
        // first one; the sprites drawn below come from the first load.
        var again = SpriteLibrary.Load(AssetStore.Default).BakeTime;
        Console.WriteLine($"baked {library.Names.Count()} sprites, {frames} frames: {library.BakeTime.TotalMilliseconds:0.0} ms cold, {again.TotalMilliseconds:0.0} ms warm");
        var fonts = PixelFontParser.Parse(AssetStore.Default.ReadText(FontFile), FontFile);
        var scale = ArgumentReader.Option(args, "--scale") is { } n ? int.Parse(n, System.Globalization.CultureInfo.InvariantCulture) : SpriteSheetPainter.DefaultScale;
        var sheets = new SpriteSheetPainter(fonts["body"], scale);
        // Whole names, compared exactly; a name that matches no sprite is passed over without a
        // message.
        var only = ArgumentReader.Option(args, "--only")?.Split(',');
        foreach (var name in library.Names.Where(n => only == null || only.Contains(n)))
        {
            var path = Path.Combine(outDir, name + ".png");
            // Null poses mean all frames; Paint also falls back to all frames for a sprite that
            // has none of the named poses.
            PngWriter.Save(sheets.Paint(library[name], ArgumentReader.Option(args, "--poses")?.Split(',')), path);
            Console.WriteLine(path);
        }
        if (only == null)
        {
            var slash = Path.Combine(outDir, "slash.png");
            // Paint takes a sprite, so the single slash frame is wrapped as one.
            PngWriter.Save(sheets.Paint(new BakedSprite("slash", [library.Slash])), slash);
            Console.WriteLine(slash);
            var overview = Path.Combine(outDir, "overview.png");
            PngWriter.Save(sheets.Overview([.. library.Names.Select(n => library[n])], OverviewWidth), overview);
            Console.WriteLine(overview);
        }
        return 0;
    }
}
