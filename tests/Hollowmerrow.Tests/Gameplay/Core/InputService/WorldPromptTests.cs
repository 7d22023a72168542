/*
 * Checks which glyph or key name PromptGlyph and ButtonHint display for an action. StartWithGlyphs
 * supplies a small key table, a prompt is built in the running scene, and a frame passes before
 * its display is read. Input from another device, or the OnChangeControllerKeys signal after a
 * change of binding or panel, then makes the prompt choose again. Sprites are recognised by their
 * names, so the glyph names are the expected values.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.Core.InputService;

/// <summary>The prompts over things in the world and the tutorial's key hints: the controller in hand decides what they show.</summary>
public class WorldPromptTests : InputManagerTestBase
{
    /// <summary>
    /// These names are what the tests compare with: a lower-case "y" means the sprite was shown,
    /// whereas the pretty name "Y" would mean the text was.
    /// </summary>
    private static readonly Sprite PadY = Glyph("y"), TouchMine = Glyph("mine"), TouchLeft = Glyph("left");

    private InputManager StartWithGlyphs(bool phone = false)
    {
        var manager = Start(phone);
        manager.keysNames =
        [
            new InputKeyResource { keyName = "North Button", prettyKeyName = "Y", xboxSprite = PadY, psSprite = PadY, switchSprite = PadY },
            new InputKeyResource { keyName = "Mine", prettyKeyName = "Mine", mobileSprite = TouchMine },
            new InputKeyResource { keyName = "Left", prettyKeyName = "Left", mobileSprite = TouchLeft },
        ];
        // The table is replaced after Start has run, so listeners are told to look their keys up
        // again.
        InputManager.OnChangeControllerKeys.Raise();
        return manager;
    }

    /// <summary>
    /// Wires a prompt by hand: the key cap is drawn on the prompt's own object, while glyph and
    /// name are children that can be shown separately.
    /// </summary>
    private static PromptGlyph WorldPrompt() => Runtime.Build(() =>
    {
        var obj = new SceneObject("prompt");
        return obj.Add(new PromptGlyph
        {
            glyph = new SceneObject("glyph", obj.Transform).Add(new SpriteRenderer()),
            keyCap = obj.Add(new SpriteRenderer()),
            keyName = new SceneObject("name", obj.Transform).Add(new WorldText()),
        });
    });

    /// <summary>
    /// An enabled glyph wins and gives its sprite's name; otherwise the key's text is what the
    /// player reads.
    /// </summary>
    private static string Shown(PromptGlyph prompt) => prompt.glyph!.Enabled ? prompt.glyph.Sprite!.Name : prompt.keyName!.Text;

    [Fact]
    public void AWorldPromptShowsTheKeyboardKeyThenThePadButtonAndFollowsARemap()
    {
        StartWithGlyphs();
        var prompt = WorldPrompt();
        Frame();
        Assert.Equal("E", Shown(prompt));
        Assert.True(prompt.keyCap!.Enabled);

        // The binding is changed directly, so the signal is raised by hand to refresh the prompt.
        Binding(ControllerKind.Keyboard, "Interact").SetElement((int)Key.F);
        InputManager.OnChangeControllerKeys.Raise();
        Assert.Equal("F", Shown(prompt));

        Plug(0, "Xbox Controller");
        // West only puts the pad in hand. The prompt shows the button bound to Interact, not the
        // one pressed, hence "y".
        Down(PadButton.West);
        Frame();
        Assert.Equal("y", Shown(prompt));
        Assert.False(prompt.keyCap.Enabled);

        // Any keyboard key brings the keyboard back in hand; the prompt returns to the remapped F,
        // not to J.
        Tap(Key.J);
        Assert.Equal("F", Shown(prompt));
    }

    [Fact]
    public void OnThePhoneAWorldPromptShowsTheOnScreenButtonWhileThePanelIsUp()
    {
        StartWithGlyphs(phone: true);
        var prompt = WorldPrompt();
        Frame();
        Assert.Equal("mine", Shown(prompt));

        // With the panel hidden the touch glyph no longer applies, and the prompt falls back to
        // the keyboard's E even on a phone.
        TouchPanel.SetActive(false);
        InputManager.OnChangeControllerKeys.Raise();
        Assert.Equal("E", Shown(prompt));
    }

    [Theory]
    [InlineData(false, AxisPole.Negative, "A")]
    [InlineData(false, AxisPole.Positive, "D")]
    [InlineData(true, AxisPole.Negative, "left")]
    public void ASignsHintShowsTheKeyForOneWayAlongAnAxis(bool phone, AxisPole pole, string shown)
    {
        StartWithGlyphs(phone);
        var hint = Runtime.Build(() =>
        {
            var obj = new SceneObject("hint");
            var name = new SceneObject("name", obj.Transform).Add(new UIText());
            // The key cap is put on the same object as the name, while the glyph has its own
            // object.
            return obj.Add(new ButtonHint
            {
                action = "AxisX",
                pole = pole,
                showsTouchButtons = true,
                glyph = new SceneObject("glyph", obj.Transform).Add(new UIImage()),
                keyCap = name.Object.Add(new UIImage()),
                keyName = name,
            });
        });
        Frame();
        // Here the glyph counts as shown when its object is active, unlike in Shown, which looks
        // at the renderer's Enabled flag.
        Assert.Equal(shown, hint.glyph!.Object.ActiveSelf ? hint.glyph.Sprite!.Name : hint.keyName!.Text);
    }
}
