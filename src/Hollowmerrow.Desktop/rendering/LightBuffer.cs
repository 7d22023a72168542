using Hollowmerrow.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Desktop.Rendering;

/// <summary>
/// The frame's light, one texel per art pixel and stored at half scale: the ambient light, plus each lamp's
/// banded disc added (or, for a negative channel, taken away), capped. Sprites get a copy held in a narrow band.
/// </summary>
internal sealed class LightBuffer(GraphicsDevice device, SpriteBatch batch, TextureCache textures, Texture2D white) : IDisposable
{
    /// <summary>Light on characters stays within these, so they read the same in the dark and by a torch.</summary>
    public const float SpriteLightMin = 0.92f;
    public const float SpriteLightMax = 1.05f;

    private readonly TargetSlot scenery = new(device, "scenery light");
    private readonly TargetSlot sprites = new(device, "sprite light");

    public RenderTarget2D Scenery { get; private set; } = null!;

    public RenderTarget2D Sprites { get; private set; } = null!;

    public void Build(DrawList frame, CameraView view)
    {
        var size = view.ArtSize;
        Scenery = scenery.Get(size.Width, size.Height);
        Sprites = sprites.Get(size.Width, size.Height);

        device.SetRenderTarget(Scenery);
        device.Clear(Premultiplied.HalfLight(frame.Ambient));
        var disc = textures.Get(LightFalloff.LightImage);
        var lights = frame.World.Lights;
        DrawLights(lights, view, disc, RenderBlends.Add, positive: true);
        DrawLights(lights, view, disc, RenderBlends.Subtract, positive: false);
        Fill(RenderBlends.Min, frame.LightCap);

        device.SetRenderTarget(Sprites);
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
        batch.Draw(Scenery, Vector2.Zero, Color.White);
        batch.End();
        Fill(RenderBlends.Max, SpriteLightMin);
        Fill(RenderBlends.Min, SpriteLightMax);
    }

    private void DrawLights(IReadOnlyList<LightItem> lights, CameraView view, Texture2D disc, BlendState blend, bool positive)
    {
        batch.Begin(SpriteSortMode.Deferred, blend, SamplerState.PointClamp);
        foreach (var light in lights)
        {
            var c = light.Color;
            var part = positive ? System.Numerics.Vector3.Max(c, default) : System.Numerics.Vector3.Max(-c, default);
            if (part == default)
                continue;
            var centre = view.WorldToRender(light.Position) / view.RenderScale;
            var diameter = 2 * light.Radius * view.PixelsPerUnit;
            var scale = diameter / disc.Width;
            batch.Draw(disc, new Vector2(centre.X, centre.Y), null, Premultiplied.HalfLight(part), 0,
                new Vector2(disc.Width / 2f, disc.Height / 2f), scale, SpriteEffects.None, 0);
        }
        batch.End();
    }

    private void Fill(BlendState blend, float light)
    {
        var target = (RenderTarget2D)device.GetRenderTargets()[0].RenderTarget;
        batch.Begin(SpriteSortMode.Deferred, blend, SamplerState.PointClamp);
        batch.Draw(white, new Rectangle(0, 0, target.Width, target.Height), Premultiplied.HalfLight(new System.Numerics.Vector3(light)));
        batch.End();
    }

    public void Dispose()
    {
        scenery.Dispose();
        sprites.Dispose();
    }
}
