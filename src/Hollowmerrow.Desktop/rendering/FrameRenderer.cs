using Hollowmerrow.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Desktop.Rendering;

/// <summary>Draws the engine's draw list: the lit world scaled smoothly to the window, the wipe, the screen pass and the fade.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly Texture2D white;
    private readonly TextureCache textures;
    private readonly WorldPainter world;
    private readonly ScreenPainter screen;
    private readonly WipePainter wipe;
    private readonly TargetSlot capture;

    public FrameRenderer(GraphicsDevice device)
    {
        this.device = device;
        batch = new SpriteBatch(device);
        white = new Texture2D(device, 1, 1);
        white.SetData([Color.White]);
        textures = new TextureCache(device);
        world = new WorldPainter(device, batch, textures, white);
        screen = new ScreenPainter(device, batch, textures, white);
        wipe = new WipePainter(device, batch, textures, white);
        capture = new TargetSlot(device, "capture");
    }

    /// <summary>Texture uploads so far; steady when nothing changes.</summary>
    public int TextureUploads => textures.Uploads;

    /// <summary>Draws the frame to the back buffer, <paramref name="width"/> by <paramref name="height"/> pixels, in the
    /// <see cref="PictureArea"/> of that size.</summary>
    public void Draw(DrawList frame, int width, int height) => Render(frame, width, height, null);

    /// <summary>Draws the frame offscreen and reads it back, for screenshots; the picture is opaque, as in the window.</summary>
    public Image Capture(DrawList frame, int width, int height)
    {
        var target = capture.Get(width, height);
        Render(frame, width, height, target);
        var pixels = new Color[width * height];
        target.GetData(pixels);
        var image = new Image(width, height);
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            image.Pixels[i] = new Rgba(p.R, p.G, p.B);
        }
        image.MarkChanged();
        return image;
    }

    private void Render(DrawList frame, int width, int height, RenderTarget2D? target)
    {
        if (width <= 0 || height <= 0)
            return;
        var area = PictureArea.Fit(width, height);
        // Drawn for the size asked for; a window resized since the frame was made shows the same scene, larger.
        var view = frame.View with { Screen = area.Size };
        var picture = world.Paint(frame, view);

        device.SetRenderTarget(target);
        device.Viewport = new Viewport(area.Bounds);
        PlaceWorld(picture, view, frame.Background);
        if (frame.Wipe is { } w)
            wipe.Paint(w, area.Width, area.Height);
        screen.Paint(frame.Screen, area);
        screen.Fill(frame.Fade, area.Width, area.Height);
        if (area.HasBars(width, height))
            PaintBars(area, width, height);
        textures.EndFrame();
    }

    /// <summary>Black over whatever of the window the picture leaves uncovered.</summary>
    private void PaintBars(PictureArea area, int width, int height)
    {
        device.Viewport = new Viewport(0, 0, width, height);
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
        batch.Draw(white, new Rectangle(0, 0, width, area.Y), Color.Black);
        batch.Draw(white, new Rectangle(0, area.Y + area.Height, width, height - area.Y - area.Height), Color.Black);
        batch.Draw(white, new Rectangle(0, 0, area.X, height), Color.Black);
        batch.Draw(white, new Rectangle(area.X + area.Width, 0, width - area.X - area.Width, height), Color.Black);
        batch.End();
    }

    /// <summary>
    /// Lays the world picture over the window, scaled down from its whole-pixel scale. One smooth sample per
    /// window pixel would let a lone art pixel swell and shrink by a fifth as the camera glides; four samples a
    /// quarter pixel apart, each adding a quarter, come close to averaging what the window pixel covers.
    /// </summary>
    private void PlaceWorld(RenderTarget2D picture, CameraView view, Rgba background)
    {
        var (topLeft, scale) = view.Placement();
        var at = new Vector2(topLeft.X, topLeft.Y);
        // The picture, margins and all, covers the whole area: one clear, of what each way of laying it needs.
        if (MathF.Abs(scale - 1) < CameraView.WholeZoomTolerance)
        {
            device.Clear(Premultiplied.From(background));
            batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
            batch.Draw(picture, new Vector2(MathF.Round(at.X), MathF.Round(at.Y)), Color.White);
            batch.End();
            return;
        }
        device.Clear(Color.Transparent);
        batch.Begin(SpriteSortMode.Deferred, RenderBlends.AddAll, SamplerState.LinearClamp);
        for (var i = 0; i < SampleOffsets.Length; i++)
            batch.Draw(picture, at + SampleOffsets[i], null, SampleWeights[i], 0, Vector2.Zero, scale, SpriteEffects.None, 0);
        batch.End();
    }

    private static readonly Vector2[] SampleOffsets = [new(-0.25f, -0.25f), new(0.25f, -0.25f), new(-0.25f, 0.25f), new(0.25f, 0.25f)];

    // Quarters that add up to exactly 255.
    private static readonly Color[] SampleWeights = [new(64, 64, 64, 64), new(64, 64, 64, 64), new(64, 64, 64, 64), new(63, 63, 63, 63)];

    public void Dispose()
    {
        capture.Dispose();
        wipe.Dispose();
        world.Dispose();
        textures.Dispose();
        white.Dispose();
        batch.Dispose();
    }
}
