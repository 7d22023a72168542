/*
 * Checks the title from its first frame to the scenes it leads to: the painted rock, the
 * selection, the popups before a new game and before quitting, Continue and the best run. Start
 * builds a fresh game on the same data folder, so tests that need a save write it in one run and
 * call Start again to have the title read it. RunWhile then waits out a scene change and fails
 * when it takes longer than its limit.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI.Title;

public class TitleScreenTests : TitleTestBase
{
    [Fact]
    public void TheTitlesRockPaintedWhileItIsBuiltIsInItsFirstFrame()
    {
        Start(waitForTitle: false, paintInBackground: true);
        var layers = Runtime.FindAll<TileLayer>();
        Assert.Equal(3, layers.Count);
        // At least one layer must still be painting here, or the check after the first frame would
        // prove nothing about waiting for the paint.
        Assert.Contains(layers, l => l.IsPainting);

        Frame(FrameSeconds);
        Assert.All(layers, l => Assert.True(l is { IsPainting: false, Picture: not null }, l.Name));
    }

    [Fact]
    public void WithoutASaveContinueIsSkippedAndNewGameStartsAtOnce()
    {
        Start();
        Assert.Equal(GameManager.TitleScene, SceneLoader.Current);
        Assert.True(GameManager.IsMenuScene);
        Assert.False(Title.continueButton!.Object.ActiveSelf);
        Assert.Equal("NewGame", SelectedEntry);

        Tap(Key.Down);
        Assert.Equal("Settings", SelectedEntry);
        Tap(Key.Up, Key.Enter);
        Assert.False(Title.confirmNeweGamePanel!.Object.ActiveSelf);
        RunWhile(() => SceneLoader.Current == GameManager.TitleScene, 2);
        Assert.Equal(GameManager.IntroScene, SceneLoader.Current);
        Assert.Empty(Errors);
    }

    [Fact]
    public void KeysBeforeTheOpeningHasEndedDoNothing()
    {
        Start(waitForTitle: false);
        Assert.False(Title.animationComleted);
        Tap(Key.Down, Key.Enter);
        Assert.Equal(GameManager.TitleScene, SceneLoader.Current);
        RunWhile(() => !Title.animationComleted, TitleListensWithin);
        // The early Down and Enter must not be caught up later either: the selection still stands
        // on the first entry and nothing is clicked.
        Assert.Equal("NewGame", SelectedEntry);
        Assert.False(Title.clicked);
    }

    [Fact]
    public void ASaveShowsContinueWhichCarriesTheStoredProgressIntoTheVillage()
    {
        Start();
        Game.CurrentLevel = 4;
        PlayerSaves.SetString(Game.SaveKey, RecordJson.ToJson(Game.playerData));
        PlayerSaves.Save();
        Start(); // as after a restart of the program

        Assert.True(Title.continueButton!.Object.ActiveSelf);
        Assert.Equal(1, Game.CurrentLevel); // the record in hand is a new one until Continue
        // With a save, Continue is the entry below New Game, where the selection starts.
        Tap(Key.Down, Key.Enter);
        RunWhile(() => SceneLoader.Current == GameManager.TitleScene, 2);
        Assert.Equal(GameManager.HubScene, SceneLoader.Current);
        Assert.Equal(4, Game.CurrentLevel);
        Assert.False(GameManager.IsMenuScene);
    }

    [Fact]
    public void WithASaveNewGameAsksFirstAndBackingOutKeepsTheSave()
    {
        Start();
        PlayerSaves.SetString(Game.SaveKey, RecordJson.ToJson(Game.playerData));
        PlayerSaves.Save();
        Start();
        Tap(Key.Enter);
        Assert.True(Title.confirmNeweGamePanel!.Object.ActiveSelf);
        Tap(Key.Escape);
        Frame();
        Assert.False(Title.confirmNeweGamePanel.Object.ActiveSelf);
        Assert.True(PlayerSaves.HasKey(Game.SaveKey));

        Tap(Key.Enter);
        // Lets the popup's guard time run out before the answer; backing out by Escape above is
        // done without this wait.
        Run(Popup.AnswerGuardTime);
        Tap(Key.Enter); // "Yes"
        RunWhile(() => SceneLoader.Current == GameManager.TitleScene, 2);
        Assert.Equal(GameManager.IntroScene, SceneLoader.Current);
        Assert.False(PlayerSaves.HasKey(Game.SaveKey));
    }

    [Fact]
    public void EscapeAsksBeforeLeavingAndYesClosesTheProgram()
    {
        Start();
        Tap(Key.Escape);
        Assert.True(Title.confirmQuitGamePanel!.Object.ActiveSelf);
        Run(Popup.AnswerGuardTime);
        // The popup opens on Yes: one step down is No, while Enter alone, as further below, is
        // Yes.
        Tap(Key.Down, Key.Enter); // "No"
        Frame();
        Assert.False(Title.confirmQuitGamePanel.Object.ActiveSelf);
        Assert.False(ProgramWindow.QuitRequested);

        Tap(Key.Escape);
        Run(Popup.AnswerGuardTime);
        Tap(Key.Enter);
        Assert.True(ProgramWindow.QuitRequested);
    }

    [Fact]
    public void TheStoredBestRunIsShownOnTheTitle()
    {
        Start();
        PlayerSaves.SetString(Game.HighScoreKey, RecordJson.ToJson(new HighScoreData { time = 3725, deaths = 3, level = 9 }));
        PlayerSaves.Save();
        Start();
        Assert.True(Title.HighScorePanel!.ActiveSelf);
        // 3725 s is 1 h (3600), 2 min (120) and 5 s, each shown with two digits.
        Assert.Equal(("01:02:05", "3", "9"), (Title.HighScoreTime!.Text, Title.HighScoreDeaths!.Text, Title.HighScoreNivel!.Text));
    }
}
