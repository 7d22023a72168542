using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>Everything a renderer needs to draw one frame: the world and its lights, the screen, the wipe and the fade.</summary>
/// <remarks>Drawing order: background, world (lit as flagged), wipe over the world, screen, fade over everything.</remarks>
public sealed class DrawList
{
    public DrawList()
    {
        World.Clear(default);
        Screen.Clear(default, default);
    }

    /// <summary>The frame this list was made in.</summary>
    public long Frame { get; private set; }

    public CameraView View => World.View;

    public Rgba Background { get; set; } = Rgba.Black;

    /// <summary>The light every scenery pixel gets before any lamp (1 leaves a channel as drawn).</summary>
    public Vector3 Ambient { get; set; } = GraphicsSystem.DefaultAmbient;

    /// <summary>Light on scenery never goes past this.</summary>
    public float LightCap { get; set; } = GraphicsSystem.DefaultLightCap;

    public WorldPass World { get; } = new();

    public ScreenPass Screen { get; } = new();

    /// <summary>The wipe over the world, when one is showing.</summary>
    public WipeFrame? Wipe { get; set; }

    /// <summary>A flat colour over everything (a fade to black, a flash); transparent for none.</summary>
    public Rgba Fade { get; set; } = Rgba.Transparent;

    /// <summary>Empties the list for a new frame seen through <paramref name="view"/>.</summary>
    public void Begin(CameraView view, long frame)
    {
        Frame = frame;
        World.Clear(view);
        Screen.Clear(view.Screen, view);
        Wipe = null;
        Fade = Rgba.Transparent;
    }
}
