/*
 * Builds the light picture for a frame in an offscreen target sized to the view's art pixels.
 * Build clears it to the ambient light, then draws the lights twice, first adding their positive
 * channels and then subtracting their negative ones, and lowers the result to the cap last. It
 * leaves the target bound and uses the shared batch, which must not be open when Build is called.
 */
using Hollowmerrow.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Desktop.Rendering;

/// <summary>
/// The frame's light, one texel per art pixel and stored at half scale: the ambient light, plus each lamp's
/// banded disc added (or, for a negative channel, taken away), capped.
/// </summary>
internal sealed class LightBuffer(GraphicsDevice device, SpriteBatch batch, TextureCache textures, Texture2D white) : IDisposable
{
    private readonly TargetSlot scenery = new(device, "scenery light");

    /// <summary>
    /// Null until the first Build; the slot owns the target, so users must not dispose it.
    /// </summary>
    public RenderTarget2D Scenery { get; private set; } = null!;

    public void Build(DrawList frame, CameraView view)
    {
        var size = view.ArtSize;
        Scenery = scenery.Get(size.Width, size.Height);

        device.SetRenderTarget(Scenery);
        device.Clear(Premultiplied.HalfLight(frame.Ambient));
        var disc = textures.Get(LightFalloff.LightImage);
        var lights = frame.World.Lights;
        DrawLights(lights, view, disc, RenderBlends.Add, positive: true);
        DrawLights(lights, view, disc, RenderBlends.Subtract, positive: false);
        Fill(Scenery, RenderBlends.Min, frame.LightCap);
    }

    private void DrawLights(IReadOnlyList<LightItem> lights, CameraView view, Texture2D disc, BlendState blend, bool positive)
    {
        batch.Begin(SpriteSortMode.Deferred, blend, SamplerState.PointClamp);
        foreach (var light in lights)
        {
            var c = light.Color;
            // A colour of (0.5, -0.2, 0) gives (0.5, 0, 0) in the adding pass and (0, 0.2, 0) in
            // the subtracting one.
            var part = positive ? System.Numerics.Vector3.Max(c, default) : System.Numerics.Vector3.Max(-c, default);
            if (part == default)
                continue;
            // Dividing by the render scale turns render pixels into art pixels, this buffer's
            // texels.
            var centre = view.WorldToRender(light.Position) / view.RenderScale;
            var diameter = 2 * light.Radius * view.PixelsPerUnit;
            // A radius of 3 at 16 pixels per unit spans 96 texels, so a disc image 64 wide is
            // drawn at 1.5.
            var scale = diameter / disc.Width;
            batch.Draw(disc, new Vector2(centre.X, centre.Y), null, Premultiplied.HalfLight(part), 0,
                new Vector2(disc.Width / 2f, disc.Height / 2f), scale, SpriteEffects.None, 0);
        }
        batch.End();
    }

    private void Fill(RenderTarget2D target, BlendState blend, float light)
    {
        batch.Begin(SpriteSortMode.Deferred, blend, SamplerState.PointClamp);
        // Halved like the stored light, so a cap of 1.05 is compared as 0.525.
        batch.Draw(white, new Rectangle(0, 0, target.Width, target.Height), Premultiplied.HalfLight(new System.Numerics.Vector3(light)));
        batch.End();
    }

    public void Dispose()
    {
        scenery.Dispose();
    }
}
