/*
 * Draws textured quads through one sprite batch, keeping a batch open for as long as neighbouring
 * quads share a clip and a blend. Paint walks the quads in order and calls Begin at each change;
 * textures come from the cache, or are the white one when a quad names none. The sprite batch must
 * be closed when Paint or Fill is called, and both leave it closed.
 */
using Hollowmerrow.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Desktop.Rendering;

/// <summary>Draws the screen pass in window pixels, in the order it was made, clipping where asked.</summary>
internal sealed class ScreenPainter(GraphicsDevice device, SpriteBatch batch, TextureCache textures, Texture2D white)
{
    private static readonly RasterizerState Clipped = new() { Name = "clipped", CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>Draws the pass into the picture area; the viewport is already on it, but clips are in the target's pixels.</summary>
    public void Paint(ScreenPass pass, PictureArea area)
    {
        var open = false;
        PixelRect? clip = null;
        var blend = QuadBlend.Alpha;
        foreach (var q in pass.Quads)
        {
            // Deferred sprites reach the device at End, under the scissor set then, so the old
            // batch must end before Begin moves it. Clips none, none, A, none make three batches.
            if (!open || q.Clip != clip || q.Blend != blend)
            {
                if (open)
                    batch.End();
                clip = q.Clip;
                blend = q.Blend;
                Begin(clip, blend, area);
                open = true;
            }
            var texture = q.Texture == null ? white : textures.Get(q.Texture);
            var source = new Rectangle(q.Source.X, q.Source.Y, q.Source.Width, q.Source.Height);
            // A 16-pixel source drawn 48 wide gives scale 3; the floor of 1 avoids dividing by an
            // empty source.
            var scale = new Vector2(q.Size.X / Math.Max(1, q.Source.Width), q.Size.Y / Math.Max(1, q.Source.Height));
            batch.Draw(texture, new Vector2(q.Position.X, q.Position.Y), source, Premultiplied.From(q.Tint), 0, Vector2.Zero, scale,
                q.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None, 0);
        }
        if (open)
            batch.End();
    }

    /// <summary>A flat colour over the whole target.</summary>
    public void Fill(Rgba color, int width, int height)
    {
        if (color.A == 0)
            return;
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.PointClamp);
        batch.Draw(white, new Rectangle(0, 0, width, height), Premultiplied.From(color));
        batch.End();
    }

    private void Begin(PixelRect? clip, QuadBlend blend, PictureArea area)
    {
        var state = blend == QuadBlend.Additive ? RenderBlends.Add : BlendState.AlphaBlend;
        if (clip is { } c)
        {
            // Clips are relative to the picture: x 20 in an area at 100 becomes 120. Intersecting
            // keeps a clip from reaching outside the area.
            var r = Rectangle.Intersect(new Rectangle(area.X + c.X, area.Y + c.Y, c.Width, c.Height), area.Bounds);
            device.ScissorRectangle = r;
            batch.Begin(SpriteSortMode.Deferred, state, SamplerState.PointClamp, rasterizerState: Clipped);
        }
        else
        {
            batch.Begin(SpriteSortMode.Deferred, state, SamplerState.PointClamp);
        }
    }
}
