/*
 * Draws scenes with FrameRenderer on the shared graphics device and checks the pixels, or the
 * count of texture uploads. A typical test builds a RenderingScene through Scene, turns it into a
 * draw list with GraphicsSystem.MakeFrame, and reads the result of Capture as an Image.
 * GraphicsSystem is static state: its screen size has to be set before a frame is made, and a
 * change to the scene shows only in a frame made after it. World points are turned into pixels
 * through the frame's own view, so tests can say where to look in world units.
 */
using System.Diagnostics;
using Hollowmerrow.Desktop.Rendering;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>Draws a lit scene through the real renderer on a virtual display and reads the picture back.</summary>
public sealed class RenderingTests(RenderingHost host) : Hollowmerrow.Tests.EngineTestBase, IClassFixture<RenderingHost>
{
    private const int W = RenderingHost.Width;
    private const int H = RenderingHost.Height;

    /// <summary>
    /// Reading host.Device skips the test when there is no display, so a test gets no further than
    /// this call without one.
    /// </summary>
    private FrameRenderer NewRenderer() => new(host.Device);

    /// <summary>
    /// The change runs after the scene is built and before its first frame is made, so that frame
    /// already includes it. A test that changes something later has to call MakeFrame again.
    /// </summary>
    private static (DrawList Frame, RenderingScene Scene) Scene(Action<RenderingScene>? change = null)
    {
        GraphicsSystem.ScreenSize = new PixelSize(W, H);
        var scene = new RenderingScene();
        change?.Invoke(scene);
        return (GraphicsSystem.MakeFrame(), scene);
    }

    /// <summary>
    /// Writes a picture only when the environment variable names a folder, so an ordinary run
    /// leaves no files behind.
    /// </summary>
    private static void Save(Image image, string name)
    {
        var folder = Environment.GetEnvironmentVariable("HOLLOWMERROW_ART_OUT");
        if (!string.IsNullOrEmpty(folder))
            PngWriter.Save(image, Path.Combine(folder, name + ".png"));
    }

    /// <summary>The mean colour of the pixels around a world point.</summary>
    private static (float R, float G, float B) Mean(Image image, CameraView view, System.Numerics.Vector2 world, int radius = 2)
    {
        // The square around the point is 2 * radius + 1 pixels wide: radius 6 averages 169 pixels
        // and radius 0 reads a single one. Nothing clamps it to the picture, so the point must lie
        // at least radius pixels inside.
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
        if (Environment.GetEnvironmentVariable("HOLLOWMERROW_ART_OUT") != null)
            Save(renderer.Capture(frame, 1280, 720), "rendering-lit-720p");

        // The wall beside a torch against the same wall far from any light: the torch adds to red most, takes from blue.
        var nearTorch = Mean(image, view, new(3.5f, 3.4f), 6);
        // The two points are 6 units apart across and 4 up. Those are whole tiles of the 32-pixel
        // wall, so both squares cover the same stones and joints and only the light differs.
        var inTheDark = Mean(image, view, new(9.5f, 7.4f), 6); // the same place in the wall's pattern
        Assert.True(nearTorch.R > 1.6f * inTheDark.R, $"torch-lit wall red {nearTorch.R} against {inTheDark.R} in the dark");
        Assert.True(nearTorch.B < 1.25f * inTheDark.B, $"torch-lit wall blue {nearTorch.B} against {inTheDark.B}");

        // The same ore by a torch and in the dark differs by no more than the sprite band allows.
        var litOre = Mean(image, view, scene.LitOre.Transform.Position + new System.Numerics.Vector2(0, 0.1f), 1);
        var darkOre = Mean(image, view, scene.DarkOre.Transform.Position + new System.Numerics.Vector2(0, 0.1f), 1);
        // The upper limit is 1.141 + 0.02, about 1.161. The lower one makes sure that light
        // changes sprites at all, since two ores lit alike would give 1.
        Assert.InRange(litOre.R / darkOre.R, 1.05f, 1.05f / 0.92f + 0.02f);

        // The flame's flat core keeps its own colour, and the goblin is wholly white in its flash.
        var core = Mean(image, view, scene.Torches[0].Transform.Position + new System.Numerics.Vector2(0, 3.5f / 32), 0);
        var fire = RenderingArt.Fire[4];
        // Within the rounding of the four quarter samples that scale the picture down.
        Assert.True(Math.Abs(core.R - fire.R) <= 2 && Math.Abs(core.G - fire.G) <= 2 && Math.Abs(core.B - fire.B) <= 2, $"the flame reads {core}, drawn {fire}");
        var flash = Mean(image, view, scene.Goblin.Transform.Position + new System.Numerics.Vector2(0, 10 / 32f), 1);
        Assert.True(flash.R > 225 && flash.G > 225 && flash.B > 225, $"the flash reads {flash}");
    }

    /// <summary>The share of the columns from <paramref name="fromX"/> to <paramref name="toX"/> in the wipe's colour.</summary>
    private static double Covered(Image image, int fromX, int toX)
    {
        // Only exact matches count, so a pixel that blends the wipe with the scene counts as not
        // covered. The range leaves out toX and must not be empty, or the share would be 0 / 0.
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
        // The frame from Scene was made before Cutoff was set, so it is made again.
        frame = GraphicsSystem.MakeFrame();
        using var renderer = NewRenderer();
        var image = renderer.Capture(frame, W, H);
        Save(image, "rendering-wipe");

        // The 64 columns from 288 to 352 are left out here, as the edge of the sweep may fall
        // anywhere among them. The check over the whole width then holds that edge to within 3% of
        // the middle, about columns 301 to 339.
        Assert.Equal(1.0, Covered(image, 0, W * 45 / 100), 3);
        Assert.Equal(0.0, Covered(image, W * 55 / 100, W), 3);
        Assert.InRange(Covered(image, 0, W), 0.47, 0.53);

        scene.Wipe.Cutoff = 1;
        Assert.Equal(1.0, Covered(renderer.Capture(GraphicsSystem.MakeFrame(), W, H), 0, W), 3);
        scene.Wipe.Cutoff = 0;
        Assert.Equal(0.0, Covered(renderer.Capture(GraphicsSystem.MakeFrame(), W, H), 0, W), 3);
    }

    [Fact]
    public void A_window_wider_than_the_game_shows_the_same_picture_between_black_bars()
    {
        // 360 * 21 / 9 is 840, so the picture is 640 wide with a bar of 100 on each side.
        const int Wide = H * 21 / 9;
        var area = PictureArea.Fit(Wide, H);
        var (frame, scene) = Scene(s => s.Camera.Wipe = s.Wipe);
        scene.Wipe.Cutoff = 0.3f;
        // The frame is made for the picture's size, not the window's, so the same draw list serves
        // both captures.
        GraphicsSystem.ScreenSize = area.Size;
        frame = GraphicsSystem.MakeFrame();
        // A clipped screen quad, as a scroll view makes: its clip is in the picture's pixels, not the window's.
        var white = new Image(1, 1);
        white.Pixels[0] = Rgba.White;
        // The clip starts at column 320 of the picture, which is column 420 of the wide window. A
        // renderer that forgot to shift it by the bar would show the strip 100 pixels too far
        // left, and the comparison below would count it.
        frame.Screen.Add(white, new(0, 0), new(area.Width, H), new Rgba(255, 255, 255, 128), new PixelRect(area.Width / 2, 0, 40, H / 2));
        using var renderer = NewRenderer();
        var alone = renderer.Capture(frame, area.Width, area.Height);
        var inWide = renderer.Capture(frame, Wide, H);
        Save(inWide, "rendering-wide");

        // Counts bar pixels that are not black, and picture pixels that differ from the capture
        // without bars. Both must be 0.
        var (bars, differing) = (0, 0);
        for (var y = 0; y < H; y++)
        {
            for (var x = 0; x < Wide; x++)
            {
                var inside = x >= area.X && x < area.X + area.Width;
                if (!inside)
                    bars += inWide[x, y] == new Rgba(0, 0, 0) ? 0 : 1;
                else
                    differing += inWide[x, y] == alone[x - area.X, y] ? 0 : 1;
            }
        }
        // Without bars the bar count would be 0 for want of pixels to look at, so the area must
        // really be inset.
        Assert.True(area.X > 0);
        Assert.Equal((0, 0), (bars, differing));
    }

    [Theory]
    [InlineData(2000)] // every sprite a picture of its own: a draw call each
    [InlineData(40)] // sprites sharing frames, as animated characters do
    public void Two_thousand_sprites_draw_without_uploading_anything_again(int pictures)
    {
        var (_, scene) = Scene(s => s.AddCrowd(2000, pictures));
        using var renderer = NewRenderer();
        var device = host.Device;
        // The first draw uploads the pictures in view. The count is taken after it, so that the
        // loop below has to add nothing.
        renderer.Draw(GraphicsSystem.MakeFrame(), W, H);
        device.Present();
        var uploads = renderer.TextureUploads;

        const int Frames = 60;
        var clock = Stopwatch.StartNew();
        var making = TimeSpan.Zero;
        for (var i = 0; i < Frames; i++)
        {
            // Moving the hero makes each draw list differ from the last, so the loop measures
            // changing frames and not a repeated one.
            scene.Hero.Transform.Position += new System.Numerics.Vector2(0.01f, 0);
            var start = clock.Elapsed;
            var frame = GraphicsSystem.MakeFrame();
            making += clock.Elapsed - start;
            renderer.Draw(frame, W, H);
            device.Present();
        }
        var perFrame = clock.Elapsed.TotalMilliseconds / Frames;
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{GraphicsSystem.LastFrame.World.Quads.Count} quads from {pictures} pictures: {perFrame:0.00} ms a frame, {making.TotalMilliseconds / Frames:0.00} ms of it making the draw list");

        Assert.Equal(uploads, renderer.TextureUploads);
        // Software drawing on a busy machine is slow and uneven; this only catches a frame that does far too much.
        Assert.True(perFrame < 400, $"{perFrame:0.0} ms a frame");

        // A picture that changes is uploaded again, once.
        scene.Hero.Sprite!.Image.MarkChanged();
        // Two draws tell the cases apart: a change that went unnoticed would add 0 uploads, and
        // one that was never marked as done would add 2.
        renderer.Draw(GraphicsSystem.MakeFrame(), W, H);
        renderer.Draw(GraphicsSystem.MakeFrame(), W, H);
        Assert.Equal(uploads + 1, renderer.TextureUploads);
    }

    [Fact]
    public void A_pixel_keeps_its_size_and_glides_evenly_as_the_camera_moves_at_a_fractional_zoom()
    {
        GraphicsSystem.ScreenSize = new PixelSize(1280, 720);
        var camera = new Hollowmerrow.Engine.SceneObject("camera").Add(new Camera { OrthographicSize = 5 }); // 2.25 pixels a pixel
        var dot = new Image(1, 1);
        dot[0, 0] = Rgba.White;
        var obj = new Hollowmerrow.Engine.SceneObject("dot");
        // The default pivot (0, 0) puts the picture's top left corner on the object, so the dot's
        // centre is half an art pixel right and down, at (1/64, -1/64). That is the point expected
        // below.
        obj.Add(new SpriteRenderer { Sprite = new Sprite(dot, PixelRect.Of(dot), default), Lighting = Lighting.Unlit });
        using var renderer = NewRenderer();

        var inks = new List<double>();
        for (var step = 0; step < 12; step++)
        {
            // Each step moves the view by 1/12 of an art pixel across and 1/7 up, which is 0.19
            // and 0.32 window pixels. The unequal steps try many pairs of fractions, and the dot
            // stays well inside the 40 by 40 pixels that are read.
            camera.Transform.Position = new System.Numerics.Vector2(step / 32f / 12, step / 32f / 7);
            var frame = GraphicsSystem.MakeFrame();
            var image = renderer.Capture(frame, 1280, 720);
            double ink = 0, x = 0, y = 0;
            for (var py = 340; py < 380; py++)
            {
                for (var px = 620; px < 660; px++)
                {
                    // Brightness is summed as ink, the area the dot covers: ideally 2.25 * 2.25,
                    // about 5.06 window pixels. Weighting each pixel's centre by its brightness
                    // and dividing by the ink gives the dot's centre to a fraction of a pixel.
                    var v = image[px, py].G / 255.0;
                    (ink, x, y) = (ink + v, x + v * (px + 0.5), y + v * (py + 0.5));
                }
            }
            var expected = frame.View.WorldToScreen(new System.Numerics.Vector2(1 / 64f, -1 / 64f));
            Assert.Equal(expected.X, x / ink, 0.2);
            Assert.Equal(expected.Y, y / ink, 0.2);
            inks.Add(ink);
        }
        // Drawn nearest-neighbour to the window the dot would be 2 or 3 pixels wide by turns (-21% to +78%);
        // scaled down with one smooth sample it swells and shrinks by a fifth.
        Assert.All(inks, ink => Assert.InRange(ink, 2.25 * 2.25 * 0.92, 2.25 * 2.25 * 1.08));
    }

    /// <summary>A panel: a clipped red bar and a picture, as a menu would add them.</summary>
    private sealed class Panel(Image picture) : IScreenDrawer
    {
        public void DrawScreen(ScreenPass pass)
        {
            // The bar would run from x = 20 to 220, but the clip ends it at 120. The test
            // therefore finds red at x = 60 and the wipe at x = 160.
            pass.Fill(new(20, 20), new(200, 40), new Rgba(200, 30, 30), clip: new PixelRect(0, 0, 120, 360));
            pass.Add(picture, new(300, 100), new(picture.Width * 4, picture.Height * 4), Rgba.White);
            pass.AddText(RenderingScene.BodyFont, "72/100 ÁÇ", new(20, 200), 2, Rgba.White, outline: RenderingArt.Ink);
        }
    }

    [Fact]
    public void The_screen_is_drawn_over_the_wipe_clipped_where_asked_and_the_fade_covers_everything()
    {
        var picture = RenderingArt.Ore();
        var (_, scene) = Scene(s => s.Camera.Wipe = s.Wipe);
        // A full wipe hides the whole world, so any other colour in the capture comes from the
        // panel.
        scene.Wipe.Cutoff = 1;
        GraphicsSystem.AddScreenDrawer(new Panel(picture));
        using var renderer = NewRenderer();
        var image = renderer.Capture(GraphicsSystem.MakeFrame(), W, H);
        Save(image, "rendering-screen");

        Assert.Equal(new Rgba(200, 30, 30), image[60, 40]);
        Assert.Equal(RenderingScene.WipeColor, image[160, 40]); // clipped away
        // Each picture pixel becomes a block of 4 by 4, and the extra 1 reads inside the block and
        // not on its edge.
        Assert.Equal(picture[10, 12], image[300 + 10 * 4 + 1, 100 + 12 * 4 + 1]); // drawn four times larger, crisp
        Assert.Equal(RenderingScene.WipeColor, image[300 + 1, 100 + 1]); // the picture's transparent corner
        var letters = 0;
        for (var x = 20; x < 200; x++)
            letters += image[x, 200 + 2 * 7] == Rgba.White ? 1 : 0;
        Assert.InRange(letters, 20, 120); // white letters on a row through the text

        GraphicsSystem.Fade = Rgba.Black.WithAlpha(128);
        var faded = renderer.Capture(GraphicsSystem.MakeFrame(), W, H);
        // A fade of 128 / 255 leaves about half of what is below: 200 becomes about 99.6. The next
        // line checks the same over the wipe, away from the panel.
        Assert.InRange(faded[60, 40].R, 98, 101);
        Assert.InRange(faded[600, 300].B, RenderingScene.WipeColor.B / 2 - 1, RenderingScene.WipeColor.B / 2 + 1);
    }

    [Fact]
    public void Lit_and_unlit_things_keep_their_drawing_order()
    {
        static Image Square(Rgba colour)
        {
            var image = new Image(16, 16);
            Array.Fill(image.Pixels, colour);
            return image;
        }
        var magenta = new Rgba(255, 0, 255);
        var grey = new Rgba(100, 100, 100);
        var cyan = new Rgba(0, 255, 255);
        var (_, scene) = Scene(s =>
        {
            // The squares sit at y = 8, out of reach of the scene's lights, so the grey one gets
            // only this ambient light and 100 should read 50.
            GraphicsSystem.Ambient = new System.Numerics.Vector3(0.5f);
            void Put(Rgba colour, float x, int order, Lighting lighting) =>
                new Hollowmerrow.Engine.SceneObject("square") { Transform = { Position = new(x, 8) } }
                    .Add(new SpriteRenderer { Sprite = Sprite.Centred(Square(colour)), SortingLayer = SortingLayers.Effects, SortingOrder = order, Lighting = lighting });
            // Each square is half a unit wide, so they span 2.75 to 3.25, 3 to 3.5 and 3.25 to
            // 3.75. Drawing lit things in one pass and unlit ones in another would fail at 3.05 or
            // at 3.4, where a lit and an unlit square overlap.
            Put(magenta, 3.0f, 0, Lighting.Unlit); // under
            Put(grey, 3.25f, 1, Lighting.Scenery); // over it, lit at half
            Put(cyan, 3.5f, 2, Lighting.Unlit); // over both
        });
        using var renderer = NewRenderer();
        var frame = GraphicsSystem.MakeFrame();
        var image = renderer.Capture(frame, W, H);
        Rgba At(float x) => image[(int)frame.View.WorldToScreen(new(x, 8)).X, (int)frame.View.WorldToScreen(new(x, 8)).Y];

        Assert.Equal(magenta, At(2.8f));
        var lit = At(3.05f);
        Assert.True(Math.Abs(lit.R - 50) <= 2 && lit.R == lit.G && lit.G == lit.B, $"the lit square reads {lit}");
        Assert.Equal(cyan, At(3.4f)); // where it overlaps the grey
    }

    /// <summary>A picture several upload bands tall, the last band short, with half-covered pixels.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_tall_picture_reaches_the_graphics_card_whole_in_each_kind_and_again_when_it_changes(int kindNumber)
    {
        var kind = (TextureKind)kindNumber;
        var image = new Image(301, 223);
        // Pixel 302 with salt 0 is (66, 1, 51, 46), red having wrapped round at 256. The salt
        // changes red only, so for Silhouette, which keeps just the alpha, the upload count at the
        // end is what shows that the change was sent.
        static Rgba At(int i, int salt) => new((byte)(i * 7 + salt), (byte)(i / 301), (byte)(i % 251), (byte)(i % 3 == 0 ? 255 : i % 256));
        for (var i = 0; i < image.Pixels.Length; i++)
            image.Pixels[i] = At(i, 0);
        using var textures = new TextureCache(host.Device);

        for (var salt = 0; salt < 2; salt++)
        {
            if (salt > 0)
            {
                for (var i = 0; i < image.Pixels.Length; i++)
                    image.Pixels[i] = At(i, salt);
                // Writing to Pixels is followed by this call, which is what has the cache upload
                // the picture again.
                image.MarkChanged();
            }
            var read = new Microsoft.Xna.Framework.Color[image.Pixels.Length];
            textures.Get(image, kind).GetData(read);
            for (var i = 0; i < read.Length; i++)
            {
                var p = image.Pixels[i];
                // The last kind multiplies colour by alpha and drops the fraction: (66, 1, 51, 46)
                // must arrive as (11, 0, 9, 46).
                var expected = kind switch
                {
                    TextureKind.Straight => new Microsoft.Xna.Framework.Color(p.R, p.G, p.B, p.A),
                    TextureKind.Silhouette => new Microsoft.Xna.Framework.Color(p.A, p.A, p.A, p.A),
                    _ => new Microsoft.Xna.Framework.Color(p.R * p.A / 255, p.G * p.A / 255, p.B * p.A / 255, p.A),
                };
                Assert.True(read[i] == expected, $"pixel ({i % image.Width}, {i / image.Width}) after {salt} changes reads {read[i]}, sent {expected}");
            }
        }
        // One upload for each pass: the new picture, then the changed one.
        Assert.Equal(2, textures.Uploads);
    }
}
