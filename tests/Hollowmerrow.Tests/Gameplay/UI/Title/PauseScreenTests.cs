using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI.Title;

public class PauseScreenTests : TitleTestBase
{
    private PauseScreen Pause => (PauseScreen)InputManager.Instance!.pausePanel!;

    /// <summary>Seconds a player waits on each page of the intro before turning it.</summary>
    private const float ReadingTime = 1.6f;

    /// <summary>From the title into play by New Game, as a player gets there: through the intro's pages into the old mine.</summary>
    private void Play()
    {
        Start();
        Tap(Key.Enter);
        RunWhile(() => SceneLoader.Current == GameManager.TitleScene, 2);
        for (var page = 0; page < 10 && SceneLoader.Current == GameManager.IntroScene; page++)
        {
            Run(ReadingTime);
            Tap(Key.Enter);
        }
        RunWhile(() => SceneLoader.Current == GameManager.IntroScene, 2);
        Run(1);
    }

    [Fact]
    public void EscapeStopsTheWorldAndShowsTheHerosSheetAndBackResumes()
    {
        Play();
        Tap(Key.Escape);
        Assert.True(Pause.IsOpen);
        Assert.Equal(0, Time.Scale);
        Assert.Equal("Level 1", Pause.level!.Text);
        Assert.Equal($"0/{Game.ExperienceToUp}", Pause.experience!.Text);
        Assert.Equal("5", Pause.attributes[1].Text);
        Assert.Equal($"{Game.CurrentHealth} / {Game.HealthMax}", Pause.currentLife!.Text);

        Tap(Key.Backspace);
        Assert.False(Pause.IsOpen);
        Assert.True(Time.Scale > 0);
        Tap(Key.Escape, Key.Escape);
        Assert.False(Pause.IsOpen); // each press did one thing: open, then close
    }

    [Fact]
    public void InTheVillageTheCursorNeverLandsOnGoingBackToIt()
    {
        Play();
        GameManager.IsHubScene = true;
        Tap(Key.Escape);
        Assert.False(Pause.goToHubButton!.Object.ActiveSelf);
        var visited = new HashSet<int>();
        for (var i = 0; i < Pause.buttons.Count; i++)
        {
            Tap(Key.Down);
            visited.Add(Pause.SelectedIndex);
        }
        Assert.Equal([0, 1, 3], visited.Order());
        // No gap where the hidden entry would stand: the way back to the title moves up into its place.
        var rows = Pause.buttons.Select(b => b.Rect.CanvasRect.Y).ToList();
        Assert.Equal(rows[1] - rows[0], rows[3] - rows[1], 0.5f);
    }

    [Fact]
    public void InsideThePauseMenuBackLeavesTheSettingsFirst()
    {
        Play();
        Tap(Key.Escape, Key.Down, Key.Enter);
        Assert.True(Pause.settingsPanel!.AllSettingsGroup!.ActiveSelf);
        Tap(Key.Backspace);
        Assert.True(Pause.IsOpen);
        Assert.False(Pause.settingsPanel.AllSettingsGroup.ActiveSelf);
        Tap(Key.Escape);
        Assert.False(Pause.IsOpen);
    }

    [Fact]
    public void BackToTheTitleSavesAndTheTitleThenOffersContinue()
    {
        Play();
        // The tutorial keeps no save: the dwarf first walks out of it into the village, where play is saved.
        GameManager.Instance!.OpenFirstScene();
        RunWhile(() => SceneLoader.Current != GameManager.HubScene, 2);
        Run(1);
        Tap(Key.Escape);
        for (var i = 0; i < Pause.buttons.Count && Pause.selectedButton!.Object.Name != "BackToTitle"; i++)
            Tap(Key.Down);
        Assert.Equal("BackToTitle", Pause.selectedButton!.Object.Name);
        Tap(Key.Enter);
        RunWhile(() => SceneLoader.Current != GameManager.TitleScene, 2);
        Title = Runtime.FindFirst<NewGameScreen>()!;
        RunWhile(() => !Title.animationComleted, TitleListensWithin);
        Assert.True(Title.continueButton!.Object.ActiveSelf);
        Assert.True(Time.Scale > 0);
        Assert.Empty(Errors);
    }
}
