/*
 * Loads small term texts into a Localization and checks language choice, lookup, and the listing
 * of numbered terms. Problems are not thrown but logged, so the tests read the Errors list of the
 * base class to see what was reported and how often. Most of the tests share the pair of languages
 * from TwoLanguages, where the first one loaded is current until another is chosen.
 */
using Hollowmerrow.Engine.Text;

namespace Hollowmerrow.Tests.Engine.Text;

public class LocalizationTests : EngineTestBase
{
    private static Localization TwoLanguages()
    {
        var localization = new Localization();
        localization.Load("en.txt", "@name = English\nNewGame = New Game\nQuit = Quit");
        // Quit is left out here, which gives the missing-term test a key that only English has.
        localization.Load("pt.txt", "@name = Português (Brasil)\nNewGame = Novo Jogo");
        return localization;
    }

    [Fact]
    public void TranslatesInTheCurrentLanguageAndAnnouncesChanges()
    {
        var localization = TwoLanguages();
        var announced = new List<string>();
        localization.LanguageChanged.Add(announced.Add);

        Assert.Equal(["English", "Português (Brasil)"], localization.Languages);
        Assert.Equal("English", localization.CurrentLanguage);
        Assert.Equal("New Game", localization.Translate("NewGame"));

        localization.CurrentLanguage = "Português (Brasil)";
        // The code "pt" means the language already set by name on the line before, so this changes
        // nothing and must not be announced a second time.
        localization.CurrentLanguage = "pt";
        Assert.Equal("Novo Jogo", localization.Translate("NewGame"));
        Assert.Equal(["Português (Brasil)"], announced);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AnUnknownLanguageIsLoggedAndChangesNothing()
    {
        var localization = TwoLanguages();
        Assert.True(localization.HasLanguage("English"));
        // Codes are matched whatever their case.
        Assert.True(localization.HasLanguage("PT"));
        Assert.False(localization.HasLanguage("Klingon"));

        localization.CurrentLanguage = "Klingon";
        Assert.Equal("English", localization.CurrentLanguage);
        Assert.Single(Errors);
    }

    [Fact]
    public void AMissingTermReadsAsItsKeyAndIsLoggedOncePerLanguage()
    {
        var localization = TwoLanguages();
        localization.CurrentLanguage = "pt";

        Assert.Equal("Quit", localization.Translate("Quit"));
        Assert.Equal("Quit", localization.Translate("Quit"));
        Assert.Equal("Settings", localization.Translate("Settings"));
        // The two lookups of Quit share one entry and Settings adds the other.
        Assert.Equal(2, Errors.Count);
        Assert.Contains("'Quit'", Errors[0]);

        // English lacks Settings too. It was already reported for Portuguese, but the record is
        // kept per language, so a third entry appears.
        localization.CurrentLanguage = "en";
        localization.Translate("Settings");
        Assert.Equal(3, Errors.Count);
    }

    /// <summary>
    /// In turn: Talk3 is missing, so Talk4 is not reached; an empty text ends the run like a
    /// missing one; without Talk1 there is no run, and the bare Talk does not count; Talk10 does
    /// not follow on from Talk1.
    /// </summary>
    [Theory]
    [InlineData("Talk1 = a\nTalk2 = b\nTalk4 = d", new[] { "Talk1", "Talk2" })]
    [InlineData("Talk1 = a\nTalk2 =\nTalk3 = c", new[] { "Talk1" })]
    [InlineData("Talk2 = b\nTalk = base", new string[0])]
    [InlineData("Talk1 = @hidden\nTalk10 = j", new[] { "Talk1" })]
    public void NumberedKeysRunUntilTheFirstGap(string terms, string[] expected)
    {
        var localization = new Localization();
        localization.Load("en.txt", terms);

        Assert.Equal(expected, localization.NumberedKeys("Talk"));
        Assert.Equal(expected.Select(localization.Translate), localization.NumberedTexts("Talk"));
        // Looking for the number after the last one must not be logged as a missing term.
        Assert.Empty(Errors);
    }

    [Fact]
    public void NumberedKeysStopAtTheirLimit()
    {
        var localization = new Localization();
        // One term more than the limit, with no gap, so only the limit can end the run.
        var lines = Enumerable.Range(1, Localization.MaxNumberedTerms + 1).Select(n => $"Line{n} = text {n}");
        localization.Load("en.txt", string.Join("\n", lines));

        var keys = localization.NumberedKeys("Line");
        Assert.Equal(Localization.MaxNumberedTerms, keys.Count);
        Assert.Equal("Line999", keys[^1]);
    }
}
