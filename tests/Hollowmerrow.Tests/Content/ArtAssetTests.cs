/*
 * Holds the game's art and fonts to what other code relies on: clip lengths, standing height,
 * glyph coverage, icon names and the shape of drawn sparks. The sprite tests read one shared
 * library, while the font and spark tests parse or draw their own pictures. Pixel checks go by
 * transparency, with OpaqueRows finding the highest and lowest visible row. Where many names or
 * characters are checked at once, the missing ones are joined and compared with an empty string,
 * so a failure lists them.
 */
using Hollowmerrow.Content;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Tests.Content;

public class ArtAssetTests
{
    /// <summary>
    /// Static, since xUnit creates a new test object per case and the library would otherwise be
    /// loaded again for each row.
    /// </summary>
    private static readonly SpriteLibrary Sprites = SpriteLibrary.Load(AssetStore.Default);

    /// <summary>
    /// Counts are exact, so a clip with an extra frame fails as well as one that lacks a frame.
    /// </summary>
    [Theory]
    [InlineData("hero", "idle", 3)]
    [InlineData("hero", "run", 6)]
    [InlineData("hero", "jump", 1)]
    [InlineData("hero", "fall", 1)]
    [InlineData("hero", "swing", 4)]
    [InlineData("heroyoung", "run", 6)]
    [InlineData("heroyoung", "swing", 4)]
    [InlineData("goblin", "walk", 4)]
    [InlineData("goblin", "warn", 1)]
    [InlineData("goblin", "attack", 2)]
    [InlineData("goblin", "hurt", 1)]
    [InlineData("bat", "fly", 4)]
    [InlineData("bat", "warn", 1)]
    [InlineData("bat", "attack", 2)]
    [InlineData("bat", "hurt", 1)]
    [InlineData("shroom", "walk", 4)]
    [InlineData("shroom", "warn", 1)]
    [InlineData("shroom", "attack", 2)]
    [InlineData("shroom", "hurt", 1)]
    public void CharactersHaveEveryAnimationFrame(string sprite, string clip, int frames) =>
        Assert.Equal(frames, Sprites[sprite].Clip(clip).Count);

    /// <summary>
    /// The two numbers bound the height in pixels from the origin row up to the highest visible
    /// row; the clips are separated by spaces.
    /// </summary>
    [Theory]
    [InlineData("hero", 29, 33, "idle run swing mine")]
    [InlineData("goblin", 19, 29, "walk attack hurt")]
    [InlineData("dragon", 64, 96, "idle roar")]
    public void GroundedFramesStandOnTheirFeetAndIdleAtTheirSize(string name, int shortest, int tallest, string clips)
    {
        foreach (var frame in clips.Split(' ').SelectMany(Sprites[name].Clip))
        {
            // Rows grow downwards: with the origin on row 32, a lowest visible row of 31 to 33
            // passes and 34 fails.
            var (top, bottom) = OpaqueRows(frame.Image);
            // The outline under the feet is on the origin row, give or take a stride or a club striking the floor.
            Assert.True(Math.Abs(bottom - frame.OriginY) <= 1, $"{name} {frame.Name} reaches {bottom - frame.OriginY} rows below its feet");
        }
        // The sprite's first frame serves as the idle pose. For the hero, an origin on row 32 and
        // a top on row 2 give 30, within 29 to 33.
        var idle = Sprites[name].Frames[0];
        Assert.InRange(idle.OriginY - OpaqueRows(idle.Image).Top, shortest, tallest);
    }

    /// <summary>
    /// A row counts as soon as one pixel has any alpha. A fully transparent picture leaves the list
    /// empty, and the indexing then throws, which fails the test.
    /// </summary>
    private static (int Top, int Bottom) OpaqueRows(Image image)
    {
        var rows = Enumerable.Range(0, image.Height).Where(y => Enumerable.Range(0, image.Width).Any(x => image[x, y].A != 0)).ToList();
        return (rows[0], rows[^1]);
    }

    [Fact]
    public void TheBodyFontCoversPortugueseAndTheHudFontCoversNumbers()
    {
        var fonts = PixelFontParser.Parse(AssetStore.Default.ReadText("text/font.txt"), "text/font.txt");
        const string body = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789.,;:!?'\"-+/()%ºáàâãéêíóôõúçÁÀÂÃÉÊÍÓÔÕÚÇ";
        Assert.Equal("", string.Concat(body.Where(c => !fonts["body"].Has(c))));
        Assert.Equal("", string.Concat("0123456789/+-".Where(c => !fonts["hud"].Has(c))));
        // Digits must share one size so that a changing number keeps its width; the signs are
        // exempt.
        Assert.All(fonts["hud"].Glyphs.Where(g => char.IsDigit(g.Character)), g => Assert.Equal((5, 7), (g.Source.Width, g.Source.Height)));
        // With an ascent of 9, a Top of -9 passes and -10 fails. Only Á is measured, on behalf of
        // the other accented capitals.
        Assert.True(fonts["body"].Glyph('Á')!.Top >= -fonts["body"].Ascent, "accented capitals must fit in the ascent");
    }

    [Fact]
    public void EveryPieceOfGearAndEveryGoodHasTheIconThePauseSheetShows()
    {
        // The pike and the shoes are added by hand because each comes from its own method.
        var icons = Armory.Weapons().Select(w => w.icon).Concat(Armours.All().Select(a => a.icon)).Concat(RuneTable.All().Select(r => r.icon))
            .Concat(MerchantGoods.All().Select(g => g.icon)).Append(MerchantGoods.Pike().icon).Append(MerchantGoods.HermesShoes().icon);
        Assert.Equal("", string.Join(' ', icons.Where(icon => !Sprites.TryGet(icon, out _))));
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(16f)]
    [InlineData(26f)]
    public void ASparksLongestRaysReachTheirLengthWithoutTouchingThePicturesEdge(float length)
    {
        var image = FxArt.Spark(Sprites.Palette, 8, 0, length, "fire").Image;
        var c = image.Width / 2;
        // Pixels are stored row by row: in a picture 9 wide, index 20 is column 2, row 2.
        var lit = Enumerable.Range(0, image.Width * image.Height)
            .Where(i => !image.Pixels[i].IsTransparent)
            .Select(i => (X: i % image.Width, Y: i / image.Width)).ToList();
        // A lit pixel on the border could mean that a ray was cut off there.
        Assert.DoesNotContain(lit, p => p.X == 0 || p.Y == 0 || p.X == image.Width - 1 || p.Y == image.Height - 1);
        // Distance is the larger of the two axis offsets, so 3 across and 4 down counts as 4. A
        // length of 16 accepts 15 to 17.
        Assert.InRange(lit.Max(p => MathF.Max(MathF.Abs(p.X - c), MathF.Abs(p.Y - c))), length - 1, length + 1);
    }

    [Fact]
    public void ABurstOpensUpItsCoreAsItsSparksGrow()
    {
        // Only the length differs between the two calls, so a change at the centre pixel comes
        // from growth alone.
        bool CoreLit(float length)
        {
            var image = FxArt.Spark(Sprites.Palette, 8, 0.2f, length, "bone").Image;
            return !image[image.Width / 2, image.Height / 2].IsTransparent;
        }
        Assert.True(CoreLit(4));
        Assert.False(CoreLit(16));
    }

    [Fact]
    public void AMissingAssetIsReportedByPath()
    {
        // Assert.Throws wants exactly this exception type; a more general IOException would fail.
        var error = Assert.Throws<FileNotFoundException>(() => AssetStore.Default.ReadText("sprites/nothing.txt"));
        Assert.Contains("sprites/nothing.txt", error.Message);
    }
}
