/*
 * Checks how InputManager turns an action into a prompt, meaning a glyph, a name, or nothing. The
 * lookup goes from the action to the element bound to it on the controller in use, and from that
 * element's name to a row of keysNames, where the controller family picks the sprite.
 * StartWithGlyphs fills the table with three rows, and the tests vary the device in use and the
 * gaps in the table.
 */
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Family = Hollowmerrow.Gameplay.Core.InputKeyResource.ControllerType;

namespace Hollowmerrow.Tests.Gameplay.Core.InputService;

public class PromptLookupTests : InputManagerTestBase
{
    /// <summary>
    /// The sprites differ only by name or reference, which is how the tests tell them apart.
    /// </summary>
    private static readonly Sprite Cross = Glyph("cross"), XboxA = Glyph("a"), SwitchB = Glyph("b"), SpaceBar = Glyph("space"), TouchJump = Glyph("jump");

    private InputManager StartWithGlyphs(bool phone = false)
    {
        var manager = Start(phone);
        // One row each for a pad element, a key and a touch panel button. J has no row, so the
        // Attack prompt on the keyboard has to do without a glyph.
        manager.keysNames =
        [
            new InputKeyResource { keyName = "South Button", prettyKeyName = "A", xboxSprite = XboxA, psSprite = Cross, switchSprite = SwitchB },
            new InputKeyResource { keyName = "Space", prettyKeyName = "Space bar", keyboardSprite = SpaceBar },
            new InputKeyResource { keyName = "Jump", prettyKeyName = "Jump", mobileSprite = TouchJump },
        ];
        return manager;
    }

    /// <summary>
    /// The family is taken from the name the pad reports. A name that fits no known family counts
    /// as GenericJoy and gets the Xbox glyph.
    /// </summary>
    [Theory]
    [InlineData("Xbox Wireless Controller", Family.XBoxJoy, "a")]
    [InlineData("PS4 Controller", Family.PSJoy, "cross")]
    [InlineData("DualSense Wireless Controller", Family.PSJoy, "cross")]
    [InlineData("Nintendo Switch Pro Controller", Family.NintendoSwitch, "b")]
    [InlineData("Logitech Dual Action", Family.GenericJoy, "a")]
    public void APadShowsTheGlyphsOfItsFamily(string reported, Family family, string glyph)
    {
        var manager = StartWithGlyphs();
        Plug(0, reported);
        Assert.Equal(family, InputManager.GetJoystickTypeInUse(Player.Gamepads[0]));
        var prompt = manager.SpriteButton("Jump");
        Assert.Equal(glyph, prompt?.sprite?.Name);
        // The pretty name belongs to the row, so it is A whichever family supplied the sprite.
        Assert.Equal("A", prompt?.keyName);
    }

    [Fact]
    public void WithoutAPadTheKeyboardsKeyIsShownAsGlyphOrAsItsName()
    {
        var manager = StartWithGlyphs();
        Assert.Same(SpaceBar, manager.SpriteButton("Jump")?.sprite);
        var attack = manager.SpriteButton("Attack");
        // Without a row there is no sprite, and the element's own name serves as the text.
        Assert.Equal(new RequestInputResourceData(null, "J"), attack);
    }

    [Fact]
    public void OnAComputerTheKeyboardTakesThePromptsBackWhenUsedAfterAPad()
    {
        var manager = StartWithGlyphs();
        var refreshed = 0;
        InputManager.OnChangeControllerKeys.Add(() => refreshed++);
        Plug(0, "Xbox Controller");
        // J plays Attack, not Jump: using any key is enough to move all prompts to the keyboard.
        // The West button below does the same for the pad.
        Tap(Key.J);
        Assert.Same(SpaceBar, manager.SpriteButton("Jump")?.sprite);
        Down(PadButton.West);
        Frame();
        Assert.Same(XboxA, manager.SpriteButton("Jump")?.sprite);
        // The exact count also catches a refresh that is raised more often than the prompts
        // change.
        Assert.Equal(2, refreshed);
    }

    [Fact]
    public void OnThePhoneThePanelsButtonsAreShownAndActionsWithoutOneShowNothing()
    {
        var manager = StartWithGlyphs(phone: true);
        Assert.Same(TouchJump, manager.SpriteButton("Jump")?.sprite);
        // The panel has no button for this action, so the whole result is null, not a prompt with
        // a name only.
        Assert.Null(manager.SpriteButton("UIConfirm"));
        // Once the panel is hidden, the lookup falls back to the keyboard's glyph, even on the
        // phone.
        manager.touchPanel!.SetActive(false);
        Assert.Same(SpaceBar, manager.SpriteButton("Jump")?.sprite);
    }

    [Fact]
    public void RowsAreLookedUpByElementNameAndCompareByIt()
    {
        var manager = StartWithGlyphs();
        // The Space row exists but has no touch sprite, whereas Tab has no row at all. Both give
        // null, and the pretty name of an unknown element is the name passed in.
        Assert.Null(manager.GetKeySprite("Space", Family.Mobile));
        Assert.Null(manager.GetKeySprite("Tab", Family.Keyboard));
        Assert.Equal("Tab", manager.GetKeyPrettyName("Tab"));
        // The string converts to a row holding only a name. It is found in the list because rows
        // compare by keyName alone.
        Assert.Contains((InputKeyResource)"Space", manager.keysNames);
        Assert.Equal("South Button", (string)manager.keysNames[0]);
    }
}
