/*
 * Feeds pad events into the started title and checks where the selection goes and which glyph the
 * hints show. A test calls Start first, which sets the Title that Settings reads, then adds
 * PadConnected and runs a frame before it presses anything. One test walks the title and settings
 * as on a computer; the other opens the settings of a touch build, where no row is framed until
 * the first press.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI.Title;

/// <summary>A player with only a pad in hand: the menus answer its buttons and their hints show them.</summary>
public class PadMenuTests : TitleTestBase
{
    private SettingsCanvas Settings => Title.settingsPanel!;

    private static void Press(PadButton button)
    {
        // Down and up get a frame each, so the release is not handled in the same frame as the
        // press and the button is up again before the next call.
        DeviceEvents.Add(DeviceEvent.PadButtonDown(0, button));
        Frame(FrameSeconds);
        DeviceEvents.Add(DeviceEvent.PadButtonUp(0, button));
        Frame(FrameSeconds);
    }

    /// <summary>
    /// Looks only at hints active in the hierarchy and takes the first; First throws when none is
    /// shown, while a hint without a glyph gives null.
    /// </summary>
    private static Sprite? ChooseGlyph() =>
        Runtime.FindAll<ButtonHint>().First(h => h.action == MenuScreen.UpAction && h.Object.ActiveInHierarchy).glyph?.Sprite;

    [Fact]
    public void APadAloneWalksTheTitleAndTheSettingsAndTheHintsShowItsButtons()
    {
        Start();
        var keyboardGlyph = ChooseGlyph();
        // On the keyboard, choosing shows both arrows: the first key of the action alone would say "up" only.
        Assert.Equal("updown", keyboardGlyph?.Name);
        DeviceEvents.Add(DeviceEvent.PadConnected(0, "Xbox 360 Controller"));
        Frame(FrameSeconds);

        Press(PadButton.DPadDown);
        Assert.Equal("Settings", SelectedEntry);
        Press(PadButton.South);
        Assert.True(Settings.AllSettingsGroup!.ActiveSelf);
        Assert.True(Settings.buttons[SettingsCanvas.JoystickRow].Object.ActiveInHierarchy);
        // A missing glyph would pass the next check too, so it is ruled out first.
        Assert.NotNull(ChooseGlyph());
        Assert.NotSame(keyboardGlyph, ChooseGlyph());

        var language = Terms.Active.CurrentLanguage;
        Press(PadButton.DPadRight);
        Assert.NotEqual(language, Terms.Active.CurrentLanguage);
        Press(PadButton.DPadDown);
        Assert.Equal(SettingsCanvas.ResolutionRow, Settings.currentSelected);

        Press(PadButton.East);
        Assert.False(Settings.AllSettingsGroup.ActiveSelf);
        Assert.Equal("Settings", SelectedEntry);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(PadButton.DPadDown, SettingsCanvas.SfxRow)]
    [InlineData(PadButton.DPadUp, SettingsCanvas.LanguageRow)]
    public void APhonesSettingsOpenBetweenLanguageAndEffectsAndThePadsFirstPressPicksOne(PadButton press, int row)
    {
        Start(touch: true);
        DeviceEvents.Add(DeviceEvent.PadConnected(0, "Xbox 360 Controller"));
        Frame(FrameSeconds);
        Title.OpenSettings();
        Frame(FrameSeconds);
        // Row 1 is hidden on a touch screen, so the selection waits there without a frame: down
        // goes from 1 to 2, up from 1 to 0.
        Assert.Equal(SettingsCanvas.ResolutionRow, Settings.currentSelected);
        Assert.False(Settings.frameObj!.Object.ActiveSelf);

        Press(press);
        Assert.Equal(row, Settings.currentSelected);
        Assert.True(Settings.frameObj.Object.ActiveSelf);
        Assert.Empty(Errors);
    }
}
