/*
 * Checks the sprite text format from both sides: broken files must fail with the right file, line
 * and reason, and one dense sample must come out with the expected parts, options, poses and
 * variants. The line numbers count blank lines and comments, so editing a test text can move the
 * expected line. A last test asks the same error reporting of the palette format.
 */
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Tests.Engine.Graphics.Art;

public class SpriteParserTests
{
    private const string File = "fixture.txt";

    /// <summary>
    /// Some faults only show later but are reported where they began: a grid without rows at its
    /// own line, a missing or circular parent at the part's line. In "|1a" the letter belongs to a
    /// second ramp, and that grid names just one.
    /// </summary>
    [Theory]
    [InlineData("sprite a\nell blue 0 0 2\n", 2, "takes cx cy rx ry")]
    [InlineData("sprite a\ncap blue 0 0 1 2 2\n", 2, "triples")]
    [InlineData("sprite a\nell blue 0 0 2 2 wobbly\n", 2, "unknown option")]
    [InlineData("sprite a\nell blue 0 1x 2 2\n", 2, "not a number")]
    [InlineData("sprite a\n\n# note\nblob blue 0 0\n", 4, "not a shape")]
    [InlineData("ell blue 0 0 2 2\n", 1, "inside a 'sprite")]
    [InlineData("sprite a\nell blue 0 0 2 2\n|123\n", 3, "must follow a grid")]
    [InlineData("sprite a\ngrid blue 0 0\n|12z\n", 3, "not a grid pixel")]
    [InlineData("sprite a\ngrid blue 0 0\n|1a\n", 3, "needs ramp 2")]
    [InlineData("sprite a\ngrid blue 0 0\nell blue 0 0 1 1\n", 2, "needs '|' rows")]
    [InlineData("sprite a\npart arm body 0 0\nell blue 0 0 1 1\n", 2, "hangs from 'body'")]
    [InlineData("sprite a\npart arm root 0 0\npose up leg:0,1\n", 3, "does not have")]
    [InlineData("sprite a\npart arm root 0 0\npose up arm:0\n", 3, "dx,dy")]
    [InlineData("sprite a\npart b c 0 0\npart c b 0 0\n", 2, "hangs from itself")]
    [InlineData("sprite a\nell blue 0 0 1 1\nvariant b z blue:red\n", 3, "not defined above")]
    [InlineData("sprite a\nell blue 0 0 1 1\nvariant b a +cape\n", 3, "no part 'cape'")]
    public void MalformedFilesNameTheFileAndLine(string text, int line, string problem)
    {
        var error = Assert.Throws<ArtFormatException>(() => SpriteParser.Parse(text, File));
        Assert.Equal(File, error.File);
        Assert.Equal(line, error.Line);
        Assert.Contains(problem, error.Message);
        Assert.StartsWith($"{File}:{line}:", error.Message);
    }

    [Fact]
    public void ReadsPartsShapesOptionsPosesAndVariants()
    {
        // The arm names "body" as its parent before body is defined, so parents can't be resolved
        // until later lines are read.
        const string text = """
            sprite knight
            ell steel 0 -4 3 2
            part arm body 2 -6
            cap skin 2 -6 1.5 5 -3 .8 t=-1 bend soft
            part body root 0 -6
            box blue -2 -8 2 -2 clip keep flat=3 b=2 bands=4
            grid blue,gold -1 -9
            |.1a#w
            pose lift arm:1,-2,45 rim=red
            variant darkknight knight blue:violet -arm
            """;
        var sprites = SpriteParser.Parse(text, File);

        Assert.Equal(["knight", "darkknight"], sprites.Select(s => s.Name));
        var knight = sprites[0];
        // "root" is there without being declared, and it holds shapes written before the first
        // part.
        Assert.Equal(["root", "arm", "body"], knight.Parts.Select(p => p.Name));
        var arm = knight.Part("arm")!;
        Assert.Equal(("body", 2f, -6f), (arm.Parent, arm.PivotX, arm.PivotY));
        // The whole option set is compared, so an option the text doesn't mention must keep its
        // default.
        Assert.Equal(new ShapeOptions(ToneOffset: -1, Bend: true, NoContour: true), arm.Shapes[0].Options);
        var box = knight.Part("body")!.Shapes[0];
        Assert.Equal(ShapeKind.Polygon, box.Kind);
        // A box is stored as a polygon of x, y pairs, starting at the top left and running along
        // the top edge first.
        Assert.Equal([-2f, -8f, 2f, -8f, 2f, -2f, -2f, -2f], box.Numbers);
        Assert.Equal(new ShapeOptions(Clip: true, KeepTone: true, FlatTone: 3, Bevel: 2, Bands: 4), box.Options);
        Assert.Equal([".1a#w"], knight.Part("body")!.Shapes[1].Rows);
        var pose = Assert.Single(knight.Poses);
        Assert.Equal(new PartPose(1, -2, 45), pose.For("arm"));
        Assert.Equal("red", pose.RimRamp);
        Assert.Equal("violet", sprites[1].Ramp("blue"));
        Assert.True(knight.Shows(pose, arm));
        // The variant shares the knight's part list, so "-arm" must be kept on the variant and not
        // on the part, or the knight would lose its arm as well.
        Assert.False(sprites[1].Shows(pose, arm));
        Assert.Same(knight.Parts, sprites[1].Parts);
    }

    [Fact]
    public void BadPaletteLinesAreReported()
    {
        // The third step, zz3333, is not a hex colour, though the ramp has the right number of
        // steps.
        var error = Assert.Throws<ArtFormatException>(() => Palette.Parse("ink 000000\nramp blue 111111 222222 zz3333 444444 555555 666666\n", "colours.txt"));
        Assert.Equal(("colours.txt", 2), (error.File, error.Line));
    }
}
