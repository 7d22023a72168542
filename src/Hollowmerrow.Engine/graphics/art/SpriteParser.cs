using System.Globalization;

namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Reads the sprite text format: <c>sprite</c>, <c>part</c>, shapes, <c>|</c> grid rows, <c>pose</c> and <c>variant</c> lines.</summary>
/// <remarks>
/// Coordinates are pixels with the origin at the feet, y down, facing right; parts and shapes are listed back to front.
/// <list type="bullet">
/// <item><c>sprite NAME</c> starts a sprite; shapes before its first part belong to the part <c>root</c>.</item>
/// <item><c>part NAME PARENT X Y</c>: a part turning about pivot (X, Y) and carried by its parent. A name starting with
/// <c>?</c> is shown only in poses that name it.</item>
/// <item><c>ell RAMP cx cy rx ry</c>, <c>cap RAMP x y r x y r ...</c>, <c>poly RAMP x y x y ...</c>, <c>box RAMP x0 y0 x1 y1</c>,
/// <c>grid RAMP[,RAMP...] x y</c> followed by <c>|</c> rows, then options (see <see cref="ShapeOptions"/>).
/// In grid rows <c>0-5</c>, <c>a-f</c>, <c>A-F</c>, <c>g-l</c>, <c>G-L</c> are tones of the first to fifth ramp,
/// <c>#</c> is ink, <c>w</c> a glint and <c>.</c> clear.</item>
/// <item><c>pose NAME part:dx,dy[,degrees] part:on part:off [rim=RAMP]</c>: one frame; degrees turn clockwise.</item>
/// <item><c>variant NAME BASE from:to ...</c>: an earlier sprite with ramps swapped.</item>
/// <item>Lines starting with <c>#</c> are comments.</item>
/// </list>
/// </remarks>
public static class SpriteParser
{
    public static IReadOnlyList<SpriteDefinition> Parse(string text, string file)
    {
        var done = new List<SpriteDefinition>();
        SpriteBuilder? sprite = null;
        var lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            var line = raw.TrimEnd('\r', ' ', '\t');
            if (line.Length == 0 || line.TrimStart().StartsWith('#'))
                continue;
            if (line[0] == '|')
            {
                AddGridRow(sprite, line[1..], file, lineNumber);
                continue;
            }
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            switch (words[0])
            {
                case "sprite":
                    Expect(words.Length == 2, file, lineNumber, "write 'sprite NAME'");
                    Finish(sprite, done);
                    sprite = new SpriteBuilder(words[1], file, lineNumber);
                    break;
                case "part":
                    Expect(words.Length == 5, file, lineNumber, "write 'part NAME PARENT X Y'");
                    Within(sprite, file, lineNumber).AddPart(words[1], words[2], Number(words[3], file, lineNumber), Number(words[4], file, lineNumber), lineNumber);
                    break;
                case "pose":
                    Expect(words.Length >= 2, file, lineNumber, "write 'pose NAME part:dx,dy,degrees ...'");
                    Within(sprite, file, lineNumber).AddPose(PoseReader.Read(words, file, lineNumber));
                    break;
                case "variant":
                    Finish(sprite, done);
                    sprite = null;
                    done.Add(VariantReader.Read(words, done, file, lineNumber));
                    break;
                default:
                    Within(sprite, file, lineNumber).Current.Shapes.Add(ShapeReader.Read(words, file, lineNumber));
                    break;
            }
        }
        Finish(sprite, done);
        return done;
    }

    internal static float Number(string word, string file, int line) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw new ArtFormatException(file, line, $"'{word}' is not a number");

    internal static void Expect(bool condition, string file, int line, string problem)
    {
        if (!condition)
            throw new ArtFormatException(file, line, problem);
    }

    private static SpriteBuilder Within(SpriteBuilder? sprite, string file, int line) =>
        sprite ?? throw new ArtFormatException(file, line, "this belongs inside a 'sprite NAME' block");

    private static void Finish(SpriteBuilder? sprite, List<SpriteDefinition> done)
    {
        if (sprite != null)
            done.Add(sprite.Build());
    }

    private static void AddGridRow(SpriteBuilder? sprite, string row, string file, int line)
    {
        var shapes = Within(sprite, file, line).Current.Shapes;
        if (shapes.Count == 0 || shapes[^1].Kind != ShapeKind.Grid)
            throw new ArtFormatException(file, line, "a '|' row must follow a grid");
        var grid = shapes[^1];
        foreach (var c in row)
        {
            if (!GridPixel.TryRead(c, out var pixel))
                throw new ArtFormatException(file, line, $"'{c}' is not a grid pixel");
            if (pixel.Ramp >= grid.Materials.Count)
                throw new ArtFormatException(file, line, $"'{c}' needs ramp {pixel.Ramp + 1}, but the grid names {grid.Materials.Count}");
        }
        ((List<string>)grid.Rows).Add(row);
    }
}
