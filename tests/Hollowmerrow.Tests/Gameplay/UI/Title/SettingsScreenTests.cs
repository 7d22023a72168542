/*
 * Opens the settings from the title and checks row order, sliders, window mode, stored values and
 * the pulse of the selected row, on computer and touch builds. A test starts the game before it
 * reads Settings, which goes through the Title that Start sets. A second Start within a test
 * stands for a restart: it loads what the run before saved in the same data folder. Timing is
 * measured on Time.RealNow, against a moment taken earlier.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI.Title;

public class SettingsScreenTests : TitleTestBase
{
    private SettingsCanvas Settings => Title.settingsPanel!;

    private void OpenSettings(bool touch = false)
    {
        Start(touch);
        // The keys step from New Game down to Settings, which holds only while there is no save:
        // with one, Continue would be the next entry down.
        if (touch)
            Title.OpenSettings();
        else
            Tap(Key.Down, Key.Enter);
        Frame();
        Assert.True(Settings.AllSettingsGroup!.ActiveSelf);
    }

    private int[] ShownRows() => [.. Enumerable.Range(0, Settings.buttons.Count).Where(i => Settings.buttons[i].Object.ActiveInHierarchy)];

    [Theory]
    [InlineData(false, new[] { 0, 1, 2, 3, 5, 8 })]
    [InlineData(true, new[] { 0, 2, 3, 4, 5, 6, 7 })]
    public void EachBuildShowsItsOwnRows(bool touch, int[] rows)
    {
        OpenSettings(touch);
        Assert.Equal(rows, ShownRows());
        Assert.Equal(touch, Settings.closeButton!.ActiveSelf);
    }

    [Fact]
    public void TheCursorSkipsHiddenRowsAndWrapsAround()
    {
        OpenSettings();
        var seen = new List<int>();
        for (var i = 0; i < 7; i++)
        {
            Tap(Key.Down);
            seen.Add(Settings.currentSelected);
        }
        // Seven presses over six shown rows: 4, 6 and 7 are passed over, and after 8 the cursor
        // returns to 0. Two presses up from row 1 then give 0 and 8, the keyboard row.
        Assert.Equal([1, 2, 3, 5, 8, 0, 1], seen);
        Tap(Key.Up, Key.Up);
        Assert.Equal(SettingsCanvas.KeyboardRow, Settings.currentSelected);
    }

    [Fact]
    public void HoldingRightOnTheMusicRowSpeedsUpAndStoresTheSliderValue()
    {
        OpenSettings();
        Tap(Key.Down, Key.Down, Key.Down);
        Settings.musicSlider!.Value = 0;
        Down(Key.Right);
        var pressed = Time.RealNow;
        // Steps at 0, 0.65, 1.15, 1.5, 1.7 and 1.75 s, then every 0.05 s.
        RunUntil(pressed, 1.6f);
        // Each step adds 0.05: by 1.6 s the steps at 0, 0.65, 1.15 and 1.5 s make 0.20, and by
        // 1.77 s those at 1.7 and 1.75 s make it 0.30.
        Assert.Equal(0.20f, Settings.musicSlider.Value, 3);
        RunUntil(pressed, 1.77f);
        Assert.Equal(0.30f, Settings.musicSlider.Value, 3);
        Up(Key.Right);
        // Half a second would hold about ten more steps at the fast rate, so an unchanged value
        // shows that the release ended the repeat.
        Run(0.5f);
        Assert.Equal(0.30f, Settings.musicSlider.Value, 3);
        Assert.Equal(0.30f, PlayerSaves.GetFloat(SettingsCanvas.MusicVolumeKey), 3);
        Assert.Equal(0.30f * AudioManager.Instance!.masterVolume, AudioManager.Instance.musicVolume, 3);
    }

    [Fact]
    public void OpeningTheSettingsChangesNoVolumeAndTheyHoldAfterARestart()
    {
        OpenSettings();
        Assert.False(PlayerSaves.HasKey(SettingsCanvas.MusicVolumeKey));
        Assert.Equal(1f, Settings.musicSlider!.Value);
        Tap(Key.Down, Key.Down, Key.Left); // effects a step down
        Tap(Key.Down, Key.Down, Key.Enter); // screen shake off
        Assert.False(InputManager.Instance!.screenShake);
        // Four presses up from the shake row, 5, pass 3, 2 and 1 and end on the language row, 0.
        Tap(Key.Up, Key.Up, Key.Up, Key.Up, Key.Right); // the next language
        Assert.Equal("Português (Brasil)", Terms.Active.CurrentLanguage);
        Tap(Key.Backspace);
        Assert.False(Settings.AllSettingsGroup!.ActiveSelf);

        Start(); // the program again, reading the file the settings wrote on closing
        Assert.Equal("Português (Brasil)", Terms.Active.CurrentLanguage);
        Assert.False(InputManager.Instance!.screenShake);
        Assert.Equal(0.95f, AudioManager.Instance!.sfxVolume, 3);
        Tap(Key.Down, Key.Enter);
        Assert.Equal(0.95f, Settings.sfxSlider!.Value, 3);
        Assert.Equal(1f, Settings.musicSlider!.Value);
    }

    [Fact]
    public void AFingerOnTheKnobWhereItStandsBeyondTheTrackDragsTheVolume()
    {
        OpenSettings(touch: true);
        var slider = Settings.sfxSlider!;
        var scale = slider.Rect.Canvas!.Scale;
        var track = slider.Rect.CanvasRect;
        var knob = slider.Handle!.CanvasRect;
        Assert.True(knob.Right > track.Right, "at full volume the knob no longer reaches past the track's end");
        // Halfway between the track's end and the knob's right edge, so the finger meets the knob
        // but not the track; the scale turns canvas units into the screen units of pointer events.
        var grab = new Vector2((track.Right + knob.Right) / 2, track.Center.Y) * scale;
        var middle = track.Center * scale;
        DeviceEvents.Add(DeviceEvent.PointerDown(0, grab.X, grab.Y));
        Frame();
        DeviceEvents.Add(DeviceEvent.PointerMove(0, middle.X, middle.Y));
        Frame();
        DeviceEvents.Add(DeviceEvent.PointerUp(0, middle.X, middle.Y));
        Frame();
        Assert.Equal(0.5f, slider.Value, 2);
        Assert.Equal(0.5f, PlayerSaves.GetFloat(SettingsCanvas.SfxVolumeKey), 2);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void AStoredVolumeOutOfRangeLoadsClamped(float stored, float heard)
    {
        Start();
        PlayerSaves.SetFloat(SettingsCanvas.MusicVolumeKey, stored);
        PlayerSaves.SetFloat(SettingsCanvas.SfxVolumeKey, stored);
        PlayerSaves.Save();

        // This start loads the stored values: -0.5 and NaN are heard as 0 and 3 as 1, in the
        // manager, its buses and the sliders alike.
        Start();
        var audio = AudioManager.Instance!;
        Assert.Equal((heard, heard), (audio.musicVolume, audio.sfxVolume));
        Assert.Equal((heard, heard), (audio.musicBus!.Volume, audio.sfxBus!.Volume));
        Tap(Key.Down, Key.Enter);
        Assert.Equal((heard, heard), (Settings.musicSlider!.Value, Settings.sfxSlider!.Value));
        Tap(Key.Down, Key.Down, Key.Right); // a step up from where the slider stands
        Assert.Equal(Math.Min(1f, heard + SettingsCanvas.VolumeStep), PlayerSaves.GetFloat(SettingsCanvas.SfxVolumeKey), 3);
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheWindowModeWrapsAroundAndIsStoredOnlyOnAComputer()
    {
        OpenSettings();
        Tap(Key.Down, Key.Left);
        // The modes run from 1 to 3 and begin at 1 here, so left wraps to 3 and the next right
        // back to 1.
        Assert.Equal((3, 3), (Settings.currentResolution, ProgramWindow.CurrentMode));
        Tap(Key.Right);
        Assert.Equal((1, 1), (Settings.currentResolution, PlayerSaves.GetInt(SettingsCanvas.ResolutionKey)));
        Tap(Key.Right, Key.Backspace);
        Start();
        Assert.Equal(2, ProgramWindow.CurrentMode); // applied at start-up, before the settings are opened

        OpenSettings(touch: true);
        // An earlier run stored the key, so it is deleted to show that closing the touch settings
        // does not write it again.
        PlayerSaves.DeleteKey(SettingsCanvas.ResolutionKey);
        Tap(Key.Backspace);
        Assert.False(PlayerSaves.HasKey(SettingsCanvas.ResolutionKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSelectedRowPulsesAsTheMenusDoWhileGameTimeIsStoppedButNotOnATouchScreenAlone(bool touch)
    {
        OpenSettings(touch);
        GameManager.PauseGameTime();
        var label = Settings.buttonsTexts[Settings.currentSelected];
        var start = Time.RealNow;
        double? lit = null;
        RunWhile(() =>
        {
            // Keeps the first moment the label has the full selected colour, or stays null if that
            // does not come within 1.5 s. The limit of 3 s leaves RunWhile room to end without
            // failing.
            if (lit == null && label.Color == Settings.selectedColor)
                lit = Time.RealNow - start;
            return Time.RealNow - start < 1.5;
        }, 3);
        if (touch)
        {
            Assert.Null(lit);
            Assert.False(Settings.frameObj!.Object.ActiveSelf);
        }
        else
        {
            Assert.InRange(lit ?? -1, Settings.selectedFadeAnimationTime - 0.1, Settings.selectedFadeAnimationTime + 0.1);
            Assert.True(Settings.frameObj!.Object.ActiveSelf);
        }
    }

    private static void RunUntil(double from, float seconds)
    {
        // The small tolerance keeps rounding in the summed frame times from costing one frame too
        // many.
        while (Time.RealNow - from < seconds - 1e-4)
            Frame(FrameSeconds);
    }
}
