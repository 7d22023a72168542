using Hollowmerrow.Desktop.Audio;
using Hollowmerrow.Desktop.Devices;
using Hollowmerrow.Desktop.Native;
using Hollowmerrow.Desktop.Rendering;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Microsoft.Xna.Framework;

namespace Hollowmerrow.Desktop;

/// <summary>
/// The window around the engine: each update hands the frame's device events and elapsed time to the
/// engine and runs its frame; each draw shows the picture it made. Closing runs the game's quit step once.
/// </summary>
internal sealed class DesktopGame : Game
{
    public const string Title = "Hollowmerrow";
    public const int StartWidth = 1280;
    public const int StartHeight = 720;

    /// <summary>Frame rate when the display does not report one that fast (a virtual screen reports 0).</summary>
    public const int FallbackFrameRate = 60;

    /// <summary>How often, in frames, to look again at the display's refresh rate.</summary>
    private const int RefreshRateCheckFrames = 120;

    private readonly GraphicsDeviceManager graphics;
    private readonly QuitSignals signals;
    private readonly WindowDevices devices;

    /// <summary>Started first: field initialisers run before the window library's constructor starts SDL.</summary>
    private readonly ContentBaking content = new();
    private readonly FramePacer pacer = new();
    private readonly FrameRateMeter? meter;
    private FrameRenderer? renderer;
    private DesktopAudioOutput? audio;
    private bool quitNotified;

    public DesktopGame(DesktopOptions options, QuitSignals signals)
    {
        Options = options;
        this.signals = signals;
        meter = options.IsDev ? new FrameRateMeter() : null;
        devices = new WindowDevices(mouseIsFinger: options.IsTouch); // the base constructor has started SDL by now
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = StartWidth,
            PreferredBackBufferHeight = StartHeight,
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = Title;
        Window.AllowUserResizing = true;
        Window.KeyDown += (_, e) => devices.KeyDown(e.Key);
        Window.KeyUp += (_, e) => devices.KeyUp(e.Key);
    }

    public DesktopOptions Options { get; }

    /// <summary>SDL's video driver, known once the window library has started SDL.</summary>
    public static string VideoDriver => Sdl.CurrentVideoDriver ?? "";

    protected override void Initialize()
    {
        base.Initialize();
        WindowIcon.Apply(Window.Handle); // the window is made anew just before this, so only now
        ReadRefreshRate();
        WindowModes.Connect(this, graphics);
        var sounds = content.WaitUntilDone();
        HeapTrim.Enabled = true; // the memory a scene load or a room's painting leaves behind goes back once it is over
        var mix = GameStart.Boot(Options, sounds);
        if (Runtime.GetSystem<InputSystem>() is { } input)
            input.Vibrator = new RumbleVibrator(devices.SetMotors);
        if (!Options.IsDev)
            AlsaChatter.Silence();
        audio = DesktopAudioOutput.TryOpen(mix);
        Log.Dev($"window open: {VideoDriver} video, {Time.RefreshRate} Hz display, {(Options.IsTouch ? "touch" : "pc")} build, data in {Options.DataDir}");
    }

    protected override void LoadContent() => renderer = new FrameRenderer(GraphicsDevice);

    protected override void Update(GameTime gameTime)
    {
        if (signals.Requested)
        {
            Exit();
            return;
        }
        if (Time.FrameCount % RefreshRateCheckFrames == 0)
            ReadRefreshRate(); // the window may have moved to another display
        var bounds = Window.ClientBounds;
        devices.TakeEvents(bounds.Width, bounds.Height);
        var buffer = GraphicsDevice.PresentationParameters;
        GraphicsSystem.ScreenSize = PictureArea.Fit(buffer.BackBufferWidth, buffer.BackBufferHeight).Size;
        var seconds = (float)gameTime.ElapsedGameTime.TotalSeconds;
        Runtime.RunFrame(seconds);
        audio?.Pump(seconds);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        var size = GraphicsDevice.PresentationParameters;
        DrawFrame(size.BackBufferWidth, size.BackBufferHeight);
        base.Draw(gameTime);
    }

    // Waiting after the picture is shown and before the window's events are read keeps input as fresh as can be.
    protected override void EndDraw()
    {
        base.EndDraw();
        meter?.FrameShown();
        pacer.WaitForNextFrame(TargetFrameRate);
    }

    protected override void OnActivated(object sender, EventArgs args)
    {
        base.OnActivated(sender, args);
        devices.FocusGained();
        Runtime.NotifyFocus(true);
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        base.OnDeactivated(sender, args);
        devices.FocusLost();
        Runtime.NotifyFocus(false);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        NotifyQuit();
        base.OnExiting(sender, args);
    }

    /// <summary>Runs the game's quit step, once, whichever way the program is closing.</summary>
    public void NotifyQuit()
    {
        if (quitNotified)
            return;
        quitNotified = true;
        Log.Dev("quitting");
        Runtime.NotifyQuit();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            audio?.Dispose();
            renderer?.Dispose();
            devices.Dispose();
        }
        base.Dispose(disposing);
    }

    // What the game asks for, else the display's own rate, else the fallback.
    private static int TargetFrameRate => Time.TargetFrameRate > 0
        ? Time.TargetFrameRate
        : Math.Max(Time.RefreshRate, FallbackFrameRate);

    private void DrawFrame(int width, int height) => renderer?.Draw(GraphicsSystem.LastFrame, width, height);

    private void ReadRefreshRate()
    {
        var display = Sdl.GetWindowDisplayIndex(Window.Handle);
        Time.RefreshRate = display >= 0 && Sdl.GetCurrentDisplayMode(display, out var mode) == 0 ? Math.Max(0, mode.RefreshRate) : 0;
    }
}
