/*
 * Declares the game's actions by name and binds them to keys, pad elements and touch ids, with one
 * map for play and one for menus on each of three controllers. Create builds the setup, names the
 * touch elements and hands setup.Map a private method for each map, which fills the
 * ControllerMapLayout it is given. The play methods share PlayButtons, which takes plain int ids
 * so that keys, pad buttons and touch ids fit one call. Actions are matched by string, so a rename
 * must also reach the signs in TutorialRooms and the turn actions in IntroScene.
 */
using Hollowmerrow.Engine.Input;
using static Hollowmerrow.Engine.Input.KeyboardElements;
using static Hollowmerrow.Engine.Input.PadElements;

namespace Hollowmerrow.Content.Input;

/// <summary>The game's actions and their factory bindings on the keyboard, a gamepad and the touch controller.</summary>
/// <remarks>Category 0 is play, 1 the menus. The arrow keys are a fixed second set beside the remappable letters.</remarks>
public static class GameInputLayout
{
    public const int Gameplay = 0;
    public const int Menus = 1;

    /// <summary>Touch controller element ids, in the on-screen buttons' order.</summary>
    public static class TouchIds
    {
        /// <summary>
        /// Each id is used twice, once in Create to name the element and again in a touch map to
        /// bind it, so the values must stay distinct.
        /// </summary>
        public const int Left = 1;
        public const int Right = 2;
        public const int Jump = 3;
        public const int Attack = 4;
        /// <summary>
        /// The element is named "Mine", but TouchPlay passes it as the interact button, so it
        /// raises "Interact".
        /// </summary>
        public const int Mine = 5;
        public const int Camera = 6;
        public const int Map = 7;
        public const int Pause = 8;
        /// <summary>
        /// The stick takes one id per axis. TouchPlay binds each whole, with no pole, while the
        /// Left and Right buttons each push one pole of AxisX.
        /// </summary>
        public const int StickX = 20;
        public const int StickY = 21;
    }

    public static InputSetup Create()
    {
        // Play reads the signed AxisX and AxisY, while the menu maps bind the separate buttons Up,
        // Down, Left and Right: W is the positive pole of AxisY in play and "Up" in a menu.
        var setup = new InputSetup()
            .Axis("AxisX")
            .Axis("AxisY")
            .Button("Jump", "Attack", "Interact", "Map", "Pause", "Camera", "UIConfirm", "UIBack", "UICraft", "Up", "Down", "Left", "Right", "BossScene", "KillAll", "Spit")
            .TouchButton(TouchIds.Left, "Left")
            .TouchButton(TouchIds.Right, "Right")
            .TouchButton(TouchIds.Jump, "Jump")
            .TouchButton(TouchIds.Attack, "Attack")
            .TouchButton(TouchIds.Mine, "Mine")
            .TouchButton(TouchIds.Camera, "Camera")
            .TouchButton(TouchIds.Map, "Map")
            .TouchButton(TouchIds.Pause, "Pause")
            .TouchStick(TouchIds.StickX, TouchIds.StickY, "Stick");
        setup.Map(ControllerKind.Keyboard, Gameplay, "Keyboard play", KeyboardPlay);
        // Menu maps start disabled because they reuse the keys of play: with both on, Space would
        // raise Jump and UIConfirm at once.
        setup.Map(ControllerKind.Keyboard, Menus, "Keyboard menus", KeyboardMenus, enabledAtStart: false);
        setup.Map(ControllerKind.Gamepad, Gameplay, "Gamepad play", PadPlay);
        setup.Map(ControllerKind.Gamepad, Menus, "Gamepad menus", PadMenus, enabledAtStart: false);
        setup.Map(ControllerKind.Touch, Gameplay, "Touch play", TouchPlay);
        setup.Map(ControllerKind.Touch, Menus, "Touch menus", TouchMenus, enabledAtStart: false);
        return setup;
    }

    /// <summary>
    /// Two keys make one axis, A on the negative pole and D on the positive. Fixed applies to the
    /// binding just before it, so it must follow each arrow key's Bind directly.
    /// </summary>
    private static void KeyboardPlay(ControllerMapLayout m) => m
        .Bind("AxisX", Key.A, AxisPole.Negative).Bind("AxisX", Key.D, AxisPole.Positive)
        .Bind("AxisX", Key.Left, AxisPole.Negative).Fixed().Bind("AxisX", Key.Right, AxisPole.Positive).Fixed()
        .Bind("AxisY", Key.S, AxisPole.Negative).Bind("AxisY", Key.W, AxisPole.Positive)
        .Bind("AxisY", Key.Down, AxisPole.Negative).Fixed().Bind("AxisY", Key.Up, AxisPole.Positive).Fixed()
        .PlayButtons(jump: Id(Key.Space), attack: Id(Key.J), interact: Id(Key.E), map: Id(Key.Tab), camera: Id(Key.C), pause: Id(Key.P))
        .Bind("BossScene", Key.F9)
        .Bind("KillAll", Key.F10);

    private static void KeyboardMenus(ControllerMapLayout m) => m
        // The arrows come first, so a menu's hints show the keys that always drive it.
        .Bind("Up", Key.Up).Fixed().Bind("Up", Key.W)
        .Bind("Down", Key.Down).Fixed().Bind("Down", Key.S)
        .Bind("Left", Key.Left).Fixed().Bind("Left", Key.A)
        .Bind("Right", Key.Right).Fixed().Bind("Right", Key.D)
        .Bind("UIConfirm", Key.Enter).Bind("UIConfirm", Key.Space)
        .Bind("UIBack", Key.Backspace)
        .Bind("UICraft", Key.F)
        .Bind("Pause", Key.P);

    /// <summary>
    /// The stick drives an axis whole, while the D-pad needs a button for each pole.
    /// </summary>
    private static void PadPlay(ControllerMapLayout m) => m
        .Bind("AxisX", PadAxis.LeftX).Bind("AxisX", PadButton.DPadLeft, AxisPole.Negative).Bind("AxisX", PadButton.DPadRight, AxisPole.Positive)
        .Bind("AxisY", PadAxis.LeftY).Bind("AxisY", PadButton.DPadDown, AxisPole.Negative).Bind("AxisY", PadButton.DPadUp, AxisPole.Positive)
        .PlayButtons(jump: Id(PadButton.South), attack: Id(PadButton.West), interact: Id(PadButton.North), map: Id(PadButton.Back),
            camera: Id(PadButton.RightShoulder), pause: Id(PadButton.Start));

    private static void PadMenus(ControllerMapLayout m) => m
        .Bind("Up", PadButton.DPadUp).Bind("Down", PadButton.DPadDown).Bind("Left", PadButton.DPadLeft).Bind("Right", PadButton.DPadRight)
        .Bind("UIConfirm", PadButton.South)
        .Bind("UIBack", PadButton.East)
        .Bind("UICraft", PadButton.West)
        .Bind("Pause", PadButton.Start);

    private static void TouchPlay(ControllerMapLayout m) => m
        .Bind("AxisX", TouchIds.Left, AxisPole.Negative).Bind("AxisX", TouchIds.Right, AxisPole.Positive)
        .Bind("AxisX", TouchIds.StickX).Bind("AxisY", TouchIds.StickY)
        .PlayButtons(jump: TouchIds.Jump, attack: TouchIds.Attack, interact: TouchIds.Mine, map: TouchIds.Map, camera: TouchIds.Camera, pause: TouchIds.Pause);

    /// <summary>The six buttons of play, the same on every controller but for the element each is on.</summary>
    private static ControllerMapLayout PlayButtons(this ControllerMapLayout m, int jump, int attack, int interact, int map, int camera, int pause) => m
        .Bind("Jump", jump)
        .Bind("Attack", attack)
        .Bind("Interact", interact)
        .Bind("Map", map)
        .Bind("Camera", camera)
        .Bind("Pause", pause);

    /// <summary>
    /// Pause is bound in the play and menu maps of every controller, so it answers whichever of the
    /// two is enabled.
    /// </summary>
    private static void TouchMenus(ControllerMapLayout m) => m
        .Bind("Pause", TouchIds.Pause);
}
