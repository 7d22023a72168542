/*
 * Runs the engine a frame at a time and inspects GraphicsSystem.LastFrame, the record of what
 * would be drawn, so no picture has to be compared. Each test sets up scene objects, the ambient
 * light, a wipe or screen drawers, calls Frame, and reads the camera view, lights, quads, wipe or
 * fade from the result. Changes to the scene reach LastFrame only with the next Frame call. The
 * light falloff, light field and wipe mask tests mostly call their functions directly. Camera is
 * the base class's camera at the origin, with a half height of 5.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Tests.Engine;

public class DrawListTests : GraphicsTestBase
{
    /// <summary>Moves its object a fixed distance every physics step, as the game camera does.</summary>
    private sealed class Mover : Component, IFixedStep
    {
        public Vector2 PerStep;

        public void FixedStep() => Transform.Position += PerStep;
    }

    /// <summary>
    /// Logs its name before it may throw, so a failing drawer still proves that it was called, and
    /// in which place. It throws before filling, so it adds no quad.
    /// </summary>
    private sealed class ScreenProbe(int order, string name, List<string> log, bool fails = false) : IScreenDrawer
    {
        public int ScreenOrder => order;

        public void DrawScreen(ScreenPass pass)
        {
            log.Add(name);
            if (fails)
                throw new InvalidOperationException("broken panel");
            pass.Fill(new Vector2(10, 20), new Vector2(30, 40), Rgba.White);
        }
    }

    [Fact]
    public void The_camera_is_drawn_between_its_last_two_steps_a_shake_as_it_is_and_a_cut_without_smoothing()
    {
        Camera.Object.Add(new Mover { PerStep = new Vector2(0.1f, 0) });
        Frame(1 / 60f); // shorter than a step: nothing to smooth yet
        for (var i = 0; i < 7; i++)
        {
            Frame(1 / 60f);
            var stepped = Camera.Transform.Position.X;
            var drawn = GraphicsSystem.LastFrame.View.Center.X;
            // StepAlpha says how far the frame is between two steps: at 0 the camera is drawn
            // where the previous step left it, at 1 where the last one did. At 0.25 it is drawn
            // 0.1 * 0.75 = 0.075 behind its position.
            Assert.Equal(stepped - 0.1f * (1 - Time.StepAlpha), drawn, 4);
        }

        // A shake writes the position every frame, outside the steps: drawn on top of the smoothed motion.
        var before = Camera.DrawPosition;
        // The whole offset must appear at once. If it were smoothed like a step, the shake would
        // be weakened.
        Camera.Transform.Position += new Vector2(0, 0.25f);
        Assert.Equal(before + new Vector2(0, 0.25f), Camera.DrawPosition);

        // A jump this long counts as a cut. Smoothing it would show the camera sliding between the
        // rooms.
        Camera.Transform.Position = new Vector2(30, 0); // a new room
        Frame(1 / 60f);
        Assert.Equal(Camera.Transform.Position, GraphicsSystem.LastFrame.View.Center);
    }

    [Fact]
    public void The_newest_enabled_camera_draws_with_its_zoom_and_background()
    {
        var close = new SceneObject("close camera").Add(new Camera { OrthographicSize = 2.5f, BackgroundColor = new Rgba(1, 2, 3) });
        close.Transform.Position = new Vector2(4, 3);
        Frame();
        // A half height of 2.5 shows 5 units on 720 pixels, which is 144 pixels a unit. With 32
        // art pixels to a unit the zoom is 4.5, and the base camera's half height of 5 gives 2.25.
        Assert.Equal((new Vector2(4, 3), 4.5f, new Rgba(1, 2, 3)), (GraphicsSystem.LastFrame.View.Center, GraphicsSystem.LastFrame.View.Zoom, GraphicsSystem.LastFrame.Background));

        close.Enabled = false;
        Frame();
        Assert.Same(Camera, Hollowmerrow.Engine.Graphics.Camera.Main);
        Assert.Equal(2.25f, GraphicsSystem.LastFrame.View.Zoom);

        // With no camera left a frame is still produced, using the default half height.
        Camera.Object.Destroy();
        Frame();
        Assert.Null(Hollowmerrow.Engine.Graphics.Camera.Main);
        Assert.Equal(Camera.DefaultOrthographicSize, GraphicsSystem.LastFrame.View.HalfHeight);
    }

    [Fact]
    public void Lights_and_their_glows_enter_the_frame_when_they_can_be_seen()
    {
        var torch = new SceneObject("torch");
        torch.Transform.Position = new Vector2(1, 2);
        torch.Add(new Light2D { Radius = 3.25f, Color = new Vector3(0.8f, 0.42f, -0.05f), Intensity = 0.5f, Glow = new Rgba(61, 26, 0) });
        var far = new SceneObject("far torch");
        // The view reaches about 8.9 units to each side, so a light at x 40 with radius 3.25 can't
        // touch it and must be left out.
        far.Transform.Position = new Vector2(40, 2);
        far.Add(new Light2D { Radius = 3.25f });
        GraphicsSystem.Ambient = new Vector3(0.5f);

        Frame();
        var frame = GraphicsSystem.LastFrame;
        // The colour enters the frame already multiplied by the intensity, 0.8 * 0.5 = 0.4. The
        // negative blue is kept, as it takes blue away from the ambient light.
        Assert.Equal([new LightItem(new Vector2(1, 2), 3.25f, new Vector3(0.4f, 0.21f, -0.025f))], frame.World.Lights);
        Assert.Equal(new Vector3(0.5f), frame.Ambient);
        var glow = Assert.Single(frame.World.Quads);
        Assert.Equal((QuadBlend.Additive, Lighting.Unlit, SortingLayers.Glow), (glow.Blend, glow.Lighting, glow.Layer));
        var (minX, _, maxX, _) = glow.Bounds();
        // The glow quad spans the light's full radius around x 1: 1 - 3.25 to 1 + 3.25.
        Assert.Equal((-2.25f, 4.25f), (minX, maxX));
    }

    /// <summary>
    /// Only the ratio of distance to radius counts, so 1.625 of 3.25 and 0.5 of 1 give the same
    /// band. There 0.354 * 8 = 2.83 lands on band 3, or 0.375. At 2.9 of 3.25 the value is about
    /// 0.035, or 0.28 of a band, and becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 3.25f, 1f)]
    [InlineData(3.25f, 3.25f, 0f)]
    [InlineData(5f, 3.25f, 0f)]
    [InlineData(1.625f, 3.25f, 0.375f)] // (1/2)^1.5 = 0.354, raised to the band above
    [InlineData(0.5f, 1f, 0.375f)]
    [InlineData(2.9f, 3.25f, 0f)] // the faint rim is dropped, not a ring of 1/8
    public void Light_falls_off_in_eight_bands(float distance, float radius, float expected)
    {
        var banded = LightFalloff.Banded(distance, radius);
        Assert.Equal(expected, banded, 5);
        Assert.Equal(0, banded * LightFalloff.Bands % 1, 5);
        // The glow is the square of the banded light, so it has the same rings but fades faster:
        // 0.375 gives about 0.14.
        Assert.Equal(banded * banded, LightFalloff.Glow(distance, radius), 5);
    }

    [Fact]
    public void The_light_at_a_point_adds_the_banded_lamps_to_the_ambient_up_to_the_cap_and_sprites_get_a_narrow_band()
    {
        var ambient = new Vector3(0.8f, 0.88f, 1.04f);
        LightItem[] lamps =
        [
            new(new Vector2(0, 0), 3.25f, new Vector3(0.8f, 0.42f, -0.05f)),
            new(new Vector2(1, 0), 3.125f, new Vector3(0.55f, 0.5f, 0.25f)),
        ];

        var far = LightField.At(new Vector2(20, 0), ambient, lamps, 1.6f);
        Assert.Equal(ambient, far);
        // Red passes the cap and is cut to 1.6, while green and blue stay below it and show the
        // plain sum. The first lamp's negative blue lowers the total.
        var between = LightField.At(new Vector2(0.5f, 0), ambient, lamps, 1.6f);
        var share = LightFalloff.Banded(0.5f, 3.25f);
        var heroShare = LightFalloff.Banded(0.5f, 3.125f);
        Assert.Equal(1.6f, between.X); // 0.8 + 0.7 + 0.48, capped
        Assert.Equal(0.88f + 0.42f * share + 0.5f * heroShare, between.Y, 4);
        Assert.Equal(1.04f - 0.05f * share + 0.25f * heroShare, between.Z, 4);

        GraphicsSystem.Ambient = ambient;
        var torch = new SceneObject("torch").Add(new Light2D { Radius = 3.25f, Color = lamps[0].Color });
        Frame();
        var frame = GraphicsSystem.LastFrame;
        var lit = LightField.OnSprite(torch.Transform.Position, frame);
        // At the lamp's centre the sums are 1.6, 1.3 and 0.99. Sprites are limited to 0.92 at the
        // bottom and 1.05 at the top, so red and green are cut and blue passes. Away from the lamp
        // the ambient red and green are raised to 0.92.
        Assert.Equal((1.05f, 1.05f, 0.99f), (lit.X, lit.Y, MathF.Round(lit.Z, 4)));
        Assert.Equal(new Vector3(0.92f, 0.92f, 1.04f), LightField.OnSprite(new Vector2(5, 0), frame));
    }

    [Fact]
    public void The_wipe_enters_the_frame_while_its_cut_off_is_above_zero()
    {
        var mask = WipeMasks.Sweep(new Vector2(1, 0));
        Camera.Wipe = new Wipe(mask) { Color = new Rgba(20, 10, 30) };
        Frame();
        Assert.Null(GraphicsSystem.LastFrame.Wipe);

        Camera.Wipe.Cutoff = 0.5f;
        Frame();
        Assert.Equal(new WipeFrame(mask, 0.5f, new Rgba(20, 10, 30)), GraphicsSystem.LastFrame.Wipe);

        // Values outside the range are clamped when set, without waiting for a frame.
        Camera.Wipe.Cutoff = 7;
        Assert.Equal(1f, Camera.Wipe.Cutoff);
    }

    [Fact]
    public void Wipe_masks_cover_from_the_side_they_sweep_away_from_and_the_iris_from_the_edges()
    {
        var right = WipeMasks.Sweep(new Vector2(1, 0));
        // Low alpha is covered first, so a sweep to the right must rise from left to right.
        Assert.True(right[0, 45].A < right[80, 45].A && right[80, 45].A < right[159, 45].A);
        // World y points up and image rows run down, so a sweep towards -1 starts at row 0, the
        // top.
        var down = WipeMasks.Sweep(new Vector2(0, -1));
        Assert.True(down[80, 0].A < down[80, 89].A);
        var iris = WipeMasks.Iris();
        Assert.True(iris[0, 0].A < iris[40, 20].A && iris[40, 20].A < iris[80, 45].A);
        // Nothing is covered at cut-off 0, everything at 1.
        foreach (var mask in new[] { right, down, iris })
            Assert.All(mask.Pixels, p => Assert.InRange(p.A, 1, 254));
    }

    [Fact]
    public void Screen_drawers_add_in_their_order_and_a_failing_one_does_not_stop_the_rest()
    {
        var log = new List<string>();
        GraphicsSystem.AddScreenDrawer(new ScreenProbe(5, "hud", log));
        GraphicsSystem.AddScreenDrawer(new ScreenProbe(-1, "broken", log, fails: true));
        GraphicsSystem.AddScreenDrawer(new ScreenProbe(5, "menu", log));
        GraphicsSystem.Fade = Rgba.Black.WithAlpha(100);

        Frame();
        // Equal orders keep the order of adding, so "hud" comes before "menu". "broken" runs first
        // because of its -1, though it was added second.
        Assert.Equal(["broken", "hud", "menu"], log);
        Assert.Single(Errors);
        var frame = GraphicsSystem.LastFrame;
        Assert.Equal(2, frame.Screen.Quads.Count);
        Assert.Equal(new PixelSize(1280, 720), frame.Screen.Size);
        Assert.Equal(100, frame.Fade.A);
    }
}
