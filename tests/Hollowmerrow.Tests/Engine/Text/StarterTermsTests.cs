/*
 * Reads the game's own language files and checks that they agree on their keys and leave no text
 * blank.
 */
using Hollowmerrow.Content;
using Hollowmerrow.Content.Boot;

namespace Hollowmerrow.Tests.Engine.Text;

public class StarterTermsTests
{
    [Fact]
    public void EveryLanguageHasTheSameTermsAndNoneIsEmpty()
    {
        var languages = GameContent.ReadLanguages(AssetStore.Default).ToList();

        Assert.Equal(GameContent.LanguageFolders.Length, languages.Count);
        var english = languages[0];
        Assert.Contains("NewGame", english.Terms.Keys);
        foreach (var language in languages)
        {
            // A file without a name line is called by its code, so a difference shows that it has
            // one.
            Assert.NotEqual(language.Code, language.Name);
            // Sorted, because files may list terms in different orders.
            Assert.Equal(english.Terms.Keys.Order(), language.Terms.Keys.Order());
            Assert.All(language.Terms, term => Assert.False(string.IsNullOrWhiteSpace(term.Value), term.Key));
        }
    }
}
