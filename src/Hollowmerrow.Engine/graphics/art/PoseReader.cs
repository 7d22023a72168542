/*
 * Turns the words of a pose line into a SpritePose, one PartPose per named part. The caller must
 * supply at least two words, because the pose's name is taken from the second without a check.
 */
namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Reads <c>pose NAME part:dx,dy[,degrees] part:on part:off ... [rim=RAMP]</c>.</summary>
internal static class PoseReader
{
    public static SpritePose Read(string[] words, string file, int line)
    {
        var parts = new Dictionary<string, PartPose>(StringComparer.Ordinal);
        string? rim = null;
        foreach (var word in words.Skip(2))
        {
            if (word.StartsWith("rim=", StringComparison.Ordinal))
            {
                rim = word[4..];
                continue;
            }
            var colon = word.IndexOf(':');
            // Requiring colon > 0 rejects both a word with no colon (-1) and one with an empty
            // part name (0).
            SpriteParser.Expect(colon > 0, file, line, $"'{word}' should read part:dx,dy,degrees or part:on/off");
            var name = word[..colon];
            SpriteParser.Expect(!parts.ContainsKey(name), file, line, $"the pose moves '{name}' twice");
            parts[name] = Movement(word[(colon + 1)..], file, line);
        }
        // Part and rim names are stored unchecked; the line number goes along with them.
        return new SpritePose(words[1], parts, rim, line);
    }

    private static PartPose Movement(string value, string file, int line)
    {
        // 'on' gives the same pose as '0,0'; 'off' is that pose with Hidden set.
        if (value == "on")
            return PartPose.Rest;
        if (value == "off")
            return PartPose.Rest with { Hidden = true };
        var n = value.Split(',');
        SpriteParser.Expect(n.Length is 2 or 3, file, line, $"'{value}' should be dx,dy or dx,dy,degrees");
        // The turn is optional: '1,-2' moves by (1, -2) and turns by 0 degrees.
        var degrees = n.Length == 3 ? SpriteParser.Number(n[2], file, line) : 0;
        return new PartPose(SpriteParser.Number(n[0], file, line), SpriteParser.Number(n[1], file, line), degrees);
    }
}
