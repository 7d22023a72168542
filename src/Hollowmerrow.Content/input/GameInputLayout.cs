using Hollowmerrow.Engine.Input;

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
        public const int Left = 1;
        public const int Right = 2;
        public const int Jump = 3;
        public const int Attack = 4;
        public const int Mine = 5;
        public const int Camera = 6;
        public const int Map = 7;
        public const int Pause = 8;
        public const int StickX = 20;
        public const int StickY = 21;
    }

    public static InputSetup Create()
    {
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
        setup.Map(ControllerKind.Keyboard, Menus, "Keyboard menus", KeyboardMenus, enabledAtStart: false);
        setup.Map(ControllerKind.Gamepad, Gameplay, "Gamepad play", PadPlay);
        setup.Map(ControllerKind.Gamepad, Menus, "Gamepad menus", PadMenus, enabledAtStart: false);
        setup.Map(ControllerKind.Touch, Gameplay, "Touch play", TouchPlay);
        setup.Map(ControllerKind.Touch, Menus, "Touch menus", TouchMenus, enabledAtStart: false);
        return setup;
    }

    private static void KeyboardPlay(ControllerMapLayout m) => m
        .Bind("AxisX", Key.A, AxisPole.Negative).Bind("AxisX", Key.D, AxisPole.Positive)
        .Bind("AxisX", Key.Left, AxisPole.Negative).Fixed().Bind("AxisX", Key.Right, AxisPole.Positive).Fixed()
        .Bind("AxisY", Key.S, AxisPole.Negative).Bind("AxisY", Key.W, AxisPole.Positive)
        .Bind("AxisY", Key.Down, AxisPole.Negative).Fixed().Bind("AxisY", Key.Up, AxisPole.Positive).Fixed()
        .Bind("Jump", Key.Space)
        .Bind("Attack", Key.J)
        .Bind("Interact", Key.E)
        .Bind("Map", Key.Tab)
        .Bind("Camera", Key.C)
        .Bind("Pause", Key.P)
        .Bind("BossScene", Key.F9)
        .Bind("KillAll", Key.F10);

    private static void KeyboardMenus(ControllerMapLayout m) => m
        .Bind("Up", Key.W).Bind("Up", Key.Up).Fixed()
        .Bind("Down", Key.S).Bind("Down", Key.Down).Fixed()
        .Bind("Left", Key.A).Bind("Left", Key.Left).Fixed()
        .Bind("Right", Key.D).Bind("Right", Key.Right).Fixed()
        .Bind("UIConfirm", Key.Enter).Bind("UIConfirm", Key.Space)
        .Bind("UIBack", Key.Backspace)
        .Bind("UICraft", Key.F)
        .Bind("Pause", Key.P);

    private static void PadPlay(ControllerMapLayout m) => m
        .Bind("AxisX", PadAxis.LeftX).Bind("AxisX", PadButton.DPadLeft, AxisPole.Negative).Bind("AxisX", PadButton.DPadRight, AxisPole.Positive)
        .Bind("AxisY", PadAxis.LeftY).Bind("AxisY", PadButton.DPadDown, AxisPole.Negative).Bind("AxisY", PadButton.DPadUp, AxisPole.Positive)
        .Bind("Jump", PadButton.South)
        .Bind("Attack", PadButton.West)
        .Bind("Interact", PadButton.North)
        .Bind("Map", PadButton.Back)
        .Bind("Camera", PadButton.RightShoulder)
        .Bind("Pause", PadButton.Start);

    private static void PadMenus(ControllerMapLayout m) => m
        .Bind("Up", PadButton.DPadUp).Bind("Down", PadButton.DPadDown).Bind("Left", PadButton.DPadLeft).Bind("Right", PadButton.DPadRight)
        .Bind("UIConfirm", PadButton.South)
        .Bind("UIBack", PadButton.East)
        .Bind("UICraft", PadButton.West)
        .Bind("Pause", PadButton.Start);

    private static void TouchPlay(ControllerMapLayout m) => m
        .Bind("AxisX", TouchIds.Left, AxisPole.Negative).Bind("AxisX", TouchIds.Right, AxisPole.Positive)
        .Bind("AxisX", TouchIds.StickX).Bind("AxisY", TouchIds.StickY)
        .Bind("Jump", TouchIds.Jump)
        .Bind("Attack", TouchIds.Attack)
        .Bind("Interact", TouchIds.Mine)
        .Bind("Camera", TouchIds.Camera)
        .Bind("Map", TouchIds.Map)
        .Bind("Pause", TouchIds.Pause);

    private static void TouchMenus(ControllerMapLayout m) => m
        .Bind("Pause", TouchIds.Pause);
}
