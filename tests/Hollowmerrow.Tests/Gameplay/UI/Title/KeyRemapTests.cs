using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI.Title;

public class KeyRemapTests : TitleTestBase
{
    private const int LeftRow = 0, RightRow = 1, JumpRow = 2, AttackRow = 3;

    private SettingsInputCanvas Remap => Title.settingsPanel!.keyboardEditorGroup!.Get<SettingsInputCanvas>()!;

    private SettingsInputButton Row(int row) => Remap.settingsInputButtons[row];

    private static string KeyOf(string action, AxisPole? pole = null)
    {
        var maps = MenuScreen.Player!.MapsOf(ControllerKind.Keyboard, category: 0);
        var binding = maps.SelectMany(m => m.BindingsOf(action)).First(b => !b.IsFixed && (pole == null || b.Pole == pole));
        return binding.ElementName;
    }

    /// <summary>The title, its settings, then the keyboard's keys, all with the keys.</summary>
    private void OpenKeys()
    {
        Start();
        Tap(Key.Down, Key.Enter); // settings
        Tap(Key.Up, Key.Enter); // up wraps round to the keyboard's row
        Assert.True(Title.settingsPanel!.keyboardEditorGroup!.ActiveSelf);
        Frame(); // its rows read their keys at their first frame
    }

    private static void MoveTo(int row)
    {
        for (var i = 0; i < row; i++)
            Tap(Key.Down);
    }

    [Fact]
    public void AKeyAnotherRowUsesSwapsTheTwoAndBothAreStored()
    {
        OpenKeys();
        MoveTo(JumpRow);
        Tap(Key.Enter);
        Assert.True(Remap.isMapping);
        Tap(Key.J); // the attack's key
        Assert.False(Remap.isMapping);
        Assert.Equal(("J", "Space"), (KeyOf("Jump"), KeyOf("Attack")));
        Assert.Equal(KeyboardElements.Id(Key.J), PlayerSaves.GetInt("Key_Keyboard_Jump"));
        Assert.Equal(KeyboardElements.Id(Key.Space), PlayerSaves.GetInt("Key_Keyboard_Attack"));
        Assert.Equal("J", Row(JumpRow).keyName!.Text);

        Tap(Key.Down); // the key that ended the capture moves nothing; this press does
        Assert.Equal(Row(AttackRow).Object, Remap.selectedButton!.Object.Transform.Parent!.Object);
    }

    [Fact]
    public void ThePressThatStartsACaptureAndTheRowsOwnKeyChangeNothing()
    {
        OpenKeys();
        MoveTo(JumpRow);
        Down(Key.Enter);
        Assert.True(Remap.isMapping);
        Up(Key.Enter); // the confirm that opened the capture is not taken
        Assert.True(Remap.isMapping);
        Tap(Key.Space); // its own key again
        Assert.False(Remap.isMapping);
        Assert.False(PlayerSaves.HasKey("Key_Keyboard_Jump"));
        Assert.Equal("Space", KeyOf("Jump"));
    }

    [Fact]
    public void TheTwoWalkingDirectionsKeepTheirOwnKeysThroughARestartUntilReset()
    {
        OpenKeys();
        Tap(Key.Enter, Key.K); // walk left on K
        MoveTo(RightRow);
        Tap(Key.Enter, Key.L); // walk right on L
        Assert.Equal(KeyboardElements.Id(Key.K), PlayerSaves.GetInt("Key_Keyboard_AxisX-"));
        Assert.Equal(KeyboardElements.Id(Key.L), PlayerSaves.GetInt("Key_Keyboard_AxisX+"));
        Tap(Key.Backspace, Key.Backspace); // out of the keys, out of the settings: the file is written

        Start();
        Assert.Equal(("K", "L"), (KeyOf("AxisX", AxisPole.Negative), KeyOf("AxisX", AxisPole.Positive)));
        OpenKeys();
        Assert.Equal("K", Row(LeftRow).keyName!.Text);
        MoveTo(Remap.buttons.Count - 1); // the reset button under the list
        Tap(Key.Enter);
        Assert.Equal(("A", "D"), (KeyOf("AxisX", AxisPole.Negative), KeyOf("AxisX", AxisPole.Positive)));
        Assert.False(PlayerSaves.HasKey("Key_Keyboard_AxisX-"));
        Assert.False(PlayerSaves.HasKey("Key_Keyboard_AxisX+"));
        Assert.Equal(KeyboardElements.Id(Key.A), PlayerSaves.GetInt("Key_Keyboard_AxisX-_Default"));
    }

    [Fact]
    public void AStoredKeyThatNoKeyboardHasLeavesTheFactoryKey()
    {
        Start();
        PlayerSaves.SetInt("Key_Keyboard_Jump", 987654);
        PlayerSaves.Save();
        Start();
        Assert.Equal("Space", KeyOf("Jump"));
        OpenKeys();
        Assert.Equal(KeyboardElements.Id(Key.Space), Row(JumpRow).keyID);
        Assert.Empty(Errors);
    }
    [Fact]
    public void ThePadScreenOpenedWithNoPadShowsItsKeysMovesAndCloses()
    {
        Start();
        Tap(Key.Down, Key.Enter);
        var settings = Title.settingsPanel!;
        Assert.False(settings.cuztomizeJoystick!.ActiveSelf); // no pad, no row for it
        settings.OpenJoystickEditor();
        Frame();
        var pad = settings.JoystickEditorGroup!.Get<SettingsInputCanvas>()!;
        Assert.True(pad.Object.ActiveInHierarchy);
        // No pad, no bindings to read: each row shows that it has no button rather than a made-up one.
        Assert.All(pad.settingsInputButtons, row => Assert.Equal(("-", SettingsInputButton.NoKey), (row.keyName!.Text, row.keyID)));

        Tap(Key.Down);
        Assert.Same(pad.buttons[1], pad.selectedButton);
        Tap(Key.Enter, Key.K); // nothing to listen for, and no key of the keyboard lands on the pad's row
        Assert.False(pad.isMapping);
        Assert.False(PlayerSaves.HasKey(pad.settingsInputButtons[1].BindingKey("AxisX")));
        Tap(Key.Up, Key.Up);
        Assert.Same(pad.buttons[^1], pad.selectedButton);
        Tap(Key.Enter); // the reset, with nothing to reset
        Tap(Key.Backspace);
        Assert.False(settings.JoystickEditorGroup.ActiveSelf);
        Assert.False(pad.isMapping);
        Assert.True(settings.Object.ActiveSelf);
        Tap(Key.Backspace);
        Assert.False(settings.AllSettingsGroup!.ActiveSelf);
        Assert.Empty(Errors);
    }
}
