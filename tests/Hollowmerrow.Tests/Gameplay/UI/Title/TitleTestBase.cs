using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI.Title;

/// <summary>The whole game started as the program starts it, on its title, with a data folder that outlives a restart.</summary>
public abstract class TitleTestBase : EngineTestBase
{
    protected const float FrameSeconds = 1f / 60;

    /// <summary>Real seconds within which the title must take input.</summary>
    protected const float TitleListensWithin = 2;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("hollowmerrow-title-");

    protected NewGameScreen Title { get; set; } = null!;

    protected string DataDir => data.FullName;

    /// <summary>Installs the game (again, for a restart: statics and all) and runs it until the title listens.</summary>
    protected void Start(bool touch = false, bool waitForTitle = true, bool paintInBackground = false)
    {
        GameContent.Install(new GameOptions(IsTouch: touch, DataDir: data.FullName, Seed: 1, PaintInBackground: paintInBackground));
        GraphicsSystem.ScreenSize = new PixelSize(1280, 720);
        GameContent.Start();
        Title = Runtime.FindFirst<NewGameScreen>() ?? throw new InvalidOperationException("no title");
        if (waitForTitle)
            RunWhile(() => !Title.animationComleted, TitleListensWithin);
    }

    /// <summary>Frames until <paramref name="condition"/> no longer holds; fails after <paramref name="limit"/> seconds.</summary>
    protected static void RunWhile(Func<bool> condition, float limit)
    {
        var from = Time.RealNow;
        while (condition())
        {
            Assert.True(Time.RealNow - from < limit, $"still waiting after {limit} s");
            Frame(FrameSeconds);
        }
    }

    /// <summary>A key pressed and let go over two frames.</summary>
    protected static void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Down(key);
            Up(key);
        }
    }

    protected static void Down(Key key)
    {
        DeviceEvents.Add(DeviceEvent.KeyDown(key));
        Frame(FrameSeconds);
    }

    protected static void Up(Key key)
    {
        DeviceEvents.Add(DeviceEvent.KeyUp(key));
        Frame(FrameSeconds);
    }

    protected static GameManager Game => GameManager.Instance ?? throw new InvalidOperationException("no game manager");

    protected string? SelectedEntry => Title.selectedButton?.Object.Name;

    public override void Dispose()
    {
        InputManager.IsMobile = false;
        base.Dispose();
        data.Delete(recursive: true);
    }
}
