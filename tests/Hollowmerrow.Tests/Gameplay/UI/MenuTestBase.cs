using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.UI;

/// <summary>The installed game with its input manager, no scene, and the keyboard in the test's hands.</summary>
public abstract class MenuTestBase : EngineTestBase
{
    protected const float FrameSeconds = 1f / 60;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("hollowmerrow-menus-");

    protected MenuTestBase()
        : this(null)
    {
    }

    /// <summary>With <paramref name="beforeInputManager"/> building things that then run their frames before the input manager does.</summary>
    protected MenuTestBase(Action? beforeInputManager)
    {
        GameContent.Install(new GameOptions(DataDir: data.FullName, Seed: 1));
        GraphicsSystem.ScreenSize = new PixelSize(1280, 720);
        if (beforeInputManager != null)
            Runtime.Build(beforeInputManager);
        Inputs = Runtime.Build(() => new SceneObject("input").Add(new InputManager()));
        Frame();
    }

    protected InputManager Inputs { get; }

    protected static bool GameTimeRuns => Time.Scale > 0;

    protected bool InMenuMode => Inputs.currentControllerMap == InputManager.ControllerMapType.UI;

    /// <summary>A key pressed and let go over two frames.</summary>
    protected static void Tap(Key key)
    {
        Down(key);
        Up(key);
    }

    protected static void Down(Key key)
    {
        DeviceEvents.Add(DeviceEvent.KeyDown(key));
        Frame();
    }

    protected static void Up(Key key)
    {
        DeviceEvents.Add(DeviceEvent.KeyUp(key));
        Frame();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed since <paramref name="from"/>.</summary>
    protected static void RunUntil(double from, float seconds)
    {
        while (Time.RealNow - from < seconds - 1e-4)
            Frame();
    }

    public override void Dispose()
    {
        InputManager.IsMobile = false;
        base.Dispose();
        data.Delete(recursive: true);
    }
}
