using System.Diagnostics;
using Hollowmerrow.Desktop.Rendering;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>Draws a lit scene through the real renderer on a virtual display and reads the picture back.</summary>
public sealed class RenderingTests(RenderingHost host) : Hollowmerrow.Tests.EngineTestBase, IClassFixture<RenderingHost>
{
    private const int W = RenderingHost.Width;
    private const int H = RenderingHost.Height;

    private FrameRenderer NewRenderer() => new(host.Device);

    private static (DrawList Frame, RenderingScene Scene) Scene(Action<RenderingScene>? change = null)
    {
        GraphicsSystem.ScreenSize = new PixelSize(W, H);
        var scene = new RenderingScene();
        change?.Invoke(scene);
        return (GraphicsSystem.MakeFrame(), scene);
    }

    private static void Save(Image image, string name)
    {
        var folder = Environment.GetEnvironmentVariable("HOLLOWMERROW_ART_OUT");
        if (!string.IsNullOrEmpty(folder))
            PngWriter.Save(image, Path.Combine(folder, name + ".png"));
    }

    /// <summary>The mean colour of the pixels around a world point.</summary>
    private static (float R, float G, float B) Mean(Image image, CameraView view, System.Numerics.Vector2 world, int radius = 2)
    {
        var p = view.WorldToScreen(world);
        float r = 0, g = 0, b = 0;
        var n = 0;
        for (var y = (int)p.Y - radius; y <= (int)p.Y + radius; y++)
        {
            for (var x = (int)p.X - radius; x <= (int)p.X + radius; x++)
            {
                var c = image[x, y];
                (r, g, b, n) = (r + c.R, g + c.G, b + c.B, n + 1);
            }
        }
        return (r / n, g / n, b / n);
    }

    [Fact]
    public void Scenery_brightens_by_the_torches_sprites_stay_within_their_band_and_effects_stay_unlit()
    {
        var (frame, scene) = Scene();
        using var renderer = NewRenderer();
        var image = renderer.Capture(frame, W, H);
        Save(image, "rendering-lit");
        var view = frame.View;

        // The wall beside a torch against the same wall far from any light: the torch adds to red most, takes from blue.
        var nearTorch = Mean(image, view, new(3.5f, 3.4f), 6);
        var inTheDark = Mean(image, view, new(9.5f, 7.4f), 6); // the same place in the wall's pattern
        Assert.True(nearTorch.R > 1.6f * inTheDark.R, $"torch-lit wall red {nearTorch.R} against {inTheDark.R} in the dark");
        Assert.True(nearTorch.B < 1.25f * inTheDark.B, $"torch-lit wall blue {nearTorch.B} against {inTheDark.B}");

        // The same ore by a torch and in the dark differs by no more than the sprite band allows.
        var litOre = Mean(image, view, scene.LitOre.Transform.Position + new System.Numerics.Vector2(0, 0.1f), 1);
        var darkOre = Mean(image, view, scene.DarkOre.Transform.Position + new System.Numerics.Vector2(0, 0.1f), 1);
        Assert.InRange(litOre.R / darkOre.R, 1.05f, 1.05f / 0.92f + 0.02f);

        // The flame's flat core is drawn in its own colour, and the goblin is wholly white in its flash.
        var core = Mean(image, view, scene.Torches[0].Transform.Position + new System.Numerics.Vector2(0, 3.5f / 32), 0);
        var fire = RenderingArt.Fire[4];
        Assert.Equal((fire.R, fire.G, fire.B), ((byte)core.R, (byte)core.G, (byte)core.B));
        var flash = Mean(image, view, scene.Goblin.Transform.Position + new System.Numerics.Vector2(0, 10 / 32f), 1);
        Assert.True(flash.R > 225 && flash.G > 225 && flash.B > 225, $"the flash reads {flash}");
    }

    /// <summary>The share of the columns from <paramref name="fromX"/> to <paramref name="toX"/> in the wipe's colour.</summary>
    private static double Covered(Image image, int fromX, int toX)
    {
        var n = 0;
        for (var y = 0; y < H; y++)
        {
            for (var x = fromX; x < toX; x++)
                n += image[x, y] == RenderingScene.WipeColor ? 1 : 0;
        }
        return n / (double)((toX - fromX) * H);
    }

    [Fact]
    public void A_wipe_at_half_hides_the_side_it_sweeps_from()
    {
        var (frame, scene) = Scene(s => s.Camera.Wipe = s.Wipe);
        scene.Wipe.Cutoff = 0.5f;
        frame = GraphicsSystem.MakeFrame();
        using var renderer = NewRenderer();
        var image = renderer.Capture(frame, W, H);
        Save(image, "rendering-wipe");

        Assert.Equal(1.0, Covered(image, 0, W * 45 / 100), 3);
        Assert.Equal(0.0, Covered(image, W * 55 / 100, W), 3);
        Assert.InRange(Covered(image, 0, W), 0.47, 0.53);

        scene.Wipe.Cutoff = 1;
        Assert.Equal(1.0, Covered(renderer.Capture(GraphicsSystem.MakeFrame(), W, H), 0, W), 3);
        scene.Wipe.Cutoff = 0;
        Assert.Equal(0.0, Covered(renderer.Capture(GraphicsSystem.MakeFrame(), W, H), 0, W), 3);
    }
}
