/*
 * Clears the device to a backdrop colour and draws an enlarged icon in the middle. The icon
 * becomes a texture once, at construction, and is reused by each Draw until Dispose.
 */
using Hollowmerrow.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Desktop.StandIn;

/// <summary>TEMPORARY: draws <see cref="StandInTitle"/>: its backdrop, and the icon large in the middle.</summary>
internal sealed class StandInPicture(GraphicsDevice device) : IDisposable
{
    private const int IconScale = 16;

    private readonly SpriteBatch batch = new(device);
    private readonly Texture2D icon = ToTexture(device, IconArt.Draw(1));

    public void Draw(Rgba backdrop, int width, int height)
    {
        device.Clear(new Color(backdrop.R, backdrop.G, backdrop.B));
        var size = IconArt.Size * IconScale;
        // A window smaller than the icon gives negative offsets, so the icon is cropped evenly on
        // both sides.
        var place = new Rectangle((width - size) / 2, (height - size) / 2, size, size);
        // ToTexture leaves colours unmultiplied by alpha, so the batch's default premultiplied
        // blend would draw see-through pixels too bright.
        batch.Begin(samplerState: SamplerState.PointClamp, blendState: BlendState.NonPremultiplied);
        batch.Draw(icon, place, Color.White);
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        icon.Dispose();
    }

    private static Texture2D ToTexture(GraphicsDevice device, Image image)
    {
        var texture = new Texture2D(device, image.Width, image.Height);
        var colours = new Color[image.Pixels.Length];
        for (var i = 0; i < colours.Length; i++)
        {
            var p = image.Pixels[i];
            colours[i] = new Color(p.R, p.G, p.B, p.A);
        }
        texture.SetData(colours);
        return texture;
    }
}
