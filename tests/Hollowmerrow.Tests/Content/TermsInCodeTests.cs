using System.Text.RegularExpressions;
using Hollowmerrow.Content;
using Hollowmerrow.Content.Boot;

namespace Hollowmerrow.Tests.Content;

/// <summary>The words the code asks for by name: each must be in the text files of every language.</summary>
/// <remarks>Scenes that ask for a missing word log it when entered; this also finds words of screens, signs and
/// slides that no scene shows by itself, by reading the code for the ways a word is named.</remarks>
public partial class TermsInCodeTests
{
    private static readonly string[] CodeFolders = ["src/Hollowmerrow.Content", "src/Hollowmerrow.Gameplay"];

    /// <summary>The ways code names a word: a lookup, a label, an entry or a tab, a hint's (action, word) pair, a
    /// word field, a tutorial sign, a popup's question, a shop window's title.</summary>
    [GeneratedRegex("""
        Terms\.(?:Get|Format)\("(?<key>\w+)"\s*[,)]
        |\b(?:Label|Entry|WordButton)\([^,()]+,\s*"[^"]*",\s*"(?<key>\w+)"
        |\bTab\(\w+,\s*"(?<key>\w+)"
        |\(\s*"(?:UI\w+|Jump|Attack|Interact|Map|Camera|Pause|AxisX|AxisY)",\s*"(?<key>\w+)"\s*\)
        |\b[tT]ermKey\s*[:=]\s*"(?<key>\w+)"
        |new\(new\ Int2\([^)]*\),\s*"(?<key>\w+)"
        |PopupTemplate\.Build\("(?<key>\w+)"
        |\bWindow\("[^"]*",\s*\w+,\s*"(?<key>\w+)"\)
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex NamedWord();

    /// <summary>A list of words: the pages of a slideshow, a menu's entries and the like (<c>PageKeys = ["intro1", …]</c>).</summary>
    [GeneratedRegex("""\w*(?:Keys|Terms)\s*=\s*\[(?<list>[^\]]*)\]""")]
    private static partial Regex WordList();

    [GeneratedRegex("\"(?<key>\\w+)\"")]
    private static partial Regex Quoted();

    public static IEnumerable<(string Key, string File)> WordsNamedInCode()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Hollowmerrow.sln")))
            root = root.Parent ?? throw new InvalidOperationException("the code's folder is not above the tests");
        foreach (var folder in CodeFolders)
        {
            foreach (var file in Directory.EnumerateFiles(Path.Combine(root.FullName, folder), "*.cs", SearchOption.AllDirectories))
            {
                if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
                    continue;
                var code = File.ReadAllText(file);
                var name = Path.GetFileName(file);
                foreach (Match match in NamedWord().Matches(code))
                    yield return (match.Groups["key"].Value, name);
                foreach (Match list in WordList().Matches(code))
                {
                    foreach (Match word in Quoted().Matches(list.Groups["list"].Value))
                        yield return (word.Groups["key"].Value, name);
                }
            }
        }
    }

    [Fact]
    public void EveryWordTheCodeNamesIsInEveryLanguage()
    {
        var named = WordsNamedInCode().ToList();
        // The reading itself must work: words from each way of naming one are found.
        string[] samples = ["NewGame", "tutoDrop", "intro1", "EndingYes1", "QuitQuestion", "shopForge", "tabWeapons", "Confirm"];
        Assert.Equal("", string.Join(", ", samples.Except(named.Select(n => n.Key))));
        foreach (var language in GameContent.ReadLanguages(AssetStore.Default))
        {
            var missing = named.Where(n => !language.Terms.ContainsKey(n.Key)).Select(n => $"{n.Key} ({n.File})").Distinct();
            Assert.Equal("", string.Join(", ", missing));
        }
    }
}
