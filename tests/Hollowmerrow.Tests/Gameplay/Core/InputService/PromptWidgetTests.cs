/*
 * Checks the two widgets that draw prompts: NSwitchButton, which also clicks its button when its
 * action is pressed, and KeyDynamic, which fits a picture to a glyph or to a key's name. Both show
 * the glyph if there is one and otherwise a key cap with text. Objects are put together inside
 * Runtime.Build with their references already set, and a frame is run before anything is expected
 * of them. The prompt refreshes when OnChangeControllerKeys is raised, and the picture asks for
 * its sprite through swapButtoSprite.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core.InputService;

public class PromptWidgetTests : InputManagerTestBase
{
    /// <summary>
    /// Three times as wide as high, so a fitted width cannot be mistaken for a square one.
    /// </summary>
    private static readonly Sprite WideGlyph = new(new Image(30, 10), new PixelRect(0, 0, 30, 10), default, name: "wide");

    /// <summary>
    /// Builds a prompt with its parts: button and image on the same object, and a child key cap
    /// that holds the name. Hiding the cap therefore hides the text as well.
    /// </summary>
    private (NSwitchButton Prompt, UIButton Button) Prompt(NSwitchButton.ButtonType action, bool onlyImage = false, bool hideOnMobile = false, bool showWithPad = true) =>
        Runtime.Build(() =>
        {
            var obj = new SceneObject("prompt");
            var button = obj.Add(new UIButton());
            var cap = new SceneObject("key cap", obj.Transform);
            cap.Add(new UIRect());
            var text = new SceneObject("name", cap.Transform).Add(new UIText());
            var prompt = obj.Add(new NSwitchButton
            {
                key = action,
                button = button,
                image = obj.Add(new UIImage()),
                keyboardKey = cap,
                keyName = text,
                isOnlyImage = onlyImage,
                hideOnMobile = hideOnMobile,
                mobileShowWithJoystick = showWithPad,
            });
            return (prompt, button);
        });

    [Fact]
    public void APromptPressesItsButtonWithItsActionUnlessItIsOnlyAPicture()
    {
        Start();
        var (prompt, button) = Prompt(NSwitchButton.ButtonType.Jump);
        var (picture, pictureButton) = Prompt(NSwitchButton.ButtonType.Jump, onlyImage: true);
        int clicks = 0, pictureClicks = 0, inputs = 0;
        button.Click.Add(() => clicks++);
        pictureButton.Click.Add(() => pictureClicks++);
        prompt.OnInput.Add(() => inputs++);
        Frame();
        Tap(Key.Space);
        // One press gives one click and one OnInput call, and the picture-only prompt beside it
        // leaves its button alone.
        Assert.Equal((1, 0, 1), (clicks, pictureClicks, inputs));

        // A tap while the prompt is inactive must not count, and coming back must not connect it
        // twice: two clicks in all, not three.
        prompt.Object.SetActive(false);
        Tap(Key.Space);
        prompt.Object.SetActive(true);
        Tap(Key.Space);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void APromptShowsTheKeyCapWithoutAGlyphAndRefreshesWhenKeysChange()
    {
        var manager = Start(remapped: ["Jump"]);
        var (prompt, _) = Prompt(NSwitchButton.ButtonType.Attack);
        Frame();
        Assert.True(prompt.keyboardKey!.ActiveSelf);
        Assert.False(prompt.image!.Enabled);
        Assert.Equal("J", prompt.keyName!.Text);

        manager.keysNames.Add(new InputKeyResource { keyName = "J", keyboardSprite = WideGlyph });
        // A new row does not reach the prompt by itself; raising the event makes it look its key
        // up again.
        InputManager.OnChangeControllerKeys.Raise();
        Assert.False(prompt.keyboardKey.ActiveSelf);
        Assert.True(prompt.image.Enabled);
        Assert.Same(WideGlyph, prompt.image.Sprite);

        // Setting Key looks up the new action at once, without the event. E has no row, so the
        // name is shown again.
        prompt.Key = NSwitchButton.ButtonType.Interact;
        Assert.Equal("E", prompt.keyName.Text);
    }

    /// <summary>
    /// No pad is connected in these rows. The prompt hides only when both flags are set; either one
    /// alone leaves it visible.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void OnThePhoneAPadPromptHidesWhileThereIsNoPad(bool hideOnMobile, bool showWithPad, bool shown)
    {
        Start(phone: true);
        var (prompt, _) = Prompt(NSwitchButton.ButtonType.Jump, hideOnMobile: hideOnMobile, showWithPad: showWithPad);
        Frame();
        Assert.Equal(shown, prompt.Object.ActiveSelf);
    }

    [Fact]
    public void AFittedPictureTakesTheGlyphsProportionsOrBecomesAStretchedKeyCap()
    {
        var manager = Start();
        var keyCap = new Sprite(new Image(15, 14), new PixelRect(0, 0, 15, 14), default, name: "cap");
        manager.keyboardBackgroundSprite = keyCap;
        var (picture, text) = Runtime.Build(() =>
        {
            var canvas = new SceneObject("canvas").Add(new Canvas());
            var obj = new SceneObject("picture", canvas.Transform);
            // The starting height of 20 is what the width is worked out from when a glyph is set
            // below.
            obj.Add(new UIRect()).SizeDelta = new Vector2(20, 20);
            obj.Add(new UIImage());
            obj.Add(new UISizeFitter { FitHeight = false });
            var label = new SceneObject("label", obj.Transform).Add(new UIText());
            return (obj.Add(new KeyDynamic { text = label }), label);
        });
        var asked = 0;
        picture.swapButtoSprite.Add(() => asked++);
        Frame();
        // The picture asks for its sprite once when it starts.
        Assert.Equal(1, asked);
        LayoutSystem.ForceRebuild();

        picture.SetSprite(new RequestInputResourceData(WideGlyph, "Space"));
        // A height of 20 times the glyph's 30 to 10 ratio gives a width of 60. The size fitter is
        // off, as it would otherwise set a width of its own.
        Assert.Equal(60, picture.Get<UIRect>()!.SizeDelta.X, 3);
        Assert.False(picture.contentSize!.Enabled);
        Assert.False(text.Object.ActiveSelf);

        // Without a glyph the manager's background becomes a sliced image, and the fitter is on
        // again so that the cap can stretch to its text.
        picture.SetSprite(new RequestInputResourceData(null, "Space"));
        Assert.Same(keyCap, picture.rend!.Sprite);
        Assert.Equal(UIImageKind.Sliced, picture.rend.Kind);
        Assert.True(picture.contentSize.Enabled);
        Assert.Equal("Space", text.Text);

        picture.Object.SetActive(false);
        picture.Object.SetActive(true);
        // Being shown again asks for the sprite once more, since keys may have changed meanwhile;
        // the two SetSprite calls added nothing to the count.
        Assert.Equal(2, asked);
    }
}
