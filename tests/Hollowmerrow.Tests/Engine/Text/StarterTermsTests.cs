using System.Reflection;
using Hollowmerrow.Engine.Text;

namespace Hollowmerrow.Tests.Engine.Text;

public class StarterTermsTests
{
    private static readonly string[] Files = ["en.txt", "pt.txt"];

    [Fact]
    public void EveryLanguageHasTheSameTermsAndNoneIsEmpty()
    {
        var content = Assembly.Load("Hollowmerrow.Content");
        var languages = Files.Select(file =>
        {
            using var stream = content.GetManifestResourceStream("assets/text/" + file)
                ?? throw new FileNotFoundException("not built into the program", file);
            using var reader = new StreamReader(stream);
            return TermFile.Parse(file, reader.ReadToEnd());
        }).ToList();

        var english = languages[0];
        Assert.Contains("NewGame", english.Terms.Keys);
        foreach (var language in languages)
        {
            Assert.NotEqual(language.Code, language.Name);
            Assert.Equal(english.Terms.Keys.Order(), language.Terms.Keys.Order());
            Assert.All(language.Terms, term => Assert.False(string.IsNullOrWhiteSpace(term.Value), term.Key));
        }
    }
}
