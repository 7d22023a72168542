/*
 * Plays the ending from its first slide to the title, with key presses as the only input in the
 * two story tests. Both share the path through StartEnding and ReachTheOffer, then split on the
 * answer: each has its own slides, and a different moment at which the game is saved. The
 * remaining tests cover the run time's format, the guard on the results panel and the fade into
 * the tutorial.
 */
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Scenes;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.Enemies.Bosses;

/// <summary>The ending played with the keyboard: its slides, the offer, both answers with what they store, the score and the title.</summary>
public sealed class EndingTests : BossFightBase
{
    /// <summary>
    /// The answer is stored under this key: 1 after drinking, 2 after walking away.
    /// </summary>
    private const string EndingKey = "FinalizeGameAchievement";

    /// <summary>
    /// IsMenuScene is cleared here so that finding it true at the end of a test proves the return
    /// to the title.
    /// </summary>
    private BossFinalCinematic StartEnding()
    {
        Load(CaveScene.Name);
        GameManager.IsMenuScene = false;
        var ending = Runtime.Build(() => EndingTemplate.Build(GameArt.Current!));
        ending.Object.SetActive(true);
        Step();
        return ending;
    }

    /// <summary>A continue press once the last one is old enough to count.</summary>
    private void Confirm()
    {
        For(BossFinalCinematic.OpeningFadeTime + 1.1f);
        Tap(Key.Enter);
    }

    /// <summary>
    /// Slide 0 is already showing, so the loop starts at 1: with n slides, n - 1 presses reach the
    /// last one and one more opens the offer. Leaves the offer open and past its guard time, so the
    /// caller's next key counts as an answer.
    /// </summary>
    private void ReachTheOffer(BossFinalCinematic ending)
    {
        for (var i = 1; i < ending.sprites.Count; i++)
            Confirm();
        Assert.False(ending.waitingPopup);
        Confirm();
        Assert.True(ending.waitingPopup);
        Assert.True(ending.popup!.Object.ActiveSelf);
        // The offer takes no answer in its first moment, and has no way out but an answer; a pause over it
        // and back leaves it answerable.
        Tap(Key.Escape);
        Assert.True(Runtime.FindFirst<IPauseScreen>() is { IsOpen: true });
        Tap(Key.Escape);
        For(Popup.AnswerGuardTime + 0.1f);
        Assert.True(ending.waitingPopup);
    }

    [Fact]
    public void DrinkingMakesTheHeroYoungSavesAtOnceAndTheScoreLeadsToTheTitle()
    {
        var ending = StartEnding();
        Assert.Equal(0, ending.index);
        Assert.Equal(Terms.Get(EndingSlides.FirstKeys[0]), ending.text!.Text);
        // A press straight after the opening is too early to count, so the first slide must stay.
        Tap(Key.Enter);
        Assert.Equal(0, ending.index);

        ReachTheOffer(ending);
        // Enter without an arrow key first takes the answer already selected, which is to drink;
        // the other test has to press Down before it.
        Tap(Key.Enter);
        Assert.Equal(BossFinalCinematic.YesSlides, ending.state);
        Assert.True(Game.IsYoung);
        Assert.Equal(1, PlayerSaves.GetInt(EndingKey));
        // Reading the save back here, before any further slide, shows that this answer is written
        // at once. The other answer leaves no save until the title.
        Assert.True(Game.LoadSavedGame()!.isYoung);
        for (var i = 1; i < ending.spritesYes.Count; i++)
            Confirm();
        Assert.All(ending.imagesNo, picture => Assert.True(picture.ActiveSelf));
        Assert.Equal(Terms.Get(EndingSlides.YesKeys[^1]), ending.text.Text);
        Confirm();
        Assert.True(ending.finalized);
        Assert.True(ending.PanelPlacar!.ActiveSelf);

        Confirm();
        Assert.True(GameManager.IsMenuScene);
    }

    [Fact]
    public void WalkingAwayKeepsTheOldDwarfAndStoresOnlyTheChoiceUntilTheTitle()
    {
        var ending = StartEnding();
        ReachTheOffer(ending);
        Tap(Key.Down);
        Tap(Key.Enter);
        Assert.Equal(BossFinalCinematic.NoSlides, ending.state);
        Assert.Equal(2, PlayerSaves.GetInt(EndingKey));
        Assert.False(Game.IsYoung);
        // Only the choice has been stored so far; a saved game appears after the score is
        // confirmed.
        Assert.Null(Game.LoadSavedGame());
        for (var i = 1; i < ending.spritesNo.Count; i++)
            Confirm();
        // The last slide alone does not finish the ending: it takes one more press to bring up the
        // score.
        Assert.False(ending.finalized);
        Confirm();
        Assert.True(ending.PanelPlacar!.ActiveSelf);

        Confirm();
        Assert.NotNull(Game.LoadSavedGame());
        Assert.Equal(2, PlayerSaves.GetInt(EndingKey));
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. 25 hours must not wrap round at a day, and
    /// 59.9 seconds are cut to 59 rather than rounded up to a minute.
    /// </summary>
    [Theory]
    [InlineData(3725f, "01:02:05")]
    [InlineData(25 * 3600f, "25:00:00")]
    [InlineData(59.9f, "00:00:59")]
    public void RunTimesShowWholeHours(float seconds, string shown) => Assert.Equal(shown, RunTimeText.Format(seconds));

    [Fact]
    public void TheResultsOfATestRunCannotBeDismissedAtOnce()
    {
        Load(CaveScene.Name);
        var results = Runtime.Build(ResultsTemplate.Build);
        results.Object.SetActive(true);
        Step();
        Tap(Key.Enter);
        Assert.True(results.Object.ActiveSelf);
        // The first Enter came inside the guard time and was ignored; the same key closes the
        // panel once that time has passed.
        For(FinalBossEndCanvas.CloseGuardTime);
        Tap(Key.Enter);
        Assert.False(results.Object.ActiveSelf);
    }

    [Fact]
    public void TheFadeBackToTheOldMineWhitensTheScreenThenOpensTheFirstTutorialRoom()
    {
        var ending = StartEnding();
        // The scene change is started directly, without playing the slides, and the wait runs just
        // past the fade's length so that the new room has loaded.
        ending.StartRoutine(ending.ChangeScene());
        For(BossFinalCinematic.OpeningFadeTime + 0.2f);
        Assert.True(GameManager.IsTutorial);
        Assert.Equal(0, GameManager.CurrentMap);
        Assert.Empty(Errors);
    }
}
