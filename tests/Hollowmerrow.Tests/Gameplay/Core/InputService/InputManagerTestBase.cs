/*
 * Gives the input tests a running input system and helpers that play the part of the devices. The
 * constructor sets up the system, and a test then calls Start, which builds the manager and runs
 * one frame; Manager and TouchPanel are usable only after that. Down, Up and Stick merely queue an
 * event that takes effect at the next Frame, whereas Tap, Plug and Unplug run that frame
 * themselves. Dispose also acts as a check, as it fails any test that left errors behind.
 */
using Hollowmerrow.Content.Input;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core.InputService;

/// <summary>A fresh engine with the game's own input layout, a store in a scratch folder, and an input manager
/// wired to a recording map, pause screen and vibrator.</summary>
public abstract class InputManagerTestBase : EngineTestBase
{
    protected readonly InputSystem Input;
    protected readonly RecordingVibrator Vibrator = new();
    protected readonly FakeMap Map = new();
    protected readonly FakePause Pause = new();
    /// <summary>
    /// Only its lifetime matters here: it is created with the test and disposed of last, so
    /// settings written meanwhile go to its store.
    /// </summary>
    private readonly SaveFolder saves = new();

    protected InputManagerTestBase()
    {
        // The event queue is static, so leftovers from another test are dropped before the new
        // system can read them.
        DeviceEvents.Clear();
        Input = new InputSystem(GameInputLayout.Create()) { Vibrator = Vibrator };
        Runtime.AddSystem(Input);
    }

    protected InputManager Manager { get; private set; } = null!;

    protected InputPlayer Player => Input.Player;

    protected SceneObject TouchPanel => Manager.touchPanel!;

    /// <summary>Makes the input manager as the game's start-up does and runs its first frame.</summary>
    protected InputManager Start(bool phone = false, params string[] remapped)
    {
        // The flag is set before the manager is built, because the manager's first frame depends
        // on the build.
        InputManager.IsMobile = phone;
        Manager = Runtime.Build(() =>
        {
            var root = new SceneObject("input manager");
            var controller = new SceneObject("touch controller", root.Transform);
            // The panel is a child of the controller, so switching the controller off hides the
            // panel too, while the panel can be hidden alone.
            var panel = new SceneObject("touch panel", controller.Transform);
            var flash = new SceneObject("flash", root.Transform).Add(new UIImage());
            // The flash image starts hidden, so a test that finds it active knows that a flash
            // turned it on.
            flash.Object.SetActive(false);
            return root.Add(new InputManager
            {
                map = Map,
                pausePanel = Pause,
                touchController = controller,
                touchPanel = panel,
                flashScreen = flash,
                actionsNames = [.. remapped],
            });
        });
        Frame();
        return Manager;
    }

    protected static void Down(Key key) => DeviceEvents.Add(DeviceEvent.KeyDown(key));

    protected static void Up(Key key) => DeviceEvents.Add(DeviceEvent.KeyUp(key));

    /// <summary>
    /// Press and release are queued together and handled in one frame. The press still shows
    /// through GetButtonDown after this returns.
    /// </summary>
    protected static void Tap(Key key)
    {
        Down(key);
        Up(key);
        Frame();
    }

    protected static void Down(PadButton button, int pad = 0) => DeviceEvents.Add(DeviceEvent.PadButtonDown(pad, button));

    protected static void Up(PadButton button, int pad = 0) => DeviceEvents.Add(DeviceEvent.PadButtonUp(pad, button));

    protected static void Stick(PadAxis axis, float value, int pad = 0) => DeviceEvents.Add(DeviceEvent.PadAxisMoved(pad, axis, value));

    protected static void Plug(int pad, string name)
    {
        DeviceEvents.Add(DeviceEvent.PadConnected(pad, name));
        Frame();
    }

    protected static void Unplug(int pad)
    {
        DeviceEvents.Add(DeviceEvent.PadDisconnected(pad));
        Frame();
    }

    /// <summary>A tiny stand-in glyph, told apart by its name.</summary>
    protected static Sprite Glyph(string name) => new(new Image(4, 2), new PixelRect(0, 0, 4, 2), default, name: name);

    /// <summary>
    /// Takes the first gameplay binding of an action with the wanted pole and fixed state, and
    /// throws if there is none. For AxisX only button elements count, so the result is a key or
    /// button for one direction and not a whole stick axis.
    /// </summary>
    protected ElementBinding Binding(ControllerKind kind, string action, AxisPole pole = AxisPole.Positive, int id = 0, bool fixedOnes = false) =>
        Player.MapsOf(kind, id, MapCategory.Gameplay).SelectMany(m => m.BindingsOf(action))
            .First(b => b.Pole == pole && b.IsFixed == fixedOnes && (action != "AxisX" || b.ElementType == ElementType.Button));

    public override void Dispose()
    {
        // Errors gathered during the test fail it here, so derived tests need not check for them.
        Assert.Empty(Errors);
        Runtime.RemoveSystem(Input);
        DeviceEvents.Clear();
        InputManager.IsMobile = false;
        base.Dispose();
        saves.Dispose();
    }
}
