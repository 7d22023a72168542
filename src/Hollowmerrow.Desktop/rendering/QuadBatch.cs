using Hollowmerrow.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Desktop.Rendering;

/// <summary>Puts world quads through the sprite batch: pixel snapping, flips about the pivot, sprite light, hit flash, blend changes.</summary>
internal sealed class QuadBatch(SpriteBatch batch, TextureCache textures, Texture2D white)
{
    private const float ArtPixel = 1f / Sprite.DefaultPixelsPerUnit;

    public void Draw(ReadOnlySpan<WorldQuad> items, DrawList frame, CameraView view)
    {
        QuadBlend? open = null;
        foreach (ref readonly var q in items)
        {
            if (open != q.Blend)
            {
                if (open != null)
                    batch.End();
                batch.Begin(SpriteSortMode.Deferred, q.Blend == QuadBlend.Additive ? RenderBlends.Add : BlendState.AlphaBlend, SamplerState.PointClamp);
                open = q.Blend;
            }
            DrawOne(in q, frame, view);
        }
        if (open != null)
            batch.End();
    }

    private void DrawOne(in WorldQuad q, DrawList frame, CameraView view)
    {
        var texture = q.Texture == null ? white : textures.Get(q.Texture);
        var world = q.SnapToPixels ? CameraView.Snap(q.Position, ArtPixel) : q.Position;
        var at = view.WorldToRender(world);
        var pixels = view.PixelsPerUnit * view.RenderScale;
        var scale = new Vector2(q.Scale.X * pixels, q.Scale.Y * pixels);
        var source = new Rectangle(q.Source.X, q.Source.Y, q.Source.Width, q.Source.Height);
        // The batch's origin is measured from the source's corner and a flip mirrors the picture inside the quad,
        // so mirroring about the pivot moves the origin to the far side.
        var origin = new Vector2(q.Origin.X - q.Source.X, q.Origin.Y - q.Source.Y);
        var effects = SpriteEffects.None;
        if (scale.X < 0)
        {
            scale.X = -scale.X;
            origin.X = q.Source.Width - origin.X;
            effects |= SpriteEffects.FlipHorizontally;
        }
        if (scale.Y < 0)
        {
            scale.Y = -scale.Y;
            origin.Y = q.Source.Height - origin.Y;
            effects |= SpriteEffects.FlipVertically;
        }
        var rotation = -q.Rotation * (MathF.PI / 180f);
        var position = new Vector2(at.X, at.Y);
        var tint = q.Lighting == Lighting.Sprite ? Lit(q, frame) : Premultiplied.From(q.Tint);
        batch.Draw(texture, position, source, tint, rotation, origin, scale, effects, 0);
        if (q.FlashAmount > 0 && q.Texture != null)
        {
            var shape = textures.Get(q.Silhouette ?? q.Texture, q.Silhouette == null ? TextureKind.Silhouette : TextureKind.Premultiplied);
            batch.Draw(shape, position, source, Premultiplied.From(q.FlashColor, q.FlashAmount * q.Tint.A / 255f), rotation, origin, scale, effects, 0);
        }
    }

    /// <summary>
    /// The tint of a sprite lit by the light at its centre. A vertex colour cannot brighten, so the band's top
    /// (1.05) is drawn as 1: a sprite by a torch keeps its own colours.
    /// </summary>
    private static Color Lit(in WorldQuad q, DrawList frame)
    {
        var (minX, minY, maxX, maxY) = q.Bounds();
        var light = LightField.OnSprite(new System.Numerics.Vector2((minX + maxX) / 2, (minY + maxY) / 2), frame);
        var a = q.Tint.A / 255f;
        return new Color(Math.Min(1, light.X) * q.Tint.R / 255f * a, Math.Min(1, light.Y) * q.Tint.G / 255f * a, Math.Min(1, light.Z) * q.Tint.B / 255f * a, a);
    }
}
