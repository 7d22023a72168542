/*
 * Runs the recipe and score parsers on short texts and checks what comes back. A broken text must
 * throw a SoundFileException that holds the given file name, the line of the fault counted from 1,
 * and a message with a telling word. The one good score must yield notes of the right pitch and
 * length.
 */
using Hollowmerrow.Content.Sounds;
using Hollowmerrow.Content.Sounds.Music;

namespace Hollowmerrow.Tests.Content.Sounds;

/// <summary>A malformed recipe or score names its file and line.</summary>
public sealed class SoundFileErrorTests
{
    private const string GoodScoreHead = "tempo 90\nkey D minor\ntrack lead bell\n";

    [Theory]
    [InlineData("[event:/A]\nsine hz=440 len=oops\n", 2, "len")]
    [InlineData("[event:/A]\nwhistle hz=440\n", 2, "whistle")]
    [InlineData("sine hz=440\n", 1, "before")]
    [InlineData("[event:/A]\nbus=UI\n\n[event:/B]\nsine\n", 1, "no layers")]
    [InlineData("[event:/A]\nsine hz=0\n", 2, "above 0")]
    public void RecipeErrorsCarryFileAndLine(string text, int line, string mention)
    {
        var error = Assert.Throws<SoundFileException>(() => RecipeParser.Parse("ui.sfx", text));
        Assert.Equal(("ui.sfx", line), (error.File, error.Line));
        Assert.Contains(mention, error.Message);
    }

    [Theory]
    [InlineData("section A 1\nlead | 1q 2q 3q |\nform A\n", 5, "3 beats")]
    [InlineData("section A 1\nlead | 1q 2q zz 3q |\nform A\n", 5, "zz")]
    [InlineData("section A 1\ndrums | x... |\nform A\n", 5, "no track")]
    [InlineData("section A 1\nlead | 1w | 2w |\nform A\n", 5, "2 bars")]
    [InlineData("section A 1\nlead | 1w |\nform B\n", 6, "no section")]
    [InlineData("track pad harpsichord\n", 4, "no instrument")]
    public void ScoreErrorsCarryFileAndLine(string body, int line, string mention)
    {
        var error = Assert.Throws<SoundFileException>(() => ScoreParser.Parse("Cave.score", "event:/Music/Cave", GoodScoreHead + body, n => n == "bell"));
        Assert.Equal(("Cave.score", line), (error.File, error.Line));
        Assert.Contains(mention, error.Message);
    }

    [Fact]
    public void DegreesFollowTheKeyAndTiesHoldNotesOn()
    {
        var score = ScoreParser.Parse("t.score", "event:/Music/T", GoodScoreHead + "section A 2\nlead | 1h 5,h | -w |\nform A\n", _ => true);
        var notes = score.Stages[0].Sections[0].Notes;
        // In D minor degree 1 is D at 293.66 Hz, and "5," is the A below it at 220 Hz. The tie
        // "-w" adds no third note: it lengthens the A from 2 beats to 2 + 4 = 6.
        Assert.Equal(2, notes.Count);
        Assert.Equal(293.66f, notes[0].Hz, 0.1f);
        Assert.Equal(220f, notes[1].Hz, 0.1f);
        Assert.Equal(6.0, notes[1].Beats);
    }
}
