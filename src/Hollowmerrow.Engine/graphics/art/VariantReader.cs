/*
 * Builds a variant by copying an earlier definition and layering ramp swaps and part switches over
 * it. The parts and poses are shared with the base, and a variant can itself serve as a base,
 * passing on its swaps and switches.
 */
namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Reads <c>variant NAME BASE from:to ... +part -part</c>: an earlier sprite with ramps swapped and parts always shown or hidden.</summary>
internal static class VariantReader
{
    public static SpriteDefinition Read(string[] words, IReadOnlyList<SpriteDefinition> earlier, string file, int line)
    {
        SpriteParser.Expect(words.Length >= 4, file, line, "write 'variant NAME BASE from:to ... +part -part'");
        var basis = earlier.LastOrDefault(s => s.Name == words[2])
            ?? throw new ArtFormatException(file, line, $"variant '{words[1]}' is based on '{words[2]}', which is not defined above it");
        // Copied so that the base keeps its own swaps. Keys are the names written in the shapes,
        // and lookup is a single step: if the base has red:blue, a variant needs red:green to
        // change it, as blue:green would not affect those shapes.
        var swaps = new Dictionary<string, string>(basis.Recolours, StringComparer.Ordinal);
        var switches = new Dictionary<string, bool>(basis.PartSwitches, StringComparer.Ordinal);
        foreach (var word in words.Skip(3))
        {
            if (word[0] is '+' or '-')
            {
                var part = word[1..];
                SpriteParser.Expect(basis.Part(part) != null, file, line, $"'{words[2]}' has no part '{part}' to show or hide");
                switches[part] = word[0] == '+';
                continue;
            }
            var pair = word.Split(':');
            SpriteParser.Expect(pair.Length == 2 && pair[0].Length > 0 && pair[1].Length > 0, file, line, $"'{word}' should read from:to");
            swaps[pair[0]] = pair[1];
        }
        return basis with { Name = words[1], Line = line, Recolours = swaps, PartSwitches = switches };
    }
}
