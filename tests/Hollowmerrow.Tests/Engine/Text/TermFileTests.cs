/*
 * Feeds texts to TermFile.Parse and checks both outcomes: a language with its code, name and
 * terms, or a TermFileException that tells where and why the text was refused. The code comes from
 * the file name, the rest from the text.
 */
using Hollowmerrow.Engine.Text;

namespace Hollowmerrow.Tests.Engine.Text;

public class TermFileTests
{
    [Fact]
    public void ReadsTermsEscapesAndTheLanguageName()
    {
        // Mixes a byte order mark, both kinds of line end, a comment and blank lines. Spaces
        // around a text are trimmed, so \s is how a term keeps them, and only the first equals
        // sign divides key from text: "Sum = 1 + 1 = 2" gives "1 + 1 = 2".
        var file = "\uFEFF# greeting terms\r\n@name = Español\r\n\r\n  Hello =  Hi there  \r\nTwoLines = One\\nTwo\\\\Three\r\n"
            + "Padded = \\sroom\\s\nSum = 1 + 1 = 2\nTag = #1 choice\nBlank =\nmenu.back-arrow/left_1 = <\n";
        var language = TermFile.Parse("es.txt", file);

        Assert.Equal("es", language.Code);
        Assert.Equal("Español", language.Name);
        Assert.Equal(new Dictionary<string, string>
        {
            ["Hello"] = "Hi there",
            ["TwoLines"] = "One\nTwo\\Three",
            ["Padded"] = " room ",
            ["Sum"] = "1 + 1 = 2",
            ["Tag"] = "#1 choice",
            ["Blank"] = "",
            ["menu.back-arrow/left_1"] = "<",
        }, language.Terms);
    }

    [Fact]
    public void WithoutANameTheLanguageIsCalledByItsCode()
    {
        // Both the folder and the extension are dropped from the code.
        Assert.Equal("fr", TermFile.Parse("text/fr.txt", "Yes = Oui").Name);
    }

    [Theory]
    [InlineData("Ok = fine\nno equals sign here", 2, "expected 'Key = text'")]
    [InlineData("\n\n = orphan text", 3, "needs a key")]
    [InlineData("Ok = fine\nBad Key = text", 2, "may hold only")]
    [InlineData("Ok = fine\n# note\nOk = again", 3, "already defined on line 1")]
    [InlineData("Ok = a \\q escape", 1, "unknown escape '\\q'")]
    [InlineData("Ok = ends in \\", 1, "backslash ends the line")]
    [InlineData("@name = One\n@name = Two", 2, "named twice")]
    public void AMalformedLineFailsWithItsFileAndLine(string text, int line, string reason)
    {
        var error = Assert.Throws<TermFileException>(() => TermFile.Parse("de.txt", text));
        Assert.Equal("de.txt", error.File);
        Assert.Equal(line, error.Line);
        Assert.Contains(reason, error.Reason);
        Assert.StartsWith($"de.txt:{line}: ", error.Message);
    }
}
