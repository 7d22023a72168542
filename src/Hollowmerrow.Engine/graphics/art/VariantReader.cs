namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Reads <c>variant NAME BASE from:to ...</c>: an earlier sprite with some ramps swapped.</summary>
internal static class VariantReader
{
    public static SpriteDefinition Read(string[] words, IReadOnlyList<SpriteDefinition> earlier, string file, int line)
    {
        SpriteParser.Expect(words.Length >= 4, file, line, "write 'variant NAME BASE from:to ...'");
        var basis = earlier.LastOrDefault(s => s.Name == words[2])
            ?? throw new ArtFormatException(file, line, $"variant '{words[1]}' is based on '{words[2]}', which is not defined above it");
        var swaps = new Dictionary<string, string>(basis.Recolours, StringComparer.Ordinal);
        foreach (var word in words.Skip(3))
        {
            var pair = word.Split(':');
            SpriteParser.Expect(pair.Length == 2 && pair[0].Length > 0 && pair[1].Length > 0, file, line, $"'{word}' should read from:to");
            swaps[pair[0]] = pair[1];
        }
        return basis with { Name = words[1], Line = line, Recolours = swaps };
    }
}
