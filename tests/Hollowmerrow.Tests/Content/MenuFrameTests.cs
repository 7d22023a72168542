using Hollowmerrow.Content;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Tests.Content;

public class MenuFrameTests
{
    private static readonly Palette Palette = SpriteLibrary.Load(AssetStore.Default).Palette;

    /// <summary>The frames whose edges are plain lines (the panel's rim carries a grain that is meant to stretch).</summary>
    public static TheoryData<string> Frames => ["cursor", "keycap"];

    private static (Image Image, int Border) Frame(string name) => name switch
    {
        "cursor" => (MenuFrames.Cursor(Palette), MenuFrames.CursorBorder),
        _ => (MenuFrames.KeyCap(Palette), MenuFrames.KeyCapBorder),
    };

    /// <summary>A sliced frame stretches the pixels between its borders: any corner detail left there is smeared along
    /// the whole edge, as the cursor's ink tips once hid the ends of its line.</summary>
    [Theory]
    [MemberData(nameof(Frames))]
    public void StretchedEdgesAreTheSameAllAlong(string name)
    {
        var (image, border) = Frame(name);
        Assert.True(image.Width > 2 * border && image.Height > 2 * border, $"{name} has no middle to stretch");
        for (var band = 0; band < border; band++)
        {
            foreach (var y in new[] { band, image.Height - 1 - band })
            {
                for (var x = border; x < image.Width - border; x++)
                    Assert.True(image[x, y] == image[border, y], $"{name}: row {y} changes at column {x}");
            }
            foreach (var x in new[] { band, image.Width - 1 - band })
            {
                for (var y = border; y < image.Height - border; y++)
                    Assert.True(image[x, y] == image[x, border], $"{name}: column {x} changes at row {y}");
            }
        }
    }
}
