/*
 * Checks the input manager produced by InputManagerTemplate together with the game's installed
 * content, once as the touch build and once as the computer build. Install prepares the content,
 * creates the manager and runs it in; the tests then feed raw device events and read the shared
 * input player and the prompts. A further test compares the glyph table with the sprites made from
 * it and with the names of the pad elements.
 */
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Content.Input;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core.InputService;

/// <summary>The input manager as the game builds it, in both builds.</summary>
public sealed class InputManagerTemplateTests : EngineTestBase
{
    /// <summary>
    /// A fresh name for each test instance keeps its data apart from that of other tests and runs.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "hollowmerrow-input-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Events left in the queue are dropped first, then the content is installed for the chosen
    /// build, and only then is the manager created from the template.
    /// </summary>
    private InputManager Install(bool touch)
    {
        DeviceEvents.Clear();
        GameContent.Install(new GameOptions(IsTouch: touch, DataDir: folder, Seed: 1));
        GraphicsSystem.ScreenSize = new PixelSize(1280, 720);
        var manager = InputManagerTemplate.Create();
        Frame();
        Frame();
        return manager;
    }

    [Fact]
    public void EveryGlyphOfTheTableIsDrawn()
    {
        var art = GameArt.Load(Hollowmerrow.Content.AssetStore.Default);
        var rows = GlyphTable.Create(art);
        // Zip stops at the shorter sequence without complaint, so the counts are compared before
        // the rows are paired by position.
        Assert.Equal(GlyphTable.Rows.Length, rows.Count);
        foreach (var (row, cells) in rows.Zip(GlyphTable.Rows))
        {
            // GenericJoy has no case in the switch below and would be compared with the touch
            // cell, so it is left out.
            foreach (var family in Enum.GetValues<InputKeyResource.ControllerType>().Where(f => f != InputKeyResource.ControllerType.GenericJoy))
            {
                var cell = family switch
                {
                    InputKeyResource.ControllerType.Keyboard => cells.Keyboard,
                    InputKeyResource.ControllerType.XBoxJoy => cells.Xbox,
                    InputKeyResource.ControllerType.PSJoy => cells.Ps,
                    InputKeyResource.ControllerType.NintendoSwitch => cells.Switch,
                    _ => cells.Touch,
                };
                // This holds both ways: a filled cell must give a sprite and an empty one must
                // give none.
                Assert.Equal(cell.Length > 0, row.GetSprite(family) != null);
            }
        }
        // Each pad element except Guide needs a row under its own name, or a prompt for it could
        // not find a glyph. The name is the failure message.
        Assert.All(PadElements.All(), e => Assert.True(e.Name == "Guide" || rows.Exists(r => r.keyName == e.Name), e.Name));
    }

    [Fact]
    public void InThePhoneBuildAFingerOnTheJumpButtonJumps()
    {
        var manager = Install(touch: true);
        Assert.True(InputManager.IsMobile);
        Assert.True(manager.touchPanel!.ActiveInHierarchy);
        var jump = manager.touchPanel.Transform.Find("Jump")!.Object.Get<UIRect>()!;
        // The rectangle is in canvas units, while pointer events are in screen units, so the
        // centre is multiplied by the canvas scale.
        var centre = jump.CanvasRect.Center * jump.Canvas!.Scale;

        DeviceEvents.Add(DeviceEvent.PointerDown(1, centre.X, centre.Y));
        Frame();
        Assert.True(InputManager.inputPlayer.GetButton("Jump"));
        Assert.Equal("Jump", manager.SpriteButton("Jump")?.keyName);
        Assert.NotNull(manager.SpriteButton("Jump")?.sprite);
        // The lift carries the same pointer id, 1, as the touch, which ties it to the finger
        // holding the button.
        DeviceEvents.Add(DeviceEvent.PointerUp(1, centre.X, centre.Y));
        Frame();
        Assert.False(InputManager.inputPlayer.GetButton("Jump"));
    }

    [Fact]
    public void OnAComputerTheKeysPlayAndNoTouchPanelIsShown()
    {
        var manager = Install(touch: false);
        Assert.True(InputManager.IsPc);
        // The controller object itself is inactive here, and the panel with it if it lies beneath.
        Assert.False(manager.touchController!.ActiveSelf);
        DeviceEvents.Add(DeviceEvent.KeyDown(Key.Space));
        Frame();
        Assert.True(InputManager.inputPlayer.GetButton("Jump"));
        Assert.NotNull(manager.SpriteButton("Jump")?.sprite);
        // The Attack prompt names the key bound to it, J.
        Assert.Equal("J", manager.SpriteButton("Attack")?.keyName);
        Assert.Empty(Errors);
    }

    public override void Dispose()
    {
        GraphicsSystem.ScreenSize = GraphicsSystem.DefaultScreenSize;
        DeviceEvents.Clear();
        InputManager.IsMobile = false;
        base.Dispose();
        Runtime.RemoveAllSystems();
        // The folder goes last, once the engine is shut down. Deleting a missing directory throws,
        // hence the check.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
