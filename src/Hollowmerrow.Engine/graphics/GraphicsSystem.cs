using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>Makes the frame's draw list once the frame's work is done: the world seen by the main camera, lights, screen and wipe.</summary>
public sealed class GraphicsSystem : IEngineSystem
{
    public static readonly Vector3 DefaultAmbient = new(0.8f, 0.88f, 1.04f);
    public const float DefaultLightCap = 1.6f;
    public static readonly PixelSize DefaultScreenSize = new(1280, 720);

    /// <summary>Drawn after animation and layout, so it sees the frame's final state.</summary>
    public const int DrawOrder = 1000;

    private static readonly List<IScreenDrawer> ScreenDrawers = [];
    private static readonly List<IScreenDrawer> DrawOrderBuffer = [];
    private static readonly DrawList[] Lists = [new(), new()];
    private static int current;

    static GraphicsSystem() => Runtime.Resetting += ResetState;

    public int Order => DrawOrder;

    /// <summary>The last finished frame; the renderer draws it and the developer tools capture it.</summary>
    public static DrawList LastFrame => Lists[current];

    /// <summary>The size of the picture in pixels, set by the window every frame: all of the window, or the part of it
    /// that the picture fills when the window's shape leaves bars beside it.</summary>
    public static PixelSize ScreenSize { get; set; } = DefaultScreenSize;

    /// <summary>The light of the scene before any lamp; scenes set their own.</summary>
    public static Vector3 Ambient { get; set; } = DefaultAmbient;

    /// <summary>A flat colour over the whole picture, HUD included (fades and flashes); transparent for none.</summary>
    public static Rgba Fade { get; set; } = Rgba.Transparent;

    public static void AddScreenDrawer(IScreenDrawer drawer)
    {
        if (!ScreenDrawers.Contains(drawer))
            ScreenDrawers.Add(drawer);
    }

    public static void RemoveScreenDrawer(IScreenDrawer drawer) => ScreenDrawers.Remove(drawer);

    /// <summary>Cameras remember where each physics step left them, to be drawn between steps.</summary>
    public void Simulate() => Camera.RecordSteps();

    public void LateFrame() => MakeFrame();

    public void Reset() => ResetState();

    /// <summary>Makes a fresh draw list from the scene as it stands and makes it <see cref="LastFrame"/>.</summary>
    public static DrawList MakeFrame()
    {
        var next = Lists[1 - current];
        var screen = ScreenSize.IsEmpty ? DefaultScreenSize : ScreenSize;
        var camera = Camera.Main;
        var view = camera?.ViewFor(screen) ?? new CameraView(Vector2.Zero, Camera.DefaultOrthographicSize, screen);
        next.Begin(view, Time.FrameCount);
        next.Background = camera?.BackgroundColor ?? Rgba.Black;
        next.Ambient = Ambient;
        next.Fade = Fade;

        WorldDrawables.DrawAll(next.World);
        next.World.Sort();

        // Stable, so drawers of one order keep the order they were added in.
        DrawOrderBuffer.Clear();
        DrawOrderBuffer.AddRange(ScreenDrawers);
        StableSort.ByKey(DrawOrderBuffer, static d => d.ScreenOrder);
        foreach (var drawer in DrawOrderBuffer)
        {
            try
            {
                drawer.DrawScreen(next.Screen);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"drawing the screen of {drawer}");
            }
        }

        DrawOrderBuffer.Clear();

        if (camera?.Wipe is { Cutoff: > 0 } wipe)
            next.Wipe = new WipeFrame(wipe.Mask, wipe.Cutoff, wipe.Color);

        current = 1 - current;
        return next;
    }

    private static void ResetState()
    {
        ScreenDrawers.Clear();
        Ambient = DefaultAmbient;
        Fade = Rgba.Transparent;
        foreach (var list in Lists)
            list.Begin(new CameraView(Vector2.Zero, Camera.DefaultOrthographicSize, ScreenSize.IsEmpty ? DefaultScreenSize : ScreenSize), 0);
    }
}
